namespace Curavo.Engine.Interaction;

/// <summary>A component that answers the pointer. While it runs, its node's rectangle stops the pointer.</summary>
public interface IPointerHandler
{
    /// <summary>Whether it wants this gesture; one that no handler of a node wants goes on to the parent.</summary>
    bool Wants(Gesture gesture, PointerEvent pointer) => true;
}
