using System.Numerics;

namespace Curavo.Engine.Models;

/// <summary>An invisible box by which something is measured, fitted or picked.</summary>
public sealed class BoxVolume : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public Bounds LocalBounds => Bounds.Around(Center, Size);

    public Bounds WorldBounds => LocalBounds.Transformed(Node.WorldMatrix);
}
