namespace Curavo.Engine.Interaction;

/// <summary>Hears a press on its node that has moved beyond the drag threshold.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
