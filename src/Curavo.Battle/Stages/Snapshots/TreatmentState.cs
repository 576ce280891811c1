namespace Curavo.Battle.Stages.Snapshots;

/// <summary>The treatment of a disease, both by name, with the treatment's timer.</summary>
public sealed class TreatmentState
{
    public TreatmentState()
    {
    }

    public TreatmentState(string conditionId, string treatmentId, StageTimerState timerState)
    {
        ConditionId = conditionId;
        TreatmentId = treatmentId;
        StageTimerState = timerState;
    }

    /// <summary>The treated disease.</summary>
    public string? ConditionId { get; set; }

    public string? TreatmentId { get; set; }

    public StageTimerState? StageTimerState { get; set; }
}
