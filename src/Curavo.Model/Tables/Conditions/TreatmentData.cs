namespace Curavo.Model.Tables.Conditions;

/// <summary>A treatment offered against a disease.</summary>
public sealed class TreatmentData : TableRow
{
    /// <summary>The condition that is the treatment.</summary>
    public int TreatmentId { get; set; }

    /// <summary>The disease that it treats.</summary>
    public int HealthConditionId { get; set; }

    /// <summary>In milliseconds.</summary>
    public int TreatmentTime { get; set; }

    /// <summary>In percent.</summary>
    public int Efficiency { get; set; }

    public int Cost { get; set; }
}
