namespace Curavo.Battle.Abilities;

/// <summary>How an action chooses its diseases. Action rows name these members.</summary>
public enum DiseaseSelectionParam
{
    Select,
    All,
    Random,

    /// <summary>Asks for a system, which conditions can test, but draws from every system.</summary>
    RandomSystem,

    /// <summary>Random diseases other than the selected one.</summary>
    RandomSystemAuto,
    Tier1,
    Tier2,
    Tier3,
    AllCapturedOnTurn,
    CountPerSystem,
    SpecifySystem,

    /// <summary>The selected disease and all that follow it.</summary>
    SelectChain,
}
