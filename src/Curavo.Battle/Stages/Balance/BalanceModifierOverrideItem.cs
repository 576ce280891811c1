/*
 * Carries one change to BalanceModifier.ApplyOverrides, which looks up the constant by Name.
 */
namespace Curavo.Battle.Stages.Balance;

/// <summary>One change that a stage definition makes to a balance constant.</summary>
public sealed class BalanceModifierOverrideItem(string name, float value, BalanceModifierOverrideType overrideType)
{
    public BalanceModifierOverrideItem()
        : this("", 0, BalanceModifierOverrideType.Value)
    {
    }

    public string Name { get; set; } = name;

    public float Value { get; set; } = value;

    public BalanceModifierOverrideType OverrideType { get; set; } = overrideType;

    /// <summary>
    /// With Value 2 and a current 10, Multiplier gives 20 and any other type gives 2.
    /// </summary>
    internal float ApplyTo(float current) => OverrideType == BalanceModifierOverrideType.Multiplier ? current * Value : Value;
}
