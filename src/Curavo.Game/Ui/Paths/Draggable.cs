/*
 * Moves a node with the pointer by keeping the offset between them that was measured at the press.
 * While a pointer drag lasts the node's canvas group lets the pointer through, and StopDrag makes
 * it block again before listeners hear of the end.
 */
namespace Curavo.Game.Ui.Paths;

/// <summary>Lets the pointer carry its node about.</summary>
public sealed class Draggable : Component, IDragHandler
{
    private Vector3 grip;

    public event Action<Draggable>? OnBeginDragEvent;

    public event Action<Draggable>? OnEndDragEvent;

    public bool IsDragEnabled { get; set; } = true;

    public bool IsDragging { get; private set; }

    public CanvasGroup DraggableCanvasGroup => Node.GetOrAdd<CanvasGroup>();

    public void StartDrag()
    {
        IsDragging = true;
        OnBeginDragEvent?.Invoke(this);
    }

    public void StopDrag()
    {
        DraggableCanvasGroup.BlocksPointer = true;
        IsDragging = false;
        OnEndDragEvent?.Invoke(this);
    }

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        if (!IsDragEnabled)
            return;

        // Measured from where the press began, not from where the drag was recognised, so the
        // distance travelled in between is not lost.
        grip = CanvasSpace.ToWorld(pointer.PressPosition) - Node.Position;
        StartDrag();

        // What lies under the node must hear the pointer, to be dropped on.
        DraggableCanvasGroup.BlocksPointer = false;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsDragEnabled && IsDragging)
            Node.Position = pointer.WorldPosition - grip;
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        // IsDragEnabled is not asked here, so a drag that was disabled midway still ends properly.
        if (IsDragging)
            StopDrag();
    }
}
