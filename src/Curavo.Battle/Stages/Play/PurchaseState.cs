namespace Curavo.Battle.Stages.Play;

/// <summary>Whether a side may buy a disease, and if not, why not.</summary>
public enum PurchaseState
{
    /// <summary>On offer, though the side may lack the points.</summary>
    Infect,

    /// <summary>The other side has it.</summary>
    Immunized,

    /// <summary>This side has it.</summary>
    Infected,

    Locked,

    /// <summary>A prerequisite is missing, or its system is collapsed or not in play.</summary>
    Unavailable,
}
