using System.Numerics;
using Curavo.Engine.Drawing;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Curavo.Engine.Sdl.Windowing;

/// <summary>A desktop window with an OpenGL 3.3 context.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;
    private const string X11InputExtensionHint = "SDL_VIDEO_X11_XINPUT2";

    // The canvas is scaled by height, so a narrower window would cut off the sides of every screen.
    public const float NarrowestShape = 16f / 9;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    public SdlWindow(WindowOptions options)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Under a window manager that replays the click it focuses with, X's newer input extension hands over every
        // click twice, a few microseconds apart; the game needs nothing that the core events lack.
        SDL_SetHint(X11InputExtensionHint, "0");

        // Looking for a Wayland display that is not there makes its library print errors of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackToNoDisplay())
            throw Fail($"{options.Title} needs a display to open its window on, and none was found.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flexible = options.FixedSize
            ? 0
            : SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        handle = SDL_CreateWindow(options.Title, options.Width, options.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL | flexible);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
            throw Fail($"{options.Title} needs a graphics driver with OpenGL 3.3, and this computer's does not offer it.");

        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            XErrors.Install();
            Backdrop = XBackdrop.Of(handle);
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(0);
        WaitsForRefresh = !options.FixedSize;
        if (!options.FixedSize)
        {
            SDL_SetWindowMinimumSize(handle, SmallestWidth, SmallestHeight);
            SDL_SetWindowAspectRatio(handle, NarrowestShape, 0);
        }

        if (File.Exists(options.IconFile))
            SetIcon(options.IconFile);
    }

    public GL Gl { get; }

    /// <summary>What the desktop shows of the window by itself, where it has one to set.</summary>
    public XBackdrop? Backdrop { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return Vector2.Max(Vector2.One, new Vector2(width, height));
        }
    }

    public float PixelsPerPoint => SDL_GetWindowPixelDensity(handle);

    /// <summary>Whether a swap waits for the screen's refresh. Off, a cap that does not divide the refresh rate holds.</summary>
    public bool WaitsForRefresh
    {
        get;
        set
        {
            if (field != value)
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            field = value;
        }
    }

    /// <summary>Typed text arrives only while this is on, which keeps input methods out of the way otherwise.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
            field = value;
        }
    }

    public void Swap() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (handle is not null)
            SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Left to itself, SDL would run the game where nobody can see it.</summary>
    private static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    private DisplayUnavailableException Fail(string sentence)
    {
        Dispose();
        return new DisplayUnavailableException(sentence);
    }

    private void SetIcon(string file)
    {
        using var icon = Pictures.Decode(File.ReadAllBytes(file));
        if (icon is null)
            return;

        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }
}
