namespace Curavo.Battle.Abilities.Results;

/// <summary>A collapsed system brought back with <paramref name="Amount"/> health.</summary>
public sealed record RealtimeReviveSystemResult(
    SystemName SystemName, IAnatomyManager AnatomyManager, int Amount, int PercentValue) : ResultBase;
