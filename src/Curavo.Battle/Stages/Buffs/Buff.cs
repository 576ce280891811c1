namespace Curavo.Battle.Stages.Buffs;

/// <summary>One kind of turn-based buff; its value is a multiplier.</summary>
public sealed record Buff(BuffType BuffType, float Value, bool Positive);
