using System.Numerics;

namespace Curavo.Engine;

/// <summary>An upright rectangle given by its lowest and highest corner; y runs upwards.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    /// <summary>Larger than any screen: the clip of something that is not clipped.</summary>
    public static readonly Area Everything = new(new Vector2(-1e6f), new Vector2(1e6f));

    /// <summary>From (0, 0) to (1, 1).</summary>
    public static readonly Area Unit = new(Vector2.Zero, Vector2.One);

    public Area(float left, float bottom, float width, float height)
        : this(new Vector2(left, bottom), new Vector2(left + width, bottom + height))
    {
    }

    public float Left => Min.X;

    public float Right => Max.X;

    public float Bottom => Min.Y;

    public float Top => Max.Y;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Contains(Area other) => other.Left >= Left && other.Right <= Right && other.Bottom >= Bottom && other.Top <= Top;

    public bool Overlaps(Area other) => !Intersect(other).IsEmpty;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Union(Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Grown on every side; a negative amount shrinks it.</summary>
    public Area Expanded(float amount) => new(Min - new Vector2(amount), Max + new Vector2(amount));

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + (Size * fraction);

    /// <summary>The part between the given fractions of the width and the height.</summary>
    public Area Part(Area fractions) => new(At(fractions.Min), At(fractions.Max));

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Area Transformed(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        var center = Vector2.Transform(Center, matrix);
        return new Area(center - reach, center + reach);
    }

    public override string ToString() => FormattableString.Invariant($"({Left}, {Bottom}) {Width} x {Height}");
}
