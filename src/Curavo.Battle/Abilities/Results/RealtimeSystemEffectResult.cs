namespace Curavo.Battle.Abilities.Results;

/// <summary>A timed buff laid on a system.</summary>
public sealed record RealtimeSystemEffectResult(
    SystemName SystemName, RealTimeSystemEffectType BuffType, float Value, int DaysCount)
    : ResultBase;
