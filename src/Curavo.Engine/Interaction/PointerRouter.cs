using System.Numerics;

namespace Curavo.Engine.Interaction;

/// <summary>Turns moves, presses and the wheel into gestures, each for the nearest node up the tree that wants it.</summary>
internal sealed class PointerRouter
{
    /// <summary>How soon after a click a press at about its place is the second half of a double click.</summary>
    public const float DoubleClickSeconds = 0.5f;

    /// <summary>How far, in canvas units, a double click's second press may land from its first.</summary>
    public const float DoubleClickDistance = 24;

    private readonly List<Node> hovered = [];
    private Vector2 pressPosition;
    private Node? hit;
    private Node? pressHit;
    private Node? pressed;
    private Node? clickable;
    private Node? dragged;
    private Node? lastClicked;
    private Vector2 lastClickPosition;
    private double lastClickTime = double.NegativeInfinity;
    private bool lastClickStarted;
    private bool clickedInFrame;

    public Vector2 Position { get; private set; }

    public bool IsInWindow { get; set; }

    public Node? Hit => hit;

    public static Node? HandlerOf<T>(Node? node, Gesture gesture, PointerEvent pointer)
        where T : IPointerHandler
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentList)
            {
                if (component.IsRunning && component is T handler && handler.Wants(gesture, pointer))
                {
                    return node;
                }
            }
        }

        return null;
    }

    public void Move(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        IsInWindow = true;
        if (dragged is null && pressHit is not null && Vector2.Distance(position, pressPosition) > Input.DragThreshold)
        {
            delta = position - pressPosition;
            BeginDrag(delta);
        }

        Send<IDragHandler>(dragged, Gesture.Drag, static (handler, pointer) => handler.OnDrag(pointer), delta);
    }

    /// <summary>Starts a frame: the player has now seen what the clicks of the frame before did.</summary>
    public void BeginFrame() => clickedInFrame = false;

    /// <summary>Whether a press at a point now would be taken as the second half of the click before.</summary>
    public bool IsStaleAt(Vector2 position)
    {
        var under = HitTest.At(position);
        return IsStaleAt(position, HandlerOf<IClickHandler>(under, Gesture.Click, new(position, position, default, under)));
    }

    /// <summary>
    /// Whether a press at a point now would belong to the click before it, as the second press of a double click or a
    /// doubled event does, and would find there a control that the click did not press, or the one it pressed to
    /// start something that is answered (its answer may have changed what that control does, as a claim turned to a go).
    /// </summary>
    public bool IsStaleAt(Vector2 position, Node? handler)
    {
        var soon = clickedInFrame
            || (Time.UnscaledNow - lastClickTime < DoubleClickSeconds
                && Vector2.Distance(position, lastClickPosition) <= DoubleClickDistance);
        return soon && lastClicked is not null && (handler != lastClicked || lastClickStarted);
    }

    public void Press()
    {
        Cancel();
        RefreshHover();

        // A press that follows a click in the same frame, or that finishes a double click, was aimed at a picture
        // that click may have changed: a closed popup would hand it to whatever lay under, a screen just opened to
        // the button in the same place, an opened list to its outside. It may only click again what the first click
        // did; anything else it would reach before the player could see it there.
        if (IsStaleAt(Position, HandlerOf<IClickHandler>(hit, Gesture.Click, Event())))
        {
            Input.IgnorePress(hit);
            return;
        }

        pressPosition = Position;
        pressHit = hit;
        pressed = HandlerOf<IPressHandler>(hit, Gesture.Press, Event());
        clickable = HandlerOf<IClickHandler>(hit, Gesture.Click, Event());
        if (Input.Focus is Component focus && hit?.IsWithin(focus.Node) != true)
        {
            Input.Focus = null;
        }

        Send<IPressHandler>(pressed, Gesture.Press, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Release()
    {
        RefreshHover();
        var clicked = clickable == HandlerOf<IClickHandler>(hit, Gesture.Click, Event()) ? clickable : null;
        if (dragged is { } load)
        {
            var receiver = HandlerOf<IDropHandler>(hit, Gesture.Drop, Event());
            Send<IDropHandler>(receiver, Gesture.Drop, (handler, pointer) => handler.OnDrop(pointer, load));
        }

        Cancel();
        if (clicked is null)
        {
            return;
        }

        (lastClicked, lastClickPosition, lastClickTime, clickedInFrame) = (clicked, Position, Time.UnscaledNow, true);
        lastClickStarted = Answers.During(
                () => Send<IClickHandler>(clicked, Gesture.Click, static (handler, pointer) => handler.OnClick(pointer))).Count > 0
            || clicked.Get<Ui.Button>() is { TakesDoubleClickAsOne: true };
    }

    /// <summary>Ends the press or drag under way, with no click.</summary>
    public void Cancel()
    {
        EndPress();
        var ended = dragged;
        dragged = pressHit = null;
        Send<IDragHandler>(ended, Gesture.Drag, static (handler, pointer) => handler.OnDragEnd(pointer));
    }

    public void Turn(Vector2 notches)
    {
        RefreshHover();
        var target = HandlerOf<IWheelHandler>(hit, Gesture.Wheel, Event(notches));
        Send<IWheelHandler>(target, Gesture.Wheel, static (handler, pointer) => handler.OnWheel(pointer), notches);
    }

    public void RefreshHover()
    {
        hit = IsInWindow && !Input.IsPointerLocked ? HitTest.At(Position) : null;
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            if (hit?.IsWithin(left) != true)
            {
                hovered.RemoveAt(i);
                Send<IHoverHandler>(left, Gesture.Hover, static (handler, pointer) => handler.OnPointerExit(pointer));
            }
        }

        Enter(hit);
    }

    private void Enter(Node? node)
    {
        if (node is null)
        {
            return;
        }

        Enter(node.Parent);
        if (!hovered.Contains(node))
        {
            hovered.Add(node);
            Send<IHoverHandler>(node, Gesture.Hover, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private void BeginDrag(Vector2 travelled)
    {
        dragged = HandlerOf<IDragHandler>(pressHit, Gesture.Drag, Event(travelled));
        if (dragged is null)
        {
            return;
        }

        clickable = null;
        if (pressed != dragged)
        {
            EndPress();
        }

        Send<IDragHandler>(dragged, Gesture.Drag, static (handler, pointer) => handler.OnDragStart(pointer), travelled);
    }

    private void EndPress()
    {
        var ended = pressed;
        pressed = clickable = null;
        Send<IPressHandler>(ended, Gesture.Press, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private PointerEvent Event(Vector2 delta = default) => new(Position, pressPosition, delta, hit);

    // The handlers are chosen first: one that hides the node must not rob the next of its turn.
    private void Send<T>(Node? node, Gesture gesture, Action<T, PointerEvent> deliver, Vector2 delta = default)
        where T : IPointerHandler
    {
        if (node is null)
        {
            return;
        }

        var pointer = Event(delta);
        foreach (var handler in Handlers<T>(node, gesture, pointer))
        {
            EngineLog.Guard((deliver, handler, pointer), static call => call.deliver(call.handler, call.pointer));
        }
    }

    // A press or drag that has begun is seen through to its end, whatever its handler wants by then.
    private static T[] Handlers<T>(Node node, Gesture gesture, PointerEvent pointer)
        where T : IPointerHandler =>
    [
        .. node.ComponentList
            .Where(component => component.IsRunning)
            .OfType<T>()
            .Where(handler => gesture is Gesture.Press or Gesture.Drag || handler.Wants(gesture, pointer)),
    ];
}
