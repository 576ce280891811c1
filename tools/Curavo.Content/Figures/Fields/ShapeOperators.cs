using System.Numerics;
using static Curavo.Content.Figures.Fields.FieldMath;

namespace Curavo.Content.Figures.Fields;

/// <summary>Ways to trim, move and deform a shape. Recipes call each by its name with a small first letter.</summary>
public static class ShapeOperators
{
    private const float SoftEdge = 0.012f;
    private const int ProbeSteps = 90;

    public static Shape Cut(this Shape shape, Shape hole, float rounding = SoftEdge) =>
        new(point => SmoothMax(shape.Distance(point), -hole.Distance(point), rounding), shape.Bounds);

    /// <summary>What both shapes have in common.</summary>
    public static Shape And(this Shape shape, Shape other, float rounding = SoftEdge) =>
        new(point => SmoothMax(shape.Distance(point), other.Distance(point), rounding), shape.Bounds.Intersect(other.Bounds));

    public static Shape Grow(this Shape shape, float distance) =>
        new(point => shape.Distance(point) - distance, shape.Bounds.Grow(MathF.Max(distance, 0)));

    /// <summary>A skin that reaches <paramref name="thickness"/> to either side of the surface.</summary>
    public static Shape Shell(this Shape shape, float thickness) =>
        new(point => MathF.Abs(shape.Distance(point)) - thickness, shape.Bounds.Grow(thickness));

    /// <summary>Repeats the half at positive x on the other side.</summary>
    public static Shape Mirror(this Shape shape)
    {
        var (min, max) = shape.Bounds;
        var bounds = new Bounds(min with { X = -max.X }, max);
        return new Shape(point => shape.Distance(point with { X = MathF.Abs(point.X) }), bounds);
    }

    /// <summary>Stretches about the origin; a negative factor flips.</summary>
    public static Shape Stretch(this Shape shape, float x, float y, float z)
    {
        var factors = new Vector3(x, y, z);
        var least = MathF.Min(MathF.Abs(x), MathF.Min(MathF.Abs(y), MathF.Abs(z)));
        return new Shape(
            point => shape.Distance(point / factors) * least, shape.Bounds.Transform(Matrix4x4.CreateScale(factors)));
    }

    public static Shape At(this Shape shape, Vector3 place) => shape.At(Matrix4x4.CreateTranslation(place));

    public static Shape At(this Shape shape, Matrix4x4 frame)
    {
        if (frame.IsIdentity)
            return shape;

        Matrix4x4.Invert(frame, out var inverse);
        var scale = Vector3.TransformNormal(Vector3.UnitX, frame).Length();
        return new Shape(point => shape.Distance(Vector3.Transform(point, inverse)) * scale, shape.Bounds.Transform(frame));
    }

    /// <summary>Folds about the upright axis that start at the height <paramref name="top"/> and deepen below it.</summary>
    public static Shape Pleat(this Shape shape, float count, float depth, float top)
    {
        const float FullDepthBelow = 0.5f;
        return new Shape(Distance, shape.Bounds.Grow(depth));

        float Distance(Vector3 point)
        {
            var share = Saturate((top - point.Y) / FullDepthBelow);
            return shape.Distance(point) + (share > 0 ? depth * share * MathF.Sin(MathF.Atan2(point.X, point.Z) * count + 1) : 0);
        }
    }

    /// <summary>Lifts both sides by <paramref name="amount"/> times x squared, as a brim curls.</summary>
    public static Shape Curl(this Shape shape, float amount)
    {
        var reach = MathF.Max(shape.Bounds.Max.X, -shape.Bounds.Min.X);
        var lifted = shape.Bounds.Transform(Matrix4x4.CreateTranslation(0, amount * reach * reach, 0));
        return new Shape(
            point => shape.Distance(point with { Y = point.Y - amount * point.X * point.X }) * 0.85f, shape.Bounds.Union(lifted));
    }

    /// <summary>Winding grooves, as on a brain; <paramref name="frequency"/> is in radians a unit.</summary>
    public static Shape Wrinkle(this Shape shape, float frequency, float depth)
    {
        return new Shape(Distance, shape.Bounds);

        float Distance(Vector3 point)
        {
            var (sin, cos) = Vector3.SinCos(point * frequency);
            var wave = sin.X * cos.Y + sin.Y * cos.Z + sin.Z * cos.X;
            return shape.Distance(point) + depth * MathF.Exp(-7 * wave * wave);
        }
    }

    /// <summary>The point of the front surface at x and y, <paramref name="lift"/> above it.</summary>
    public static Vector3 On(this Shape shape, float x, float y, float lift = 0)
    {
        var point = new Vector3(x, y, shape.Bounds.Max.Z);
        for (var step = 0; step < ProbeSteps && point.Z > 0; step++)
            point.Z -= (shape.Distance(point) - lift) * 0.7f;
        return point with { Z = MathF.Max(point.Z, 0) };
    }
}
