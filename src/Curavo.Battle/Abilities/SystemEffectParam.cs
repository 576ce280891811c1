namespace Curavo.Battle.Abilities;

/// <summary>How an action chooses its body systems. Action rows name these members.</summary>
public enum SystemEffectParam
{
    All,

    /// <summary>The system of the selected disease.</summary>
    Auto,
    Select,
    Random,
    Position,
    Previous,
    AllOthers,
    Specify,

    /// <summary>The whole patient rather than a system.</summary>
    Patient,
    RandomCollasped,
}
