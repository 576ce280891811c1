namespace Curavo.Battle.Stages.Sides;

/// <summary>Whether an ability can run at once or the player has to pick a target first.</summary>
public enum AbilityAvailabilityState
{
    Undefined,
    Available,
    AvailableInCurrentSystem,
    AvailableInOtherSystems,
    NotAvailable,
}
