using System.Collections.Concurrent;
using System.Diagnostics;
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Testing;

/// <summary>Runs the engine on a stepped clock, with no window. It resets the engine when made and when disposed.</summary>
public sealed class SteppedHost : IPlayHost, IDisposable
{
    private static readonly DateTimeOffset DefaultStart = new(2030, 1, 7, 12, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(30);

    private readonly ConcurrentQueue<LogEntry> log = [];

    public SteppedHost(SteppedClock? clock = null)
    {
        GameLoop.Reset();
        Clock = clock ?? new SteppedClock(DefaultStart);
        EngineLog.Logged += log.Enqueue;
    }

    public SteppedClock Clock { get; }

    public float FrameSeconds { get; set; } = 1 / 30f;

    /// <summary>Takes each frame's picture. With none, nothing is drawn, which is faster but finds no missing sprite.</summary>
    public Action<DrawList>? Present { get; set; }

    /// <summary>
    /// While this holds, frames run but no time passes, so that a real server is not outrun by the stepped clock.
    /// </summary>
    public Func<bool>? HoldClockWhile { get; set; }

    public IReadOnlyCollection<LogEntry> Log => log;

    public IEnumerable<LogEntry> Errors => log.Where(entry => entry.Kind >= LogKind.Error);

    public void ClearLog() => log.Clear();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WaitOutHold();
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            GameLoop.Step(FrameSeconds, Present);
        }
    }

    /// <summary>Steps as many frames as cover some real seconds.</summary>
    public void Run(float seconds) => Step((int)Math.Ceiling((seconds - Time.Tolerance) / FrameSeconds));

    public void ThrowIfErrors()
    {
        if (Errors.Any())
        {
            throw new PlayException($"Errors were logged:\n{string.Join('\n', Errors.Distinct())}");
        }
    }

    public void Dispose()
    {
        GameLoop.Reset();
        EngineLog.Logged -= log.Enqueue;
    }

    private void WaitOutHold()
    {
        var since = Stopwatch.GetTimestamp();
        var spinner = default(SpinWait);
        while (HoldClockWhile?.Invoke() == true)
        {
            if (Stopwatch.GetElapsedTime(since) > LongestHold)
            {
                throw new PlayException($"The clock has been held for {LongestHold.TotalSeconds} real seconds.");
            }

            spinner.SpinOnce();
            GameLoop.Step(0);
        }
    }
}
