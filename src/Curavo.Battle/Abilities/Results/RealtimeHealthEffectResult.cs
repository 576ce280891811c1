namespace Curavo.Battle.Abilities.Results;

/// <summary>A heal (positive) or damage (negative) to one system, or for an undefined one to the whole patient.</summary>
public sealed record RealtimeHealthEffectResult(
    SystemName SystemName, IAnatomyManager AnatomyManager, int Amount, int PercentValue, bool Success = true) : ResultBase;
