namespace Curavo.Model.PlayerState.Inbox;

/// <summary>Why a message was sent.</summary>
public enum StateInboxMessageType
{
    Undefined = 0,
    ArenaReward = 1,
    BlitzMilestoneReward = 2,
    BlitzReward = 3,
    RaidReward = 4,
    Support = 5,
}
