namespace Curavo.Battle.Stages.Events;

/// <summary>A rush of a few waves, which lasts as long as its timer runs.</summary>
public sealed class VitaPointsRush : GameEvent
{
    private const int MinWaves = 2;
    private const int MaxWaves = 5;
    private const float SecondsPerWave = 5;

    public VitaPointsRush(string id, Stage stage)
        : base(id, stage)
    {
        RandomEvent = true;
        MaxRandomOccurrences = Unlimited;
        ExecuteOnLoad = false;
    }

    public override void OnExecute() => Init(ZKRandom.GetRandomNumberByMinMax(MinWaves, MaxWaves), SecondsPerWave);

    protected override void OnCompleted() => Reset();
}
