using System.Numerics;

namespace Curavo.Engine.Models;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;

    public Vector3 Center => (Min + Max) / 2;

    /// <summary>The sign of the size does not matter.</summary>
    public static Bounds Around(Vector3 center, Vector3 size) =>
        new(center - Vector3.Abs(size) / 2, center + Vector3.Abs(size) / 2);

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Expanded(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// The part of a picture, in fractions of it, that the box covers; all of it if the box reaches behind the eye.
    /// </summary>
    public Area Projected(in Matrix4x4 toClip)
    {
        var (low, high) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(Min + Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2), toClip);
            if (clip.W <= 0)
                return Area.Unit;

            var spot = (clip.AsVector2() / clip.W + Vector2.One) / 2;
            (low, high) = (Vector2.Min(low, spot), Vector2.Max(high, spot));
        }

        return new Area(low, high);
    }

    /// <summary>The smallest such box that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => Around(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(Vector3.TransformNormal(Vector3.UnitX * Size, matrix))
        + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitY * Size, matrix))
        + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitZ * Size, matrix)));

    /// <summary>How far along a segment, from 0 to 1, it first is inside; null if it never is.</summary>
    public float? Entry(Vector3 from, Vector3 to)
    {
        var (toMin, toMax) = ((Min - from) / (to - from), (Max - from) / (to - from));
        var (near, far) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        var enter = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
        var leave = MathF.Min(MathF.Min(far.X, far.Y), MathF.Min(far.Z, 1));
        return enter <= leave ? enter : null;
    }
}
