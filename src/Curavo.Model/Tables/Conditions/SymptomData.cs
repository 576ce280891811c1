/*
 * Holds a symptom's name, which HealthConditionSymptomsData looks up through its SymptomId.
 */
namespace Curavo.Model.Tables.Conditions;

/// <summary>A symptom.</summary>
public sealed class SymptomData : TableRow
{
    public string Name { get; set; } = "";
}
