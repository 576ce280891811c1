namespace Curavo.Game.Chat.Multiplayer;

/// <summary>What a message block asks or tells; the numbers travel on the wire.</summary>
public enum MessageType
{
    Undefined = 0,
    Connect = 1,
    Disconnect = 2,
    CreateRoom = 3,
    JoinRoom = 4,
    KillRoom = 5,
    SendGameData = 6,
    NotifyDisconnect = 7,
    NotifyPlayerJoined = 8,
    NotifyPlayerLinkIssue = 9,
    InboxMessage = 10,
    KeepAlive = 97,
    HealthCheck = 98,
    Error = 99,
}
