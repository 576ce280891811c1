using System.Runtime.InteropServices;

namespace Curavo.Engine;

/// <summary>The C library's allocator, behind the fonts, pictures, database and sockets that the game uses.</summary>
public static partial class NativeHeap
{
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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
