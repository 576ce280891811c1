namespace Curavo.Battle.Stages.Buffs;

/// <summary>The kinds of buff that a side lays on a body system.</summary>
public enum RealTimeSystemEffectType
{
    Undefined,
    OffenceUp,
    OffenceDown,
    ImmunityUp,
    ImmunityDown,
    Taunt,
    Stealth,
    Freeze,
}
