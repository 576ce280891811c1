namespace Curavo.Battle.Stages.Buffs;

/// <summary>A buff that a doctor or a body system carries, for a number of turns or of days.</summary>
public sealed class ActiveBuffInfo(IStagePlayer source, RealTimeSystemEffectType buffType)
{
    /// <summary>The last day on which it holds; 0 for no limit.</summary>
    public int ExpireOnDay { get; set; }

    public RealTimeSystemEffectType BuffType { get; } = buffType;

    /// <summary>The side that placed it.</summary>
    public IStagePlayer Source { get; } = source;

    /// <summary>Turns left.</summary>
    public int Turn { get; set; }

    public int ActiveTurnCount { get; set; }

    public bool Disabled { get; set; }

    public float Value { get; set; }

    /// <summary>A buff is not worn down by the turn that placed it.</summary>
    public bool IsNewBuff => Turn == ActiveTurnCount;
}
