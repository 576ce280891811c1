namespace Curavo.Battle.Stages.Balance;

/// <summary>Whether an override replaces a balance constant or scales it.</summary>
public enum BalanceModifierOverrideType
{
    Value,
    Multiplier,
}
