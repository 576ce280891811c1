namespace Curavo.Model.PlayerState.Inbox;

/// <summary>Whether the player has opened a message.</summary>
public enum StateInboxMessageState
{
    Unread = 0,
    Read = 1,
}
