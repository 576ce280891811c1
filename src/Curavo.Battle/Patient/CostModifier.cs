namespace Curavo.Battle.Patient;

/// <summary>One adjustment of a price, and the condition that causes it.</summary>
public sealed record CostModifier(CostModifierType Type, HealthConditionBase Condition, int Value);
