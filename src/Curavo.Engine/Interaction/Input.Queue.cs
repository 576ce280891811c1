using System.Numerics;

namespace Curavo.Engine.Interaction;

// The host's side. Every event is queued and played in order in the next frame, so none is lost however short.
public static partial class Input
{
    private static readonly Queue<Action> Posted = [];

    /// <summary>The pointer is at a pixel, counted from the window's bottom left.</summary>
    public static void PostPointerMove(Vector2 pixel) => Posted.Enqueue(() =>
    {
        var position = GameWindow.PixelToCanvas(pixel);
        PointerDelta += router.IsInWindow ? position - router.Position : Vector2.Zero;
        router.Move(position);
    });

    public static void PostPointerLeft() => Posted.Enqueue(static () => router.IsInWindow = false);

    public static void PostPointerDown() => Posted.Enqueue(static () =>
    {
        if (!IsPointerLocked)
        {
            IsPointerHeld = PointerWentDown = true;
            router.Press();
        }
    });

    public static void PostPointerUp() => Posted.Enqueue(static () =>
    {
        PointerWentUp |= IsPointerHeld;
        IsPointerHeld = false;
        router.Release();
    });

    /// <summary>The wheel turned by some notches, to the right and upwards.</summary>
    public static void PostWheel(Vector2 notches) => Posted.Enqueue(() =>
    {
        if (!IsLocked)
        {
            Wheel += notches;
            router.Turn(notches);
        }
    });

    /// <summary>A key went down. Post repeats too: a text field hears them, the game does not.</summary>
    public static void PostKeyDown(Key key) => Posted.Enqueue(() =>
    {
        var isNew = Held.Add(key);
        if (Focus is { } focus)
        {
            focus.OnKey(key);
        }
        else if (isNew && !IsLocked)
        {
            Pressed.Add(key);
        }
    });

    public static void PostKeyUp(Key key) => Posted.Enqueue(() =>
    {
        if (Held.Remove(key) && Focus is null && !IsLocked)
        {
            Released.Add(key);
        }
    });

    public static void PostText(string text) => Posted.Enqueue(() => Focus?.OnText(text));

    internal static void Dispatch()
    {
        ForgetFrame();
        while (Posted.TryDequeue(out var posted))
        {
            EngineLog.Guard(posted);
        }

        if (IsPointerLocked)
        {
            router.Cancel();
        }

        EngineLog.Guard(static () => router.RefreshHover());
    }

    internal static void Reset()
    {
        Focus = null;
        ForgetFrame();
        Posted.Clear();
        Held.Clear();
        Locks.Clear();
        DragThreshold = DefaultDragThreshold;
        IsPointerHeld = false;
        router = new PointerRouter();
    }

    private static void ForgetFrame()
    {
        Pressed.Clear();
        Released.Clear();
        PointerWentDown = PointerWentUp = false;
        PointerDelta = Wheel = Vector2.Zero;
        router.BeginFrame();
    }
}
