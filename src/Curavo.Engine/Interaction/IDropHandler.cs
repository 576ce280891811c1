namespace Curavo.Engine.Interaction;

/// <summary>Hears a drag end over its node, before the dragged node does.</summary>
public interface IDropHandler : IPointerHandler
{
    void OnDrop(PointerEvent pointer, Node dragged);
}
