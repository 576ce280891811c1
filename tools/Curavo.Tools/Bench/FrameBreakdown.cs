using System.Text;
using Curavo.Engine.Sdl;
using Curavo.Engine.Sdl.Rendering;

namespace Curavo.Tools.Bench;

/// <summary>
/// Times frames part by part, after the figures that count are taken, and sets the slowest tenth of them beside the
/// middle fifth: what a slow frame does that an ordinary one does not.
/// </summary>
public static class FrameBreakdown
{
    private const int Frames = 90;

    /// <summary>Steps <see cref="Frames"/> frames under a profile and reports the two groups under the given name.</summary>
    public static void Add(Report report, DesktopHost host, string name, float frameSeconds)
    {
        var profile = host.WatchFrames();
        profile.Clear();
        profile.IsOn = true;
        for (var frame = 0; frame < Frames; frame++)
            host.Step(frameSeconds);
        profile.IsOn = false;

        var ordered = profile.Frames.OrderBy(frame => frame.Total).ToList();
        var slowest = ordered[(ordered.Count * 9 / 10)..];
        var middle = ordered[(ordered.Count * 2 / 5)..(ordered.Count * 3 / 5)];
        report.Add($"{name} slowest tenth", Describe(slowest));
        report.Add($"{name} middle fifth", Describe(middle));
    }

    private static string Describe(IReadOnlyCollection<ProfiledFrame> frames)
    {
        var text = new StringBuilder();
        text.Append(FormattableString.Invariant($"{frames.Average(frame => frame.Total):0.00} ms ="));
        foreach (var part in FrameProfile.Parts)
        {
            var milliseconds = frames.Average(frame => frame.Milliseconds.GetValueOrDefault(part));
            if (milliseconds >= 0.005)
                text.Append(FormattableString.Invariant($" {part} {milliseconds:0.00},"));
        }

        foreach (var counted in frames.SelectMany(frame => frame.Counts.Keys).Distinct().Order())
            text.Append(FormattableString.Invariant($" {counted} {frames.Average(frame => frame.Counts.GetValueOrDefault(counted)):0.#},"));
        text.Append(FormattableString.Invariant($" kB allocated {frames.Average(frame => frame.Allocated) / 1024:0.0},"));
        text.Append(FormattableString.Invariant($" collections {frames.Sum(frame => frame.Collections)}"));
        return text.ToString();
    }
}
