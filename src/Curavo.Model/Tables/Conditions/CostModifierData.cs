namespace Curavo.Model.Tables.Conditions;

/// <summary>A change that a condition puts on the cost of others while it is active or pending.</summary>
public sealed class CostModifierData : TableRow
{
    public int HealthConditionId { get; set; }

    public CostModifierType Type { get; set; }

    /// <summary>The number of a body system or the id of a condition, as <see cref="Type"/> says.</summary>
    public int ObjectId { get; set; }

    public int Value { get; set; }
}
