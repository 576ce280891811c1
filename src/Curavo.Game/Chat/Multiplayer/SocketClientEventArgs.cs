namespace Curavo.Game.Chat.Multiplayer;

/// <summary>One frame received by a socket client: the bytes of a binary frame or the text of a text frame.</summary>
public sealed class SocketClientEventArgs : EventArgs
{
    public new static readonly SocketClientEventArgs Empty = new();

    public byte[]? Data { get; init; }

    public string? StringData { get; init; }

    public bool IsBinaryData { get; init; }
}
