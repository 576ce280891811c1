/*
 * Times frames of a fixed, crowded screen against frames with that screen switched off, and fails
 * the report when the ratio, the memory allocated or the drawing breaks its bound. Run opens the
 * window and sees to the clean-up; Measure adds the screen to the active scene and toggles it and
 * its animated figure between rounds of TimeFrames. Judging by a ratio of medians rather than by
 * milliseconds lets one bound serve machines of different speed.
 */
using System.Diagnostics;
using Curavo.Engine;
using Curavo.Engine.Animation;
using Curavo.Engine.Models;
using Curavo.Engine.Sdl;
using Curavo.Engine.Text;
using Curavo.Engine.Ui;
using Curavo.Tools.Sample;

namespace Curavo.Tools.Bench;

/// <summary>Draws a busy screen at 1280 x 720, and compares it with frames that only clear and swap.</summary>
public sealed class FrameBenchmark : IBenchmark
{
    private const int Sprites = 400;
    private const int Labels = 150;
    private const int Rounds = 12;
    private const int FramesPerRound = 20;
    private const float FrameSeconds = 1f / 60;
    private const double HighestRatio = 6;

    public string Name => "frame";

    public void Run(Report report)
    {
        try
        {
            using var host = new DesktopHost(new WindowOptions("Curavo") { FixedSize = true, PlaysSound = false });
            Measure(host, report);
        }
        catch (DisplayUnavailableException failure)
        {
            report.Fail(failure.Message);
        }
        finally
        {
            // Runs after the host is disposed, since its using scope ends with the try block, and
            // also when no display could be opened.
            GameLoop.Reset();
        }
    }

    private static void Measure(DesktopHost host, Report report)
    {
        var screen = Scenes.Active.Add(BusyScreen());
        var figure = screen.GetInChildren<Animator>()!;
        var (bare, still, busy) = (new List<double>(), new List<double>(), new List<double>());

        // In turns, so that whatever else the machine is doing weighs on both alike.
        for (var round = 0; round < Rounds; round++)
        {
            screen.Active = false;
            bare.AddRange(TimeFrames(host));
            screen.Active = true;
            // Speed 0 holds the figure still, which separates the cost of the rest of the screen
            // from that of the moving figure.
            figure.Speed = 0;
            still.AddRange(TimeFrames(host));
            figure.Speed = 1;
            busy.AddRange(TimeFrames(host));
        }

        // Counts this thread's allocations only, once the timed rounds have warmed the code up,
        // with the screen active and the figure at speed 1. A total of 640 bytes over the 20
        // frames would be reported as 32.0, and a single byte is enough to fail.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < FramesPerRound; frame++)
            host.Step(FrameSeconds);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var ratio = Median(busy) / Median(bare);
        report.Add("renderer", host.Device.Name);
        report.Add("bare frame ms", Median(bare), 2);
        report.Add("busy frame ms", Median(busy), 2);
        report.Add("busy to bare", ratio, 1);
        report.Add("busy to bare between redraws of the figure", Median(still) / Median(bare), 1);
        // Asked for after the timings and the allocation count, so that this extra draw enters
        // neither.
        report.Add("busy frame batches", GameLoop.Draw().Batches.Length);
        report.Add("bytes allocated per unchanged frame", (double)allocated / FramesPerRound, 1);
        if (ratio > HighestRatio)
            report.Fail($"A busy frame takes {ratio:0.0} times as long as a bare one; {HighestRatio} is allowed.");
        if (allocated > 0)
            report.Fail("An unchanged frame allocates memory.");
        if (host.GraphicsErrors > 0 || host.TakePhotograph().IsBlank)
            report.Fail("The busy screen was not drawn properly.");
    }

    private static Node BusyScreen()
    {
        var screen = new Node("Busy screen").With(new Canvas());
        // Makes 25 columns and 16 rows: the last sprite, 399, lies in column 24 and row 15, at x
        // 1834 and y 1011.
        for (var i = 0; i < Sprites; i++)
            screen.Place(new Image { Sprite = PicturesPage.Emblem(i) }, 10 + (i % 25 * 76), 6 + (i / 25 * 67), 64, 64);
        for (var i = 0; i < Labels; i++)
        {
            var outline = i % 3 == 0 ? new TextEffect(SampleKit.Ink, 3) : default;
            var label = new Label { Text = $"Potency {i * 37}", FontSize = 22, Outline = outline };
            screen.Place(label, 20 + (i % 10 * 190), 20 + (i / 10 * 70), 180, 30);
        }

        ModelsPage.ShowDoctor(screen.Place(new ModelView(), 780, 270, 360, 540));
        return screen;
    }

    private static double[] TimeFrames(DesktopHost host)
    {
        var times = new double[FramesPerRound];
        for (var frame = 0; frame < times.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step(FrameSeconds);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }

    /// <summary>
    /// Takes the upper of the two middle values without averaging them: for 12 rounds of 20 frames,
    /// index 120 of 240 sorted times. An empty list would throw.
    /// </summary>
    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);
}
