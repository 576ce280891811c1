namespace Curavo.Battle.Patient;

/// <summary>Whether a condition can be bought, and if not, why.</summary>
public enum AvailabilityState
{
    /// <summary>A disease captured by either side.</summary>
    Purchased,
    Available,

    /// <summary>A disease whose missing prerequisites all lie outside its own system.</summary>
    AvailableWithPrerequisites,
    Locked,
    InTreatment,
    Cured,
    BlockedByTreatment,
    BlockedByPlayer,
    BlockedByShield,

    /// <summary>Held by this side and by the opponent.</summary>
    Conflicted,
}
