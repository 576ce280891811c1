using System.Numerics;
using static Curavo.Content.Figures.Fields.FieldMath;

namespace Curavo.Content.Figures.Fields;

/// <summary>The basic solids. Recipes call each by its name with a small first letter.</summary>
public static class Shapes
{
    public static Shape Ball(Vector3 centre, float radius) =>
        new(point => (point - centre).Length() - radius, Bounds.Around(centre, new Vector3(radius)));

    public static Shape Ball(Vector3 centre, float radiusX, float radiusY, float radiusZ)
    {
        var radii = new Vector3(radiusX, radiusY, radiusZ);
        var inverse = Vector3.One / radii;
        return new Shape(Distance, Bounds.Around(centre, radii));

        float Distance(Vector3 point)
        {
            var scaled = (point - centre) * inverse;
            var length = scaled.Length();
            var slope = (scaled * inverse).Length();
            return slope < 1e-9f ? -radiusX : length * (length - 1) / slope;
        }
    }

    public static Shape Capsule(Vector3 from, Vector3 to, float radius) => Capsule(from, to, radius, radius);

    public static Shape Capsule(Vector3 from, Vector3 to, float radius, float endRadius)
    {
        var along = to - from;
        var projection = along / (along.LengthSquared() + 1e-12f);
        return new Shape(Distance, Bounds.Around(from, new Vector3(radius)).Union(Bounds.Around(to, new Vector3(endRadius))));

        float Distance(Vector3 point)
        {
            var t = Saturate(Vector3.Dot(point - from, projection));
            return (point - from - along * t).Length() - radius - (endRadius - radius) * t;
        }
    }

    public static Shape Cylinder(Vector3 from, Vector3 to, float radius) => Cylinder(from, to, radius, radius);

    public static Shape Cylinder(Vector3 from, Vector3 to, float radius, float endRadius, float rounding = 0.01f)
    {
        var axis = Unit(to - from);
        var length = (to - from).Length();
        var spread = Vector3.SquareRoot(Vector3.Max(Vector3.One - axis * axis, Vector3.Zero));
        return new Shape(Distance, Bounds.Around(from, spread * radius).Union(Bounds.Around(to, spread * endRadius)));

        float Distance(Vector3 point)
        {
            var t = Vector3.Dot(point - from, axis);
            var side = (point - from - axis * t).Length() - radius - (endRadius - radius) * Saturate(t / length);
            return SmoothMax(side, MathF.Abs(t - length / 2) - length / 2, rounding * 2);
        }
    }

    /// <summary>A rounded box, by its half sizes.</summary>
    public static Shape Box(Vector3 centre, float halfX, float halfY, float halfZ, float rounding = 0.01f)
    {
        var half = new Vector3(halfX, halfY, halfZ);
        return new Shape(Distance, Bounds.Around(centre, half));

        float Distance(Vector3 point)
        {
            var beyond = Vector3.Abs(point - centre) - half + new Vector3(rounding);
            var inside = float.MinNative(float.MaxNative(beyond.X, float.MaxNative(beyond.Y, beyond.Z)), 0);
            return Vector3.MaxNative(beyond, Vector3.Zero).Length() + inside - rounding;
        }
    }

    /// <summary>A ring about the origin that faces the viewer, as a spectacle frame does.</summary>
    public static Shape Ring(float radius, float thickness) => new(
        point => new Vector2(new Vector2(point.X, point.Y).Length() - radius, point.Z).Length() - thickness,
        Bounds.Around(Vector3.Zero, new Vector3(radius + thickness, radius + thickness, thickness)));

    /// <summary>A ring that lies flat, as a belt does.</summary>
    public static Shape Hoop(Vector3 centre, float radius, float thickness, float tilt = 0) =>
        Ring(radius, thickness).At(Matrix4x4.CreateRotationX(MathF.PI / 2 + tilt) * Matrix4x4.CreateTranslation(centre));

    /// <summary>All of space on the side of <paramref name="point"/> that <paramref name="towards"/> points to.</summary>
    public static Shape Half(Vector3 point, Vector3 towards)
    {
        var inward = Unit(towards);

        // Bounded where the plane is square to an axis, so that trimming a shape also shrinks the grid that meshes it.
        var square = Vector3.GreaterThan(Vector3.Abs(inward), new Vector3(0.99999f));
        var all = Bounds.Everywhere;
        var bounds = new Bounds(
            Vector3.ConditionalSelect(square & Vector3.GreaterThan(inward, Vector3.Zero), point, all.Min),
            Vector3.ConditionalSelect(square & Vector3.LessThan(inward, Vector3.Zero), point, all.Max));
        return new Shape(sample => Vector3.Dot(point - sample, inward), bounds);
    }

    /// <summary>An oval that runs from the middle plane towards the viewer: a stencil for mouths and patches.</summary>
    public static Shape Oval(float x, float y, float radiusX, float radiusY)
    {
        var outline = Ball(new Vector3(x, y, 0), radiusX, radiusY, 1);
        var bounds = new Bounds(outline.Bounds.Min with { Z = 0 }, outline.Bounds.Max with { Z = Bounds.Everywhere.Max.Z });
        return new Shape(point => float.MaxNative(outline.Distance(point with { Z = 0 }), -point.Z), bounds);
    }

    public static Shape Tube(float radius, params Vector3[] points) => Tube(new Vector3(radius), points);

    /// <summary>A smooth tube through points; <paramref name="radii"/> holds its radius at start, middle and end.</summary>
    public static Shape Tube(Vector3 radii, params Vector3[] points)
    {
        var count = Math.Max(6, points.Length * 3);
        var segments = Enumerable.Range(0, count).Select(index => Segment(index / (float)count, (index + 1f) / count));
        return Blend(0, [.. segments]);

        Shape Segment(float from, float to) => Capsule(Along(from, points), Along(to, points), Radius(from), Radius(to));

        float Radius(float t) => radii.X * (1 - t) * (1 - 2 * t) + 4 * radii.Y * t * (1 - t) + radii.Z * t * (2 * t - 1);
    }

    /// <summary>The place at <paramref name="t"/>, from 0 to 1, on the smooth curve through the points.</summary>
    public static Vector3 Along(float t, params Vector3[] points)
    {
        var scaled = t * (points.Length - 1);
        var index = Math.Min((int)scaled, points.Length - 2);
        var u = scaled - index;
        var (b, c) = (points[index], points[index + 1]);
        var a = index > 0 ? points[index - 1] : 2 * b - c;
        var d = index + 2 < points.Length ? points[index + 2] : 2 * c - b;
        return b + 0.5f * u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * b - a - 3 * c + d)));
    }

    /// <summary>Joins shapes, filling the creases between them over <paramref name="radius"/>.</summary>
    public static Shape Blend(float radius, params Shape[] shapes)
    {
        var bounds = shapes.Select(shape => shape.Bounds).Aggregate((all, next) => all.Union(next));
        return new Shape(Distance, bounds.Grow(radius / 2));

        float Distance(Vector3 point)
        {
            var nearest = shapes[0].Distance(point);
            for (var index = 1; index < shapes.Length; index++)
            {
                var reach = float.MaxNative(nearest + radius, 0);
                if (shapes[index].Bounds.DistanceSquared(point) <= reach * reach)
                    nearest = SmoothMin(nearest, shapes[index].Distance(point), radius);
            }

            return nearest;
        }
    }
}
