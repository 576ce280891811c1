using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Curavo.Engine.Sdl.Windowing;

/// <summary>
/// Keeps an X error from ending the process. The X library's own handler exits at once, so a window destroyed from
/// outside (a window manager's or a tool's close) took the game down in the middle of a frame, with its queue unsent.
/// Here a bad window means the window is gone, which counts as closing it.
/// </summary>
internal static unsafe partial class XErrors
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static int isWindowLost;

    /// <summary>An X request named a window that is no longer there since the last time this was asked.</summary>
    public static bool TakeWindowLost() => Interlocked.Exchange(ref isWindowLost, 0) == 1;

    /// <summary>Installs the handler, once SDL has set up its own, so that nothing replaces it afterwards.</summary>
    public static void Install()
    {
        try
        {
            XSetErrorHandler(&OnError);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // No X library: the window is not on X, and nothing here applies.
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    // It runs inside an X call, so it may only take note.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        if (error->ErrorCode is BadWindow or BadDrawable)
            Volatile.Write(ref isWindowLost, 1);
        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
