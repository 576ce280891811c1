using System.Numerics;

namespace Curavo.Engine.Interaction;

/// <summary>The pointer at one moment, in canvas units from the middle of the window.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="PressPosition">Where it was last pressed.</param>
/// <param name="Delta">How far it has just moved; for the wheel, notches to the right and upwards.</param>
/// <param name="Hit">The foremost node under it that stops the pointer.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, Node? Hit)
{
    public Vector3 WorldPosition => CanvasSpace.ToWorld(Position);

    /// <summary>The position in a node's own space.</summary>
    public Vector2 In(Node node) => node.WorldToLocal(WorldPosition).AsVector2();
}
