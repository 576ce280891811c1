namespace Curavo.Battle.Tests.Fixture;

/// <summary>A day-by-day opponent that notes the day of each start and stop.</summary>
public sealed class TestAi(Stage stage) : AIBase(stage, StageDifficulty.Easy, maxVitaPoints: 0)
{
    public List<string> Calls { get; } = [];

    public override void Start()
    {
        base.Start();
        Calls.Add($"Start {Stage.TimeInDays}");
    }

    public override void Stop()
    {
        base.Stop();
        Calls.Add($"Stop {Stage.TimeInDays}");
    }
}
