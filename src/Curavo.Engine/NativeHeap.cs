using System.Runtime.InteropServices;

namespace Curavo.Engine;

/// <summary>The C library's allocator, behind the fonts, pictures, database and sockets that the game uses.</summary>
public static partial class NativeHeap
{
    /// <summary>The arenas that the threads share, set by <see cref="ShareArenas"/>.</summary>
    public const int MostArenas = 2;

    private static bool unavailable;

    /// <summary>
    /// Gives the system back the free pages of every arena. The allocator keeps an arena for each thread that allocates
    /// at once with another, up to eight for each core, and hands back little of what is freed in one on its own: over
    /// hours of play those kept pages grew the resident set without ever being used again. Costs a few milliseconds,
    /// so it belongs behind a loading screen. Does nothing where the C library is not the GNU one.
    /// </summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux() || unavailable)
            return;

        try
        {
            _ = Trim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    /// <summary>
    /// Has the threads share two arenas at most, as the first thing a process does. Handing back at the loading screen
    /// was not enough: with an arena for every thread that once allocated beside another (the server's, the sockets',
    /// the pool's), the pages kept free in them grew from 9 to 27 MB over fifty battles, and with two they stay near
    /// 7 MB. The allocator fixes its limit once more than eight arenas exist, so this must come before the threads do.
    /// Does nothing where the C library is not the GNU one.
    /// </summary>
    public static void ShareArenas()
    {
        const int ArenaMax = -8;
        if (!OperatingSystem.IsLinux() || unavailable)
            return;

        try
        {
            _ = SetOption(ArenaMax, MostArenas);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
