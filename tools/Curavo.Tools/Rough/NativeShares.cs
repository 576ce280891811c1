using System.Runtime.InteropServices;
using SkiaSharp;

namespace Curavo.Tools.Rough;

/// <summary>
/// Who holds the C allocator's pages: what it has handed out and what it keeps free, and of the handed-out part what
/// SQLite (the in-process server's database and the game data) and Skia's caches hold by their own counts.
/// </summary>
internal static class NativeShares
{
    /// <summary>A line of kilobytes, or empty where the C library is not the GNU one.</summary>
    public static string Describe()
    {
        if (!OperatingSystem.IsLinux())
            return "";

        MallocCounts counts;
        try
        {
            counts = ReadCounts();
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return "";
        }

        // Large blocks are mapped apart from the arenas, so they count as handed out on their own.
        var inUse = (long)(counts.InUse + counts.Mapped) >> 10;
        var free = (long)counts.Free >> 10;
        return FormattableString.Invariant(
            $"C allocator: in use {inUse} kB, kept free {free} kB; of it SQLite {SQLitePCL.raw.sqlite3_memory_used() >> 10} kB, Skia fonts {SKGraphics.GetFontCacheUsed() >> 10} kB, Skia cache {SKGraphics.GetResourceCacheTotalBytesUsed() >> 10} kB");
    }

    // A struct returned by value, which the generated marshalling would take unsafe code for.
    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern MallocCounts ReadCounts();

    /// <summary>The GNU allocator's totals over all its arenas, in its own order.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallocCounts
    {
        private readonly nuint arena;
        private readonly nuint ordinaryBlocks;
        private readonly nuint smallBlocks;
        private readonly nuint mappedBlocks;
        private readonly nuint mappedBytes;
        private readonly nuint unused;
        private readonly nuint smallFreeBytes;
        private readonly nuint usedBytes;
        private readonly nuint freeBytes;
        private readonly nuint topFree;

        public nuint InUse => usedBytes;

        public nuint Mapped => mappedBytes;

        public nuint Free => freeBytes;
    }
}
