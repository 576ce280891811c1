/*
 * Drives an iterator as a coroutine. Resume steps the innermost iterator on the stack until it
 * yields something other than another iterator, which then becomes the thing awaited. An exception
 * ends the routine and is logged.
 */
using System.Collections;

namespace Curavo.Engine.Timing;

/// <summary>A running routine; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> calls = [];
    private object? awaited;
    private long yieldedIn;
    /// <summary>
    /// Kept here and not in the Wait, so that routines can share one: NextFrame yielded in frame 7
    /// is due at 8, less the tolerance.
    /// </summary>
    private double due;

    internal Routine(IEnumerator steps) => calls.Push(steps);

    /// <summary>Whether it has run to its end, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal bool AwaitsEndOfFrame => awaited == Wait.EndOfFrame;

    private bool IsWaitOver => awaited switch
    {
        Wait wait => wait.IsOver(due),
        Routine routine => routine.IsDone,
        Tween tween => !tween.IsActive || tween.IsComplete,
        SceneLoad load => load.IsDone,
        Task task => task.IsCompleted,
        _ => true,
    };

    public void Stop() => IsDone = true;

    internal void Resume(bool onlyIfDue)
    {
        try
        {
            // Even a finished task costs a frame, as the frame must have moved on since the yield.
            if (!onlyIfDue || (Time.Frame > yieldedIn && IsWaitOver))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            IsDone = true;
            EngineLog.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var steps = calls.Peek();
            if (!steps.MoveNext())
            {
                // The iterator that yielded this one goes on in the same loop, without a frame
                // between.
                calls.Pop();
                IsDone |= calls.Count == 0;
            }
            else if (steps.Current is IEnumerator inner)
            {
                calls.Push(inner);
            }
            else
            {
                awaited = steps.Current;
                yieldedIn = Time.Frame;
                due = (awaited as Wait)?.DueIfBegunNow ?? 0;
                return;
            }
        }
    }
}
