using System.Collections.Concurrent;

namespace Curavo.Engine;

/// <summary>Hands work to the frame loop from any thread. It always runs later, in order, at the start of a frame.</summary>
public static class MainThread
{
    private static ConcurrentQueue<Action> queue = new();

    public static void Post(Action work) => queue.Enqueue(work);

    /// <summary>
    /// Delivers a task's outcome on a later frame, even if it is already known. A failure nobody takes is logged.
    /// </summary>
    public static void Deliver<T>(Task<T> task, Action<T> onResult, Action<Exception>? onError = null) =>
        _ = DeliverAsync(task, onResult, onError ?? EngineLog.Exception, queue);

    // Work posted while draining waits for the next frame; work behind a posted quit step finds the game closed.
    internal static void Drain()
    {
        for (var left = queue.Count; left > 0 && !GameWindow.HasQuit && queue.TryDequeue(out var work); left--)
        {
            EngineLog.Guard(work);
        }
    }

    // A new queue, so that tasks still under way deliver into one that nobody drains.
    internal static void Reset() => queue = new ConcurrentQueue<Action>();

    private static async Task DeliverAsync<T>(
        Task<T> task, Action<T> onResult, Action<Exception> onError, ConcurrentQueue<Action> target)
    {
        try
        {
            var result = await task.ConfigureAwait(false);
            target.Enqueue(() => onResult(result));
        }
        catch (Exception exception)
        {
            target.Enqueue(() => onError(exception));
        }
    }
}
