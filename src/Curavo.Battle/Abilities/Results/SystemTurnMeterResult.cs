namespace Curavo.Battle.Abilities.Results;

/// <summary>A move of a system's turn meter.</summary>
public sealed record SystemTurnMeterResult(SystemName SystemName, int Amount, int PercentValue, bool Success = true)
    : ResultBase;
