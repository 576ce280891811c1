namespace Curavo.Battle.Stages.Buffs;

/// <summary>The kinds of timed effect on a disease.</summary>
public enum RealtimeDiseaseEffectType
{
    Undefined,
    Lock,
    CostDown,
    OffenceUp,
}
