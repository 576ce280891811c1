namespace Curavo.Game.Chat.Multiplayer;

/// <summary>One piece of news from a multiplayer client: a message block, or the bytes of game data and their record.</summary>
public sealed class MultiplayerSocketEvent
{
    public MultiplayerSocketEvent(MultiplayerSocketEventType type) => Type = type;

    public MultiplayerSocketEvent(MultiplayerSocketEventType type, MessageBlock? block)
        : this(type) => Data = block;

    public MultiplayerSocketEvent(MultiplayerSocketEventType type, MessageBlock? block, byte[]? bytes)
        : this(type, block) => BinaryData = bytes;

    public MultiplayerSocketEvent(byte[] bytes)
        : this(MultiplayerSocketEventType.GameDataBinary, null, bytes) =>
        MultiplayerSocketGameData = Deserialize(bytes);

    public MultiplayerSocketEventType Type { get; }

    public MessageBlock? Data { get; }

    public byte[]? BinaryData { get; }

    public MultiplayerSocketGameData? MultiplayerSocketGameData { get; }

    /// <summary>The record in a binary frame's bytes (with or without its end tag), or null when they hold none.</summary>
    public static MultiplayerSocketGameData? Deserialize(byte[] binaryData) => GameDataRecords.Read(binaryData);
}
