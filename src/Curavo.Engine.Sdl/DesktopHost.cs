using System.Diagnostics;
using System.Numerics;
using Curavo.Engine.Audio;
using Curavo.Engine.Drawing;
using Curavo.Engine.Interaction;
using Curavo.Engine.Sdl.Rendering;
using Curavo.Engine.Sdl.Windowing;
using SDL;
using Silk.NET.OpenGL;

namespace Curavo.Engine.Sdl;

/// <summary>Runs the engine in a desktop window: in real time for a player, or frame by frame for a tool.</summary>
public sealed class DesktopHost : IDisposable
{
    private const int DefaultFrameCap = 60;
    private const int MinimisedFrameCap = 10;

    // After a stall the game carries on instead of jumping ahead; the lowest frame cap, 1, must still keep time.
    private const float LongestFrame = 1.1f;
    private const float ShapeTolerance = 0.01f;

    private readonly SdlWindow window;
    private readonly EventPump events;
    private readonly FrameRenderer renderer;
    private readonly CaptureWriter captures;
    private readonly SoundOutput? sound;
    private readonly SdlDesktop desktop = new();
    private readonly Action<DrawList> present;
    private readonly DrawList bare = new();
    private Area viewport;
    private bool wasMinimised;

    /// <exception cref="DisplayUnavailableException">There is no display or no OpenGL 3.3.</exception>
    public DesktopHost(WindowOptions options)
    {
        window = new SdlWindow(options);
        events = new EventPump(window);
        Device = new GraphicsDevice(window.Gl);
        renderer = new FrameRenderer(Device) { Check = options.ChecksFrames ? new WholeFrameCheck(Device.Gl, options.CheckedFramesFolder) : null };
        captures = new CaptureWriter(Device);
        sound = options.PlaysSound ? SoundOutput.TryOpen() : null;
        present = Present;
        TellEngine();
    }

    public GraphicsDevice Device { get; }

    /// <summary>Runs after each frame of <see cref="Run"/>, for a diagnostic that watches the game.</summary>
    public Action? FrameEnded { get; set; }

    /// <summary>Set by <see cref="WatchFrames"/>: each frame's parts, timed.</summary>
    public FrameProfile? Profile { get; private set; }

    /// <summary>How many frames have ended with an OpenGL error. The first is logged.</summary>
    public int GraphicsErrors { get; private set; }

