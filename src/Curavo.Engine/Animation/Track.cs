/*
 * Holds keyed values for one node and samples them at a given time. Positions, rotations and
 * scales are all stored as Vector4, and the kind decides how two of them are mixed. Layers use the
 * same Mix for cross-fades as At does between keys.
 */
using System.Numerics;

namespace Curavo.Engine.Animation;

/// <summary>One value of one named node over time, straight from key to key. Keys are in seconds, in rising order.</summary>
public sealed class Track
{
    /// <summary>
    /// Parallel to values, and in rising order as the binary search in At needs.
    /// </summary>
    private readonly float[] times;
    private readonly Vector4[] values;

    private Track(string target, TrackKind kind, IEnumerable<(float Time, Vector4 Value)> keys)
    {
        Target = target;
        Kind = kind;
        var all = keys.ToArray();
        times = [.. all.Select(key => key.Time)];
        values = [.. all.Select(key => key.Value)];
    }

    /// <summary>The name of a node below the animator's, or of its own.</summary>
    public string Target { get; }

    public TrackKind Kind { get; }

    public static Track Move(string target, params IEnumerable<(float Time, Vector3 Position)> keys) =>
        new(target, TrackKind.Position, keys.Select(key => (key.Time, key.Position.AsVector4())));

    public static Track Turn(string target, params IEnumerable<(float Time, Quaternion Rotation)> keys) =>
        new(target, TrackKind.Rotation, keys.Select(key => (key.Time, key.Rotation.AsVector4())));

    public static Track Scale(string target, params IEnumerable<(float Time, Vector3 Scale)> keys) =>
        new(target, TrackKind.Scale, keys.Select(key => (key.Time, key.Scale.AsVector4())));

    /// <summary>
    /// Quaternion.Lerp takes the shorter way round and normalizes its result, which a plain Vector4
    /// blend would not.
    /// </summary>
    internal static Vector4 Mix(TrackKind kind, Vector4 from, Vector4 to, float share) => kind == TrackKind.Rotation
        ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4()
        : Vector4.Lerp(from, to, share);

    internal Vector4 At(float seconds)
    {
        var found = Array.BinarySearch(times, seconds);
        if (found >= 0)
            return values[found];

        // A missed search gives the complement of the first later key's index. With keys at 0, 1
        // and 3, time 1.5 gives next = 2 and a share of 0.25. Outside the keys, the nearest end
        // value holds.
        var next = ~found;
        if (next == 0 || next == times.Length)
            return values[Math.Max(0, next - 1)];
        return Mix(Kind, values[next - 1], values[next], (seconds - times[next - 1]) / (times[next] - times[next - 1]));
    }
}
