using System.IO.MemoryMappedFiles;

namespace Curavo.Server.Hosting;

/// <summary>
/// A world clock that another process moves: the UTC ticks kept in a small file that both map. A tool that plays the
/// game on a stepped clock writes it, and a server process started with it reads it, so both see the same moment.
/// </summary>
public sealed class SharedClock : TimeProvider, IDisposable
{
    private const int Size = sizeof(long);

    private readonly MemoryMappedFile map;
    private readonly MemoryMappedViewAccessor view;

    private SharedClock(FileStream file, bool writes)
    {
        var access = writes ? MemoryMappedFileAccess.ReadWrite : MemoryMappedFileAccess.Read;
        map = MemoryMappedFile.CreateFromFile(file, mapName: null, Size, access, HandleInheritability.None, leaveOpen: false);
        view = map.CreateViewAccessor(0, Size, access);
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>Makes the file, set to a moment, for the process that moves the clock.</summary>
    public static SharedClock Create(string path, DateTimeOffset now)
    {
        var file = new FileStream(path, FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite);
        file.SetLength(Size);
        var clock = new SharedClock(file, writes: true);
        clock.Set(now);
        return clock;
    }

    /// <summary>Reads a file that another process made and moves.</summary>
    public static SharedClock Open(string path)
    {
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (file.Length < Size)
        {
            file.Dispose();
            throw new InvalidDataException($"{path} holds no time.");
        }

        return new SharedClock(file, writes: false);
    }

    // Eight aligned bytes are read and written whole on the machines we run on.
    public override DateTimeOffset GetUtcNow() => new(view.ReadInt64(0), TimeSpan.Zero);

    public void Set(DateTimeOffset now) => view.Write(0, now.UtcTicks);

    public void Dispose()
    {
        view.Dispose();
        map.Dispose();
    }
}
