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

    // A quick double click: the second press comes about a sixth of a second after the first.
    private const float DoubleClickSeconds = 0.15f;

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

    public void DoubleClick(string name, float secondsApart = DoubleClickSeconds) => DoubleClickAt(Reach(name), secondsApart);

    public void DoubleClick(Node node, float secondsApart = DoubleClickSeconds) => DoubleClickAt(Reach(node), secondsApart);

    /// <summary>
    /// Two clicks at one point that wait for nothing between them. A hand's double click leaves a few frames between
    /// its presses, time enough for the first to open a screen under the second; with no time apart both come in one
    /// frame, as a doubled event or a hasty second press in a slow frame does, before anything the first started has
    /// drawn or been answered.
    /// </summary>
    public void DoubleClickAt(Vector2 point, float secondsApart = DoubleClickSeconds) => QuickClicksAt(point, 2, secondsApart);

    /// <summary>
    /// Clicks at one point again and again without looking: with no time apart, the first two in one frame and each
    /// further one a frame after the one before.
    /// </summary>
    public void QuickClicksAt(Vector2 point, int clicks, float secondsApart = 0)
    {
        Input.PostPointerMove(GameWindow.CanvasToPixel(point));
        for (var click = 0; click < clicks; click++)
        {
            if (secondsApart > 0 && click > 0)
            {
                Wait(secondsApart);
            }
            else if (click > 1)
            {
                Step();
            }

            Input.PostPointerDown();
            Input.PostPointerUp();
        }

        Step();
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

    private void PressAt(Vector2 point)
    {
        // As when a control is reached by its name.
        TryWaitUntil(() => !Input.IgnoresPressAt(point), seconds: 1);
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
