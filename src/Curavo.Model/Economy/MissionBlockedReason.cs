namespace Curavo.Model.Economy;

/// <summary>Why the card of a challenge or event mission cannot be played now.</summary>
public enum MissionBlockedReason
{
    Undefined = 0,
    LackingAttempts = 1,
    RequirementNotCompleted = 2,
    EventClosed = 3,
    PlayerCommanderLevelRequired = 4,
    MaxCompletionCountReached = 5,
}
