using System.Numerics;
using Curavo.Engine.Ui;

namespace Curavo.Engine;

/// <summary>What the game knows of its window and asks of it. The host keeps it current.</summary>
public static class GameWindow
{
    private static readonly Vector2 DefaultSize = new(CanvasSpace.ReferenceWidth, CanvasSpace.ReferenceHeight);

    public static event Action? Resized;

    /// <summary>Raised with true when the window is minimised and with false when it is restored.</summary>
    public static event Action<bool>? MinimisedChanged;

    /// <summary>
    /// Raised once before <see cref="Quitting"/>, so that a screen can put what it still holds into the records that
    /// the quit step saves and sends.
    /// </summary>
    public static event Action? Closing;

    /// <summary>Raised once, while every node still exists.</summary>
    public static event Action? Quitting;

    public static Vector2 PixelSize
    {
        get;
        set
        {
            if (field != value && value is { X: > 0, Y: > 0 })
            {
                field = value;
                CanvasStack.FitToWindow();
                EngineLog.Guard(Resized);
            }
        }
    } = DefaultSize;

    public static float PixelsPerUnit => PixelSize.Y / CanvasSpace.ReferenceHeight;

    /// <summary>The window in canvas units: always 1080 high.</summary>
    public static Vector2 CanvasSize => new(PixelSize.X * CanvasSpace.ReferenceHeight / PixelSize.Y, CanvasSpace.ReferenceHeight);

    public static Area CanvasArea => Area.Around(Vector2.Zero, CanvasSize);

    /// <summary>The most frames a second that the game wants; 0 leaves it to the host.</summary>
    public static int FrameCap { get; set; }

    /// <summary>Below 1, frames are drawn with fewer pixels and stretched; <see cref="PixelSize"/> follows next frame.</summary>
    public static float RenderScale
    {
        get;
        set => field = Math.Clamp(value, 0.25f, 1);
    } = 1;

    public static bool IsMinimised { get; private set; }

    public static bool HasQuit { get; private set; }

    /// <summary>The host's link to the desktop; until a host sets one, nothing leaves the process.</summary>
    public static IDesktop Desktop { get; set; } = new MemoryDesktop();

    public static string Clipboard
    {
        get => Desktop.Clipboard;
        set => Desktop.Clipboard = value;
    }

    public static void OpenAddress(string address) => Desktop.OpenAddress(address);

    /// <summary>From pixels, counted from the bottom left, to canvas units, counted from the middle.</summary>
    public static Vector2 PixelToCanvas(Vector2 pixel) => (pixel - PixelSize / 2) / PixelsPerUnit;

    public static Vector2 CanvasToPixel(Vector2 point) => point * PixelsPerUnit + PixelSize / 2;

    public static void Minimise() => SetMinimised(true);

    public static void Restore() => SetMinimised(false);

    /// <summary>Runs the quit step; the host ends after this frame.</summary>
    public static void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        HasQuit = true;

        RaiseEach(Closing);
        RaiseEach(Quitting);
    }

    internal static void Reset()
    {
        Resized = Closing = Quitting = null;
        MinimisedChanged = null;
        PixelSize = DefaultSize;
        FrameCap = 0;
        RenderScale = 1;
        IsMinimised = HasQuit = false;
        Desktop = new MemoryDesktop();
    }

    // One failing listener must not keep the others from saving.
    private static void RaiseEach(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            EngineLog.Guard(listener);
        }
    }

    private static void SetMinimised(bool minimised)
    {
        if (IsMinimised != minimised)
        {
            IsMinimised = minimised;
            EngineLog.Guard(minimised, MinimisedChanged);
        }
    }
}
