namespace Curavo.Model.Tables.Conditions;

/// <summary>What a cost modifier targets.</summary>
public enum CostModifierType
{
    System = 0,
    HealthCondition = 1,
    Treatment = 2,
    Booster = 3,
}
