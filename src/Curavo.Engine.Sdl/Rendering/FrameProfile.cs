using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Curavo.Engine.Sdl.Rendering;

/// <summary>
/// Splits each frame into its parts, with the graphics card finished at each border so that a part's time is its own:
/// for a tool that looks for what makes a slow frame slow. Finishing costs a software rasteriser its overlap, so the
/// frames it watches are slower than frames left alone.
/// </summary>
public sealed class FrameProfile
{
    /// <summary>The parts in the order a frame passes them.</summary>
    public static readonly string[] Parts =
        ["events", "update", "draw list", "shadows", "figure clear", "figures", "figure copy", "haze", "upload", "batches", "swap"];

    private readonly GL gl;
    private readonly List<ProfiledFrame> frames = [];
    private ProfiledFrame? current;
    private long mark;
    private long allocatedAtStart;
    private int collectionsAtStart;

    internal FrameProfile(GL gl) => this.gl = gl;

    public IReadOnlyList<ProfiledFrame> Frames => frames;

    /// <summary>Whether frames are watched; off, they run as if there were no profile.</summary>
    public bool IsOn { get; set; } = true;

    public void Clear() => frames.Clear();

    internal void Begin()
    {
        if (!IsOn)
            return;

        gl.Finish();
        current = new ProfiledFrame();
        allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        collectionsAtStart = GC.CollectionCount(0);
        mark = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends the part that <paramref name="part"/> names, once the graphics card has done what it was given.</summary>
    internal void End(string part)
    {
        if (current is null)
            return;

        gl.Finish();
        var now = Stopwatch.GetTimestamp();
        current.Add(part, Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds);
        mark = now;
    }

    internal void Count(string what, int amount = 1) => current?.Count(what, amount);

    internal void Finish()
    {
        if (current is null)
            return;

        End("swap");
        current.Allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
        current.Collections = GC.CollectionCount(0) - collectionsAtStart;
        frames.Add(current);
        current = null;
    }
}

/// <summary>One frame's parts in milliseconds, and counts of what it did.</summary>
public sealed class ProfiledFrame
{
    public Dictionary<string, double> Milliseconds { get; } = [];

    public Dictionary<string, int> Counts { get; } = [];

    public long Allocated { get; internal set; }

    /// <summary>How many collections of the youngest generation (and so of any) ran in the frame.</summary>
    public int Collections { get; internal set; }

    public double Total => Milliseconds.Values.Sum();

    internal void Add(string part, double milliseconds) =>
        Milliseconds[part] = Milliseconds.GetValueOrDefault(part) + milliseconds;

    internal void Count(string what, int amount) => Counts[what] = Counts.GetValueOrDefault(what) + amount;
}
