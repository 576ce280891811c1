namespace Curavo.Model.Tables.Conditions;

/// <summary>The battle figures of a disease.</summary>
public sealed class DiseaseMetaData : TableRow
{
    public int HealthConditionData_Id { get; set; }

    public float Damage { get; set; }

    public float Health { get; set; }

    public int DiseaseTier { get; set; }

    /// <summary>The share of its next damage that the disease deals at once when it is captured.</summary>
    public float ActivateOnCapture { get; set; }
}
