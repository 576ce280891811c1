namespace Curavo.Battle.Stages.Buffs;

/// <summary>The kinds of timed effect on a squad.</summary>
public enum RealtimeSquadEffectType
{
    Undefined,
    Income,
    ResearchRate,
    Mute,
}
