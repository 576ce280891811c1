namespace Curavo.Battle.Tests.Fixture;

/// <summary>A stage without squads or systems that gives its own verdict on the end of the game.</summary>
public sealed class ObjectiveStage : Stage
{
    private readonly GameOverInfo? verdict;

    public ObjectiveStage(GameOverInfo? verdict)
        : base(DataLayer.FromRows([]), new GenericAnatomyManager(), StageId.GenericStage, StageDifficulty.Medium, "")
    {
        this.verdict = verdict;
        AddComputerOpponent(secondsPerUpdate: 3);
    }

    public override GameOverInfo? GetCustomGameOverInfo() => verdict;
}
