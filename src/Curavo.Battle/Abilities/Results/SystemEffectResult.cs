namespace Curavo.Battle.Abilities.Results;

/// <summary>A turn-based buff shown on a system.</summary>
public sealed record SystemEffectResult(SystemName SystemName, BuffType BuffType, int TurnCount, bool Success = true)
    : ResultBase;
