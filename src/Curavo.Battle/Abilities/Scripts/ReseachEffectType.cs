namespace Curavo.Battle.Abilities.Scripts;

/// <summary>What the amount of a research effect multiplies.</summary>
public enum ReseachEffectType
{
    Undefined,

    /// <summary>The doctor's knowledge.</summary>
    Stat,

    /// <summary>The points of the side affected.</summary>
    Pool,

    /// <summary>The points of the side that they are taken from.</summary>
    Steal,
}
