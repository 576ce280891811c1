namespace Curavo.Engine.Interaction;

/// <summary>Stops the pointer in its node's rectangle and raises its gestures; those unheard go to the parent.</summary>
public sealed class PointerArea
    : Component, IHoverHandler, IPressHandler, IClickHandler, IDragHandler, IDropHandler, IWheelHandler
{
    public event Action<PointerEvent>? Entered;

    public event Action<PointerEvent>? Exited;

    public event Action<PointerEvent>? Pressed;

    public event Action<PointerEvent>? Released;

    public event Action<PointerEvent>? Clicked;

    public event Action<PointerEvent>? DragStarted;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? DragEnded;

    /// <summary>Raised with the node that was dragged here.</summary>
    public event Action<Node>? Dropped;

    public event Action<PointerEvent>? WheelTurned;

    /// <summary>
    /// Keeps presses, clicks and the wheel from the ancestors, as a panel does that lies on a backdrop which closes it.
    /// </summary>
    public bool Swallows { get; set; }

    bool IPointerHandler.Wants(Gesture gesture, PointerEvent pointer) => (Swallows && gesture != Gesture.Drag) || gesture switch
    {
        Gesture.Press => (Pressed ?? Released) is not null,
        Gesture.Click => Clicked is not null,
        Gesture.Drag => (DragStarted ?? Dragged ?? DragEnded) is not null,
        Gesture.Drop => Dropped is not null,
        Gesture.Wheel => WheelTurned is not null,
        _ => true,
    };

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => Entered?.Invoke(pointer);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => Exited?.Invoke(pointer);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Pressed?.Invoke(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Released?.Invoke(pointer);

    void IClickHandler.OnClick(PointerEvent pointer) => Clicked?.Invoke(pointer);

    void IDragHandler.OnDragStart(PointerEvent pointer) => DragStarted?.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => DragEnded?.Invoke(pointer);

    void IDropHandler.OnDrop(PointerEvent pointer, Node dragged) => Dropped?.Invoke(dragged);

    void IWheelHandler.OnWheel(PointerEvent pointer) => WheelTurned?.Invoke(pointer);
}
