using System.Numerics;
using System.Runtime.CompilerServices;
using Curavo.Engine.Interaction;

namespace Curavo.Engine.Testing;

/// <summary>Plays through the real input queue and hit test, so that a covered or locked control fails.</summary>
/// <remarks>A name may be a path such as "Shop/Buy", in which each name lies anywhere below the one before.</remarks>
public sealed partial class TestPlayer(IPlayHost host)
{
    private const int DragFrames = 6;
    private const float DragRestSeconds = 0.5f;

    public IPlayHost Host => host;

    /// <summary>How many seconds it waits for a control to appear and become reachable.</summary>
    public float Patience { get; set; } = 10;

    /// <summary>Whether an error in the log fails the next action.</summary>
    public bool FailsOnErrors { get; set; } = true;

    /// <summary>
    /// When set, a click is made as a hand makes it, on frames apart: the pointer comes, then the press, which is seen
    /// and often acted on before the release comes. Without it both arrive in one frame, which no button acting on its press
    /// and no screen that changes under the pointer is ever put to.
    /// </summary>
    public RealHands? Hands { get; set; }

    public void Click(string name) => ClickAt(Reach(name));

    public void Click(Node node) => ClickAt(Reach(node));

    /// <summary>Clicks whatever is at a point, in canvas units from the middle of the window.</summary>
    public void ClickAt(Vector2 point)
    {
        // A hand comes to the control before it presses, and the control sees it come.
        if (Hands is not null)
            MoveTo(point);

        PressAt(point);
        if (Hands is { } hands)
        {
            Step();
            Wait(hands.HeldSeconds());
        }

        Release();
    }

    public void DoubleClick(string name) => DoubleClickAt(Reach(name));

    public void DoubleClick(Node node) => DoubleClickAt(Reach(node));

    /// <summary>
    /// Two clicks in one frame, as a quick double click or a hasty second press comes in a slow frame: the second is
    /// taken before any reply to what the first asked of a server, and before anything the first started has drawn.
    /// </summary>
    public void DoubleClickAt(Vector2 point)
    {
        PressAt(point);
        Input.PostPointerUp();
        PressAt(point);
        Release();
    }

    public void Hover(string name) => MoveTo(Reach(name));

    public void Hover(Node node) => MoveTo(Reach(node));

    public void MoveTo(Vector2 point)
    {
        Input.PostPointerMove(GameWindow.CanvasToPixel(point));
        Step();
    }

    /// <summary>Presses and keeps pressing until <see cref="Release"/>.</summary>
    public void Hold(string name, float seconds = 0) => HoldAt(Reach(name), seconds);

    public void Hold(Node node, float seconds = 0) => HoldAt(Reach(node), seconds);

    public void Release()
    {
        Input.PostPointerUp();
        Step();
    }

    public void Drag(string name, Vector2 by, bool fling = false) => DragFrom(Reach(name), by, fling);

    public void Drag(Node node, Vector2 by, bool fling = false) => DragFrom(Reach(node), by, fling);

    /// <summary>Drags by some canvas units. Unless it flings, the pointer comes to rest before it lets go.</summary>
    public void DragFrom(Vector2 point, Vector2 by, bool fling = false)
    {
        PressAt(point);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            MoveTo(point + by * frame / DragFrames);
        }

        Wait(fling ? 0 : DragRestSeconds);
        Release();
    }

    /// <summary>Turns the wheel over a node; negative notches scroll down.</summary>
    public void Wheel(string name, float notches)
    {
        Hover(name);
        Input.PostWheel(new Vector2(0, notches));
        Step();
    }

    /// <summary>Presses keys together, in order, and lets them go.</summary>
    public void Press(params Key[] keys)
    {
        Array.ForEach(keys, Input.PostKeyDown);
        Array.ForEach(keys, Input.PostKeyUp);
        Step();
    }

    public void Type(string text)
    {
        if (Input.Focus is null)
        {
            throw new PlayException($"Nothing has the keyboard to take \"{text}\".");
        }

        Input.PostText(text);
        Step();
    }

    /// <summary>Clicks a text field and replaces its text.</summary>
    public void Type(string name, string text)
    {
        Click(name);
        Press(Key.LeftControl, Key.A);
        Press(Key.Backspace);
        Type(text);
    }

    public void Wait(float seconds)
    {
        host.Run(seconds);
        CheckLog();
    }

    public void WaitUntil(
        Func<bool> condition, float? seconds = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds ?? Patience))
        {
            throw new PlayException($"Waited {seconds ?? Patience} s in vain for {what}.");
        }
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        var limit = Time.UnscaledNow + seconds;
        while (!condition())
        {
            if (Time.UnscaledNow >= limit)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    private static void PressAt(Vector2 point)
    {
        Input.PostPointerMove(GameWindow.CanvasToPixel(point));
        Input.PostPointerDown();
    }

    /// <summary>Presses at a point, in canvas units from the middle of the window, and keeps pressing until <see cref="Release"/>.</summary>
    public void HoldAt(Vector2 point, float seconds = 0)
    {
        PressAt(point);
        Step();
        Wait(seconds);
    }

    private void Step()
    {
        host.Step();
        CheckLog();
    }

    private void CheckLog()
    {
        if (FailsOnErrors)
        {
            host.ThrowIfErrors();
        }
    }
}
