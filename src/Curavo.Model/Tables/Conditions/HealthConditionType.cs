namespace Curavo.Model.Tables.Conditions;

/// <summary>The kind of a health condition.</summary>
public enum HealthConditionType
{
    None = 0,
    Disease = 1,
    Cure = 2,
    RiskFactors = 3,
    Recovery = 4,
    StageCondition = 5,
    Diagnosis = 6,
    Treatment = 7,
    Lifestyle = 8,
    IntensiveCare = 9,
}
