using System.Text;

namespace Curavo.Game.Chat.Multiplayer;

/// <summary>What one connection has received and not yet cut into frames.</summary>
public sealed class SocketReceiveState(System.Net.Sockets.Socket? socket)
{
    public const int BufferSize = 1024;

    /// <summary>A peer that sends this much with no end tag is treated as lost.</summary>
    public const int MaxKeptBytes = 1 << 20;

    private static readonly byte[] Tag = Encoding.ASCII.GetBytes(MessageBlock.EOF_TAG);

    private byte[] kept = new byte[BufferSize];
    private int keptCount;

    public System.Net.Sockets.Socket? Socket { get; } = socket;

    public byte[] Buffer { get; } = new byte[BufferSize];

    public int KeptCount => keptCount;

    /// <summary>
    /// Keeps the bytes of one read and gives every frame they complete, in order. False when the kept bytes would pass
    /// <see cref="MaxKeptBytes"/>; the caller then drops the connection.
    /// </summary>
    public bool Append(ReadOnlySpan<byte> received, List<SocketClientEventArgs> frames)
    {
        if (keptCount + received.Length > MaxKeptBytes)
        {
            return false;
        }

        if (keptCount + received.Length > kept.Length)
        {
            Array.Resize(ref kept, Math.Max(kept.Length * 2, keptCount + received.Length));
        }

        received.CopyTo(kept.AsSpan(keptCount));
        keptCount += received.Length;

        var start = 0;
        while (kept.AsSpan(start, keptCount - start).IndexOf(Tag) is >= 0 and var length)
        {
            if (Frame(kept.AsSpan(start, length + Tag.Length)) is { } frame)
            {
                frames.Add(frame);
            }

            start += length + Tag.Length;
        }

        if (start > 0)
        {
            kept.AsSpan(start, keptCount - start).CopyTo(kept);
            keptCount -= start;
        }

        return true;
    }

    private static SocketClientEventArgs? Frame(ReadOnlySpan<byte> withTag)
    {
        var body = withTag[..^Tag.Length];
        if (body.Length < 2)
        {
            // Too short to tell a text frame from a binary one, and no record is that small.
            return null;
        }

        if (body[0] == '{' && body[1] == '"')
        {
            return MessageBlock.FromString(Encoding.ASCII.GetString(body)) is { } block
                ? new SocketClientEventArgs { StringData = block.ToString() }
                : null;
        }

        return new SocketClientEventArgs { IsBinaryData = true, Data = withTag.ToArray() };
    }
}
