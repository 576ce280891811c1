namespace Curavo.Game.Chat.Multiplayer;

/// <summary>What a multiplayer client tells its listeners. <see cref="Disconnected"/> is never raised: a disconnect
/// is reported as <see cref="ConnectionLoss"/>.</summary>
public enum MultiplayerSocketEventType
{
    Connected = 0,
    ConnectionFailed = 1,
    ConnectionLoss = 2,
    Disconnected = 3,
    RoomJoined = 4,
    NotifyRoomJoined = 5,
    RoomCreated = 6,
    GameData = 7,
    GameDataBinary = 8,
    InboxMessage = 9,
    NotifyPlayerDisconnect = 10,
}
