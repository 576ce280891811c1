using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Curavo.Engine.Sdl.Windowing;

/// <summary>
/// What the X server paints by itself where the window comes into view, before the game has drawn there. Left empty,
/// a window restored from minimised shows what the screen held under it, black on a bare desktop, until the game's next
/// picture arrives: under a window manager that animates the restore that is at the end of the animation, when the
/// game may be in the middle of a frame. So the frame shown when the window was minimised stands there until the
/// window has come into view again, and is then taken away: a later uncovering or resize would show an old frame.
/// </summary>
internal sealed unsafe partial class XBackdrop
{
    private const string X11 = "libX11.so.6";
    private const int ZPixmap = 2;
    private const int LeastSignificantFirst = 0;
    private const int BitsPerPixel = 32;
    private const int ExposeEvent = 12;
    private const uint Red = 0xFF0000, Green = 0xFF00, Blue = 0xFF;
    private const uint Opaque = 0xFF000000;
    private const nuint NoPixmap = 0;

    // The server's word that the window came into view, taken from the events that SDL reads.
    private static nuint watched;
    private static bool cameIntoView;

    private readonly nint display;
    private readonly nuint window;
    private readonly int depth;
    private bool isHeld;

    private XBackdrop(nint display, nuint window, int depth) => (this.display, this.window, this.depth) = (display, window, depth);

    /// <summary>The backdrop of an X window whose pixels are 8-bit red, green and blue; none for any other window.</summary>
    public static XBackdrop? Of(SDL_Window* handle)
    {
        var properties = SDL_GetWindowProperties(handle);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        XWindowAttributes attributes;
        if (display == 0 || window == 0 || XGetWindowAttributes(display, window, &attributes) == 0
            || attributes.Depth is not (24 or 32)
            || attributes.Visual is null
            || (attributes.Visual->RedMask, attributes.Visual->GreenMask, attributes.Visual->BlueMask) != (Red, Green, Blue))
            return null;

        watched = window;
        SDL_SetX11EventHook(&Notice, 0);
        return new XBackdrop(display, window, attributes.Depth);
    }

    /// <summary>Puts a picture of the whole window behind it, until the window has next come into view.</summary>
    public void Hold(Photograph picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var pixels = new uint[width * height];
        var source = picture.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            var rgba = source[i];
            pixels[i] = Opaque | ((rgba & 0xFF) << 16) | (rgba & 0xFF00) | ((rgba >> 16) & 0xFF);
        }

        var pixmap = XCreatePixmap(display, window, (uint)width, (uint)height, (uint)depth);
        var context = XCreateGC(display, pixmap, 0, 0);
        fixed (uint* first = pixels)
        {
            var image = new XImage
            {
                Width = width,
                Height = height,
                Format = ZPixmap,
                Data = first,
                ByteOrder = LeastSignificantFirst,
                BitmapUnit = BitsPerPixel,
                BitmapBitOrder = LeastSignificantFirst,
                BitmapPad = BitsPerPixel,
                Depth = depth,
                BytesPerLine = width * sizeof(uint),
                BitsPerPixel = BitsPerPixel,
                RedMask = Red,
                GreenMask = Green,
                BlueMask = Blue,
            };
            if (XInitImage(&image) != 0)
                _ = XPutImage(display, pixmap, context, &image, 0, 0, 0, 0, (uint)width, (uint)height);
        }

        _ = XFreeGC(display, context);

        // The window keeps the pixmap for as long as it is its background.
        _ = XSetWindowBackgroundPixmap(display, window, pixmap);
        _ = XFreePixmap(display, pixmap);
        _ = XFlush(display);
        (isHeld, cameIntoView) = (true, false);
    }

    /// <summary>Takes the picture away once the window has come into view since it was put there.</summary>
    public void Update()
    {
        if (!isHeld || !cameIntoView)
            return;

        _ = XSetWindowBackgroundPixmap(display, window, NoPixmap);
        _ = XFlush(display);
        isHeld = false;
    }

    // The server paints the background before it tells of the uncovered parts; the last of them has count 0.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Notice(nint data, nint received)
    {
        var exposed = (XExposeEvent*)received;
        if (exposed->Type == ExposeEvent && exposed->Window == watched && exposed->Count == 0)
            cameIntoView = true;
        return true;
    }

    [LibraryImport(X11)]
    private static partial int XGetWindowAttributes(nint display, nuint window, XWindowAttributes* attributes);

    [LibraryImport(X11)]
    private static partial nuint XCreatePixmap(nint display, nuint drawable, uint width, uint height, uint depth);

    [LibraryImport(X11)]
    private static partial nint XCreateGC(nint display, nuint drawable, nuint mask, nint values);

    [LibraryImport(X11)]
    private static partial int XInitImage(XImage* image);

    [LibraryImport(X11)]
    private static partial int XPutImage(
        nint display, nuint drawable, nint context, XImage* image, int fromX, int fromY, int toX, int toY, uint width, uint height);

    [LibraryImport(X11)]
    private static partial int XFreeGC(nint display, nint context);

    [LibraryImport(X11)]
    private static partial int XSetWindowBackgroundPixmap(nint display, nuint window, nuint pixmap);

    [LibraryImport(X11)]
    private static partial int XFreePixmap(nint display, nuint pixmap);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    // The X library's structures, field for field; C's long is as wide as a pointer here.
    [StructLayout(LayoutKind.Sequential)]
    private struct XExposeEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public int X, Y, Width, Height;
        public int Count;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Visual
    {
        public nint ExtensionData;
        public nuint Id;
        public int Class;
        public nuint RedMask, GreenMask, BlueMask;
        public int BitsPerColour;
        public int Entries;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XWindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public Visual* Visual;
        public nuint Root;
        public int Class, BitGravity, WindowGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nuint Colormap;
        public int IsColormapInstalled, MapState;
        public nint AllEventMasks, OwnEventMask, KeptFromParents;
        public int OverrideRedirect;
        public nint Screen;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width, Height, Offset, Format;
        public uint* Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
        public nuint RedMask, GreenMask, BlueMask;
        public nint ObjectData;
        public nint Create, Destroy, GetPixel, PutPixel, SubImage, AddPixel;
    }
}
