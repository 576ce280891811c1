namespace Curavo.Model.Tables.Conditions;

/// <summary>Links a condition to one of its symptoms.</summary>
public sealed class HealthConditionSymptomsData : TableRow
{
    public int HealthConditionId { get; set; }

    public int SymptomId { get; set; }

    public SymptomSeverity SymptomSeverity { get; set; }

    /// <summary>1 for a primary symptom, else 0.</summary>
    public int Primary { get; set; }

    public SymptomData? SymptomData => Tables.GetSymptomDataById(SymptomId);

    public override string ToString() => $"{(Primary == 1 ? "*" : "")}{SymptomData?.Name ?? $"#{SymptomId}"} [{SymptomSeverity}]";
}