    /// <summary>Runs frames in real time until the game quits or the window is closed.</summary>
    public void Run()
    {
        var frameStart = Stopwatch.GetTimestamp();
        while (!GameWindow.HasQuit)
        {
            // A cap of 40 would become 30 if each swap also waited for a 60 Hz screen.
            window.WaitsForRefresh = GameWindow.FrameCap == 0;
            var wanted = GameWindow.FrameCap > 0 ? GameWindow.FrameCap : DefaultFrameCap;
            var cap = GameWindow.IsMinimised ? MinimisedFrameCap : wanted;
            var length = TimeSpan.FromSeconds(1.0 / cap);

            // A window restored or uncovered shows black until it is drawn again, so that frame does not wait its turn.
            var rest = length - Stopwatch.GetElapsedTime(frameStart);
            if (rest > TimeSpan.Zero && !events.AwaitExposure(rest, viewport)
                && length - Stopwatch.GetElapsedTime(frameStart) is { Ticks: > 0 } last)
                SDL3.SDL_DelayNS((ulong)last.TotalNanoseconds);

            var now = Stopwatch.GetTimestamp();
            var seconds = (float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
            frameStart = now;
            Step(Math.Min(seconds, LongestFrame));
            if (FrameEnded is { } ended)
                EngineLog.Guard(ended);
        }
    }

    /// <summary>Takes the window's events and runs one frame of the given length. Skipping the drawing is much faster.</summary>
    public void Step(float seconds, bool draw = true)
    {
        var (profile, pixels) = (Profile, Device.Textures.UploadedPixels);
        profile?.Begin();
        events.Run(viewport);
        TellEngine();

        KeepBackdrop();

        // Until the next frame is drawn, the picture the window lost is shown again, which takes a fraction of the time.
        if (events.TakeExposure())
            ShowLast();
        profile?.End("events");
        GameLoop.Step(seconds, draw && !GameWindow.IsMinimised ? present : null);
        window.TakesText = Input.Focus is not null;
        profile?.Count("texture kilopixels uploaded", (int)((Device.Textures.UploadedPixels - pixels) / 1000));
        profile?.Finish();
    }

    /// <summary>
    /// Times each part of every frame from now on, finishing the graphics card's work at each border. The frames are
    /// slower for it.
    /// </summary>
    public FrameProfile WatchFrames()
    {
        if (Profile is { } watching)
            return watching;

        var profile = Profile = renderer.Profile = new FrameProfile(Device.Gl);
        GameLoop.Drawing += _ => profile.End("update");
        return profile;
    }

    /// <summary>
    /// Takes the window's events, then clears the window and swaps without stepping or drawing the game: the floor
    /// that a tool weighs the game's frames against.
    /// </summary>
    public void PresentBare()
    {
        events.Run(viewport);
        TellEngine();
        bare.Size = GameWindow.PixelSize;
        Present(bare);
    }

    // The desktop puts the window back before the game can draw in it, so the frame that it showed when it was minimised
    // waits behind it, for the desktop to show meanwhile.
    private void KeepBackdrop()
    {
        if (window.Backdrop is not { } backdrop)
            return;

        if (GameWindow.IsMinimised && !wasMinimised
            && renderer.PhotographLast(window.PixelSize, viewport) is { } last)
            backdrop.Hold(last);
        wasMinimised = GameWindow.IsMinimised;
        backdrop.Update();
    }

    private void ShowLast()
    {
        if (!GameWindow.IsMinimised && renderer.ShowLast(window.PixelSize, viewport))
            window.Swap();
    }

    /// <summary>Draws the present state, without stepping, and reads it back.</summary>
    public Photograph TakePhotograph()
    {
        TellEngine();
        Render(GameLoop.Draw());
        var photograph = renderer.ReadWindow(window.PixelSize);
        window.Swap();
        return photograph;
    }

    /// <summary>Where a point of the canvas lies in the window, in the desktop's points from its top left corner.</summary>
    public Vector2 WindowPointOf(Vector2 canvasPoint)
    {
        var pixel = GameWindow.CanvasToPixel(canvasPoint) / GameWindow.PixelSize * viewport.Size + viewport.Min;
        return new Vector2(pixel.X, window.PixelSize.Y - pixel.Y) / window.PixelsPerPoint;
    }

    public void Dispose()
    {
        if (GameWindow.Desktop == desktop)
            GameWindow.Desktop = new MemoryDesktop();
        sound?.Dispose();
        window.Dispose();
    }

    private void TellEngine()
    {
        // Not every desktop keeps a window to its shape; one that is too narrow gets bars above and below.
        var size = window.PixelSize;
        var tooNarrow = size.X / size.Y < SdlWindow.NarrowestShape - ShapeTolerance;
        var height = tooNarrow ? MathF.Ceiling(size.X / SdlWindow.NarrowestShape) : size.Y;
        viewport = new Area(0, MathF.Floor((size.Y - height) / 2), size.X, height);
        GameWindow.PixelSize = Vector2.Round(viewport.Size * GameWindow.RenderScale);
        GameWindow.Desktop = desktop;
        if (Mixer.Current is { } mixer)
            mixer.IsMuted = GameWindow.IsMinimised;
    }

    private void Present(DrawList list)
    {
        Profile?.End("draw list");
        Render(list);
        window.Swap();
    }

    private void Render(DrawList list)
    {
        renderer.Render(list, window.PixelSize, viewport);
        captures.WriteWaiting(renderer, window.PixelSize);
        if (Device.Gl.GetError() is not GLEnum.NoError and var error && GraphicsErrors++ == 0)
            EngineLog.Error($"OpenGL reported {error}.");
    }
}
