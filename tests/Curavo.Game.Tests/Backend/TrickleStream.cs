namespace Curavo.Game.Tests.Backend;

/// <summary>A body that gives so many bytes at once and then nothing more until it is let go.</summary>
internal sealed class TrickleStream(long givenAtOnce, Task letGo) : Stream
{
    private long given;
    private volatile bool isDrained;

    /// <summary>The reader has taken every byte given at once, and asks for more.</summary>
    public bool IsDrained => isDrained;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => given;
        set => throw new NotSupportedException();
    }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        if (given >= givenAtOnce)
        {
            isDrained = true;
            await letGo.WaitAsync(cancellationToken).ConfigureAwait(false);
            return 0;
        }

        var count = (int)Math.Min(buffer.Length, givenAtOnce - given);
        buffer.Span[..count].Clear();
        given += count;
        return count;
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
