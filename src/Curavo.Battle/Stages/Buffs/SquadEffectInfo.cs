namespace Curavo.Battle.Stages.Buffs;

/// <summary>An effect on a whole squad. It is gone on the day <paramref name="ExpireOn"/>, or never when that is 0.</summary>
public sealed record SquadEffectInfo(IStagePlayer Source, int ExpireOn, RealtimeSquadEffectType Type, float Value);
