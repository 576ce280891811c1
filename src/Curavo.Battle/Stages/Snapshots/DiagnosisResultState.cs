/*
 * Holds one finding as plain settable values, so that it can be written as XML and read back
 * without the condition it names.
 */
namespace Curavo.Battle.Stages.Snapshots;

/// <summary>One finding of a diagnosis.</summary>
public sealed class DiagnosisResultState
{
    public DiagnosisResultState()
    {
    }

    public DiagnosisResultState(string conditionId, bool positive, bool duplicate)
    {
        ConditionId = conditionId;
        Positive = positive;
        Duplicate = duplicate;
    }

    public string? ConditionId { get; set; }

    public bool Positive { get; set; }

    public bool Duplicate { get; set; }
}
