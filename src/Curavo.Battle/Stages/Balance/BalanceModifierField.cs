namespace Curavo.Battle.Stages.Balance;

/// <summary>One balance constant, as listed for an editor.</summary>
public sealed record BalanceModifierField(string Name, Type Type, object? Value)
{
    public object? OverwriteValue { get; set; }
}
