/*
 * Samples evenly spaced lists at a clamped progress by blending linearly between the two nearest
 * entries.
 */
namespace Curavo.Engine.Particles;

/// <summary>Reads lists of evenly spaced values at a progress from 0 to 1.</summary>
internal static class OverLife
{
    public static float At(this IReadOnlyList<float> values, float progress)
    {
        var (index, next, share) = Locate(values.Count, progress);
        return float.Lerp(values[index], values[next], share);
    }

    public static Color At(this IReadOnlyList<Color> values, float progress)
    {
        var (index, next, share) = Locate(values.Count, progress);
        return Color.Lerp(values[index], values[next], share);
    }

    /// <summary>
    /// With 3 values and progress 0.75, place is 1.5: entries 1 and 2 blend half and half. The list
    /// needs at least one value.
    /// </summary>
    private static (int Index, int Next, float Share) Locate(int count, float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place - (int)place);
    }
}
