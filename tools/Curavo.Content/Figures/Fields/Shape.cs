using System.Numerics;

namespace Curavo.Content.Figures.Fields;

/// <summary>A solid, given as the distance to its surface from any point: negative inside.</summary>
public sealed class Shape(Func<Vector3, float> distance, Bounds bounds)
{
    public Func<Vector3, float> Distance { get; } = distance;

    public Bounds Bounds { get; } = bounds;

    /// <summary>The outward direction, from four samples at the corners of a tetrahedron.</summary>
    public Vector3 NormalAt(Vector3 point, float step = 0.002f)
    {
        var sum = Vector3.Zero;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
            sum += corner * Distance(point + corner * (step * 0.6f));
        return FieldMath.Unit(sum);
    }
}
