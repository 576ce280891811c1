namespace Curavo.Engine.Animation;

/// <summary>
/// A smooth curve through keys of time and value, each key's slope that of the line between its neighbours; before
/// the first key and after the last it holds their values.
/// </summary>
public sealed class AnimationCurve(params IEnumerable<AnimationCurve.Key> keys)
{
    private readonly List<Key> keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<Key> Keys => keys;

    public float Evaluate(float time)
    {
        if (keys.Count == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var next = keys.FindIndex(key => key.Time > time);
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var (t2, t3) = (t * t, t * t * t);
        return ((2 * t3) - (3 * t2) + 1) * from.Value + (t3 - (2 * t2) + t) * span * Slope(next - 1)
            + ((-2 * t3) + (3 * t2)) * to.Value + (t3 - t2) * span * Slope(next);
    }

    /// <summary>A new curve with the same keys.</summary>
    public AnimationCurve Copy() => new(keys);

    private float Slope(int index)
    {
        var (before, after) = (keys[Math.Max(0, index - 1)], keys[Math.Min(keys.Count - 1, index + 1)]);
        return after.Time > before.Time ? (after.Value - before.Value) / (after.Time - before.Time) : 0;
    }

    /// <summary>One key of a curve.</summary>
    public readonly record struct Key(float Time, float Value);
}
