namespace Curavo.Battle.Stages.Snapshots;

/// <summary>A diagnosis made, with its findings and when it was made.</summary>
public sealed class DiagnosisHistoryState
{
    public DiagnosisHistoryState()
    {
    }

    public DiagnosisHistoryState(string diagnosisId, float time)
    {
        DiagnosisId = diagnosisId;
        Time = time;
        Results = [];
    }

    public string? DiagnosisId { get; set; }

    public List<DiagnosisResultState>? Results { get; set; }

    public float Time { get; set; }
}
