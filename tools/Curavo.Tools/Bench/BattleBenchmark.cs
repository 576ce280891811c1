/*
 * Measures what a running battle costs per frame and fails the report when it exceeds the limits.
 * Run opens a window and Measure loads the data, starts the battle and warms it up. Each round
 * then times three batches through TimeFrames: the scene switched off, the battle drawn, and the
 * battle stepped without drawing. The drawn battle is judged relative to the bare frames, the
 * undrawn update in plain milliseconds.
 */
using System.Diagnostics;
using Curavo.Engine;
using Curavo.Engine.Sdl;
using Curavo.Game.App.SceneFlow;
using Curavo.Game.BattleScene;
using Curavo.Game.BattleScene.Vazavuv;

namespace Curavo.Tools.Bench;

/// <summary>
/// Plays the developers' five-against-five battle on automatic at three times the speed, at 1280 x 720, and compares
/// its frames with frames that only clear and swap, measured in turns in the same run.
/// </summary>
/// <param name="profiles">Whether the battle's frames are also split into their parts.</param>
public sealed class BattleBenchmark(bool profiles) : IBenchmark
{
    private const int Rounds = 10;
    private const int FramesPerRound = 30;
    private const float FrameSeconds = 1f / 30;
    /// <summary>
    /// A ratio, so the allowance grows with the machine's own cost of a bare frame: at 0.5 ms bare,
    /// a p95 of up to 12 ms passes.
    /// </summary>
    private const double HighestRatio = 24;
    private const double LongestUpdateMs = 2;
    private const float WarmUpSeconds = 4;

    public string Name => "battle";

    public void Run(Report report)
    {
        try
        {
            using var host = new DesktopHost(new WindowOptions("Curavo", 1280, 720) { FixedSize = true, PlaysSound = false });
            Measure(host, report);
        }
        catch (DisplayUnavailableException failure)
        {
            report.Fail(failure.Message);
        }
        finally
        {
            // These are shared by the whole process, so they are put back even when measuring
            // fails.
            Time.Scale = 1;
            GameLoop.Reset();
        }
    }

    private void Measure(DesktopHost host, Report report)
    {
        OpenGameData();
        VazavuvBridge.Ensure();
        var scene = Scenes.Active.Add(StageManager.CreateScene());
        var manager = scene.Require<StageManager>();
        scene.Require<StageScene>().LoadScene();
        // Waits for both the warm-up time and the turn manager. The time is counted in game
        // seconds, so the minute's limit is about 1800 steps, however long they really take.
        for (var passed = 0f; passed < WarmUpSeconds || manager.Stage?.StageTurnManager is null; passed += FrameSeconds)
        {
            host.Step(FrameSeconds);
            if (passed > 60)
            {
                report.Fail("The battle did not start within a minute.");
                return;
            }
        }

        manager.SetFastForward(3, playSound: false);
        manager.SetAutoMode(true);
        var (bare, busy, updates) = (new List<double>(), new List<double>(), new List<double>());
        var (allocated, busyFrames) = (0L, 0);
        // A battle that ends early cuts the number of rounds; this is checked only between rounds,
        // so a started round always gives full batches.
        for (var round = 0; round < Rounds && !manager.StageIsOver; round++)
        {
            // Taking turns within a round lets a slowdown of the machine fall on bare and battle
            // frames alike.
            scene.Active = false;
            bare.AddRange(TimeFrames(host, draw: true));
            scene.Active = true;
            // Counts this thread's allocations only; what other threads allocate is not in the
            // figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            busy.AddRange(TimeFrames(host, draw: true));
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            busyFrames += FramesPerRound;
            updates.AddRange(TimeFrames(host, draw: false));
        }

        var ratio = FrameTimes.Percentile(busy, 0.95) / FrameTimes.Median(bare);
        report.Add("renderer", host.Device.Name);
        report.Add("battle day", manager.Stage?.TimeInDays ?? 0);
        report.Add("bare frame ms", FrameTimes.Median(bare), 2);
        report.Add("battle frame p95 ms", FrameTimes.Percentile(busy, 0.95), 2);
        report.Add("battle frame median ms", FrameTimes.Median(busy), 2);
        report.Add("battle p95 to bare", ratio, 1);
        report.Add("game update median ms", FrameTimes.Median(updates), 2);
        // Math.Max makes this 0 instead of not-a-number when no round was run.
        report.Add("battle kB allocated per frame", allocated / 1024.0 / Math.Max(busyFrames, 1), 1);
        // Comes after the timed rounds, so the breakdown cannot affect their figures, and needs a
        // battle that is still going.
        if (profiles && !manager.StageIsOver)
            FrameBreakdown.Add(report, host, "battle", FrameSeconds);
        if (ratio > HighestRatio)
            report.Fail($"A battle frame's p95 takes {ratio:0.0} times a bare frame; {HighestRatio} is allowed.");
        if (FrameTimes.Median(updates) > LongestUpdateMs)
            report.Fail($"The game's own update takes {FrameTimes.Median(updates):0.00} ms a frame; {LongestUpdateMs} is allowed.");
        if (host.GraphicsErrors > 0)
            report.Fail("The battle was not drawn properly.");
        scene.Require<StageScene>().UnloadScene();
    }

    /// <summary>
    /// Opens only what is not open yet, so data loaded earlier in the process is used again.
    /// </summary>
    private static void OpenGameData()
    {
        if (ResourceManager.Content is null)
            ResourceFile.LoadStartLanguage(new GameSettings(), SystemLanguage.English);
        if (!DataLayer.Instance.IsOpen)
            DataLayer.Instance = DataLayer.Open(Path.Combine(AppFolders.Packaged, "Data", DataLayer.FileName));
    }

    /// <summary>
    /// Every step advances the game by the same fixed time, while the stopwatch takes the real time
    /// that the step needs.
    /// </summary>
    private static double[] TimeFrames(DesktopHost host, bool draw)
    {
        var times = new double[FramesPerRound];
        for (var frame = 0; frame < times.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step(FrameSeconds, draw);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }
}
