namespace Curavo.Game.Chat.Multiplayer;

/// <summary>The kinds of message one player sends another's inbox; the numbers travel on the wire.</summary>
public enum InboxMessageType
{
    Undefined = 0,
    GameRequest = 1,
    FriendRequest = 2,
    Promotional = 3,
    ChatWithOption = 4,
    CustomChat = 5,
    SystemGift = 6,
    DeclineInvite = 100,
    DeclineInviteInGame = 101,
}
