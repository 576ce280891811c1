using System.Numerics;

namespace Curavo.Content.Figures.Fields;

/// <summary>Small formulas that shapes, meshing and shading share.</summary>
public static class FieldMath
{
    /// <summary>Normalises, leaving a zero vector zero.</summary>
    public static Vector3 Unit(Vector3 vector) => vector / (vector.Length() + 1e-20f);

    public static float Saturate(float value) => float.ClampNative(value, 0, 1);

    public static float SmoothStep(float from, float to, float value)
    {
        var t = Saturate((value - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>The smaller of two distances, with the crease between them filled over <paramref name="radius"/>.</summary>
    public static float SmoothMin(float a, float b, float radius)
    {
        var overlap = radius - MathF.Abs(a - b);
        return float.MinNative(a, b) - (overlap > 0 ? overlap * overlap / (4 * radius) : 0);
    }

    public static float SmoothMax(float a, float b, float radius) => -SmoothMin(-a, -b, radius);

    public static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var t = Saturate(Vector3.Dot(point - from, along) / (along.LengthSquared() + 1e-12f));
        return (point - from - along * t).Length();
    }
}
