using System.Diagnostics;
using Curavo.Engine.Sdl;
using Curavo.Game.App.SceneFlow;
using Curavo.Tools.Tour;

namespace Curavo.Tools.Bench;

/// <summary>
/// Walks a veteran's home scene as the tour does, by clicks from the hub, and at each of the tour's pictures times a few
/// seconds of frames at 1280 x 720 in turns with frames that only clear and swap; a frame's p95 is weighed against them.
/// </summary>
/// <param name="profiles">Whether each screen's frames are also split into their parts.</param>
public sealed class ScreensBenchmark(bool profiles) : IBenchmark
{
    private const int Level = 30;
    private const int Rounds = 4;
    private const int FramesPerRound = 15;
    private const float FrameSeconds = 1f / 30;
    private const double HighestRatio = 36;
    private const double HighestBattleRatio = 24;

    public string Name => "screens";

    public void Run(Report report)
    {
        var screens = new List<ScreenWeight>();

        // The splash is the start-up's, which the start-up figures cover; the screens are weighed from the home scene on.
        var atHome = false;
        TourVerb.Play(
            report,
            (1280, 720),
            Level,
            lessons: false,
            (window, frames) => new TourGuide(window, frames, "", report)
            {
                InPlaceOfPictures = name =>
                {
                    if (!atHome)
                        return;
                    screens.Add(Weigh(window, name));
                    if (profiles)
                        FrameBreakdown.Add(report, window, name, FrameSeconds);
                },
            },
            guide =>
            {
                atHome = true;
                HomeStops.Walk(guide, HomeStops.ScreenWalks);
            });

        foreach (var screen in screens)
            report.Add(screen.Name, FormattableString.Invariant($"{screen.Ratio:0.0} times bare (p95 {screen.P95:0.00} ms, bare {screen.Bare:0.00} ms)"));
        if (screens.Count == 0)
        {
            report.Fail("No screen was reached.");
            return;
        }

        var worst = screens.MaxBy(screen => screen.Ratio / screen.Limit)!;
        report.Add("screens weighed", screens.Count);
        report.Add("worst", FormattableString.Invariant($"{worst.Name} {worst.Ratio:0.0} times bare, {worst.Limit} allowed"));
        var over = screens.Where(screen => screen.Ratio > screen.Limit).ToList();
        if (over.Count > 0)
            report.Fail($"Frames are too slow at p95 on {string.Join(", ", over.Select(screen => FormattableString.Invariant($"{screen.Name} ({screen.Ratio:0.0} times bare, {screen.Limit} allowed)")))}.");
    }

    private static ScreenWeight Weigh(DesktopHost window, string name)
    {
        Report.Progress($"Timing {name}...");
        var (bare, busy) = (new List<double>(), new List<double>());

        // In turns, so that whatever else the machine is doing weighs on both alike.
        for (var round = 0; round < Rounds; round++)
        {
            for (var frame = 0; frame < FramesPerRound; frame++)
                bare.Add(Time(window.PresentBare));
            for (var frame = 0; frame < FramesPerRound; frame++)
                busy.Add(Time(() => window.Step(FrameSeconds)));
        }

        var inBattle = ZKSceneManager.Instance?.CurrentScene?.SceneName is { } scene && scene != CuravoSceneManager.HomeSceneName;
        var (p95, floor) = (FrameTimes.Percentile(busy, 0.95), FrameTimes.Percentile(bare, 0.5));
        return new ScreenWeight(name, p95, floor, p95 / floor, inBattle ? HighestBattleRatio : HighestRatio);
    }

    private static double Time(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
