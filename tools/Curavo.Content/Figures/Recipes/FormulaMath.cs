using System.Numerics;
using Curavo.Content.Figures.Fields;

namespace Curavo.Content.Figures.Recipes;

/// <summary>The arithmetic that recipes can call, each by its name with a small first letter. Angles are in radians.</summary>
public static class FormulaMath
{
    public static Vector3 Vector(float x, float y, float z) => new(x, y, z);

    public static float X(Vector3 vector) => vector.X;

    public static float Y(Vector3 vector) => vector.Y;

    public static float Z(Vector3 vector) => vector.Z;

    public static Vector3 Unit(Vector3 vector) => FieldMath.Unit(vector);

    public static float Length(Vector3 vector) => vector.Length();

    public static float Sin(float angle) => MathF.Sin(angle);

    public static float Cos(float angle) => MathF.Cos(angle);

    public static float Abs(float value) => MathF.Abs(value);

    public static float Sqrt(float value) => MathF.Sqrt(value);

    public static float Floor(float value) => MathF.Floor(value);

    public static float Min(float a, float b) => MathF.Min(a, b);

    public static float Max(float a, float b) => MathF.Max(a, b);

    public static float Mix(float from, float to, float share) => float.Lerp(from, to, share);

    public static Vector3 Mix(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, share);

    public static object Pick(float condition, object ifSo, object otherwise) => condition != 0 ? ifSo : otherwise;

    /// <summary>A number from 0 to 1 that looks random and is always the same for the same seed.</summary>
    public static float Noise(float seed) => new Random((int)(seed * 7919) * 104729).NextSingle();

    /// <summary>A list of what <paramref name="item"/> gives for 0, 1, 2 and so on.</summary>
    public static object[] Repeat(float count, Func<object, object> item) =>
        [.. Enumerable.Range(0, (int)count).Select(index => item((float)index))];

    public static object[] Map(object list, Func<object, object> item) => [.. Values.Flatten(list).Select(item)];

    public static object[] Range(float count) => Repeat(count, index => index);

    /// <summary>Scales, then turns about x, y and z in that order, then moves.</summary>
    public static Matrix4x4 Frame(Vector3 place, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationX(pitch) * Matrix4x4.CreateRotationY(yaw)
        * Matrix4x4.CreateRotationZ(roll) * Matrix4x4.CreateTranslation(place);

    /// <summary>A sine that repeats <paramref name="cycles"/> times while t goes from 0 to 1.</summary>
    public static float Wave(float t, float cycles = 1, float lag = 0) => MathF.Sin((t * cycles - lag) * MathF.Tau);

    /// <summary>Eases through pairs of a time and a value, number or vector, and holds the first and the last.</summary>
    public static object Keys(float t, params object[] pairs)
    {
        if (pairs.Length % 2 != 0)
            throw new RecipeException("keys takes pairs of a time and a value");

        for (var index = 2; index < pairs.Length; index += 2)
        {
            var (from, to) = (Values.As<float>(pairs[index - 2]), Values.As<float>(pairs[index]));
            if (t > to)
                continue;

            var change = Values.Combine(pairs[index + 1], "-", pairs[index - 1]);
            return Values.Combine(pairs[index - 1], "+", Values.Combine(change, "*", FieldMath.SmoothStep(from, to, t)));
        }

        return pairs[^1];
    }
}
