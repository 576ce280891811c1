namespace Curavo.Battle.Stages.Snapshots;

/// <summary>An active health condition, by its name, with its timer.</summary>
public sealed class HealthConditionState
{
    public HealthConditionState()
    {
    }

    public HealthConditionState(string conditionId, StageTimerState timerState)
    {
        ConditionId = conditionId;
        StageTimerState = timerState;
    }

    /// <summary>The condition's name, which outlives changes to the numbering of the game data.</summary>
    public string? ConditionId { get; set; }

    public StageTimerState? StageTimerState { get; set; }
}
