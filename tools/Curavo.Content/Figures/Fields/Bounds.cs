/*
 * Keeps a box as its two extreme corners and derives size, centre and combinations from them.
 * Nothing checks that Min lies below Max.
 */
using System.Numerics;

namespace Curavo.Content.Figures.Fields;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Stands in for the bounds of a shape without end; larger than any figure.</summary>
    public static readonly Bounds Everywhere = Around(Vector3.Zero, new Vector3(9));

    public Vector3 Size => Max - Min;

    public Vector3 Centre => (Min + Max) / 2;

    public float LongestSide => MathF.Max(Size.X, MathF.Max(Size.Y, Size.Z));

    public static Bounds Around(Vector3 centre, Vector3 reach) => new(centre - reach, centre + reach);

    /// <summary>
    /// An empty sequence throws, as there is no first box to start from.
    /// </summary>
    public static Bounds Of(IEnumerable<Vector3> points) =>
        points.Select(point => new Bounds(point, point)).Aggregate((all, next) => all.Union(next));

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Boxes that do not meet give a negative size on some axis, so callers must test all three.
    /// </summary>
    public Bounds Intersect(Bounds other) => new(Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max));

    public Bounds Grow(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>0 inside.</summary>
    public float DistanceSquared(Vector3 point) =>
        Vector3.MaxNative(Vector3.MaxNative(Min - point, point - Max), Vector3.Zero).LengthSquared();

    public Bounds Transform(Matrix4x4 frame)
    {
        var half = Size / 2;
        // Adding the absolute reach of each turned half-axis keeps the result enclosing: half
        // sizes (1, 2, 3) turned a quarter about Z become (2, 1, 3). Translation moves only the
        // centre.
        var reach = Vector3.Abs(Vector3.TransformNormal(Vector3.UnitX * half, frame))
            + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitY * half, frame))
            + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitZ * half, frame));
        return Around(Vector3.Transform(Centre, frame), reach);
    }
}
