namespace Curavo.Model.Tables.Conditions;

/// <summary>How strongly a condition shows a symptom.</summary>
public enum SymptomSeverity
{
    Undefined = 0,
    Mild = 1,
    Moderate = 2,
    Severe = 3,
}
