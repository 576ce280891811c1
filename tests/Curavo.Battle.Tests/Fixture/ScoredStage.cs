namespace Curavo.Battle.Tests.Fixture;

/// <summary>A bare stage of a chosen side and difficulty, days into the battle, with one healthy system.</summary>
public sealed class ScoredStage : Stage
{
    public ScoredStage(StageMode mode, StageDifficulty difficulty, int days)
        : base(DataLayer.FromRows([]), new GenericAnatomyManager(), StageId.GenericStage, difficulty, "")
    {
        StageMode = mode;
        AddAvailableSystem(SystemName.Nervous);
        SetStartTime(days);
    }
}
