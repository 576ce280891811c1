/*
 * Turns pointer drags into node movement and begin, move and end events. The interface handlers
 * forward to overridable methods, which check whether dragging is allowed before acting.
 * IsDragging links the steps: moves and ends need it set, and Click refuses while it is.
 */
namespace Curavo.Game.BattleScene.Stacks;

// Dragging a token: it follows the pointer and lets the pointer through to the drop zones under it.
public abstract partial class StackUIBase : IDragHandler
{
    public event StackDragEvent? OnCardBeginDrag;

    public event StackDragEvent? OnCardDrag;

    public event StackDragEvent? OnCardEndDrag;

    public bool IsDragging { get; private set; }

    /// <summary>Forgets every listener of its drags, as a token taken off the panel does.</summary>
    public void ClearDragListeners() => (OnCardBeginDrag, OnCardEndDrag) = (null, null);

    public void StartDrag()
    {
        IsDragging = true;
        OnCardBeginDrag?.Invoke(this, null);
    }

    public void StopDrag()
    {
        // InitStack calls this on every binding, so without the guard listeners would hear an end
        // that had no beginning.
        if (!IsDragging)
            return;

        StackCanvasGroup.BlocksPointer = true;
        // Cleared before the event, so a listener that calls StopDrag again returns at once.
        IsDragging = false;
        OnCardEndDrag?.Invoke(this, null);
    }

    protected virtual void OnBeginDrag(PointerEvent pointer)
    {
        // Without a record, only an Available or Selected state lets the drag begin.
        if (!IsDragEnabled || (State is not (CardState.Available or CardState.Selected) && StackInfo is not { CardIsDraggableWhenUnavailable: true }))
            return;

        StartDrag();
        StackCanvasGroup.BlocksPointer = false;
    }

    protected virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragEnabled || !IsDragging)
            return;

        // Z stays the node's own; only X and Y follow the pointer.
        Node.Position = new Vector3(pointer.WorldPosition.X, pointer.WorldPosition.Y, Node.Position.Z);
        OnCardDrag?.Invoke(this, null);
    }

    protected virtual void OnEndDrag(PointerEvent pointer)
    {
        if (IsDragEnabled && IsDragging)
            StopDrag();
    }

    /// <summary>
    /// Disabling drags refuses that gesture alone, so clicks are still wanted.
    /// </summary>
    bool IPointerHandler.Wants(Gesture gesture, PointerEvent pointer) => gesture != Gesture.Drag || IsDragEnabled;

    void IDragHandler.OnDragStart(PointerEvent pointer) => OnBeginDrag(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDrag(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => OnEndDrag(pointer);
}
