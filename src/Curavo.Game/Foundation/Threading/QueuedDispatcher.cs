namespace Curavo.Game.Foundation.Threading;

/// <summary>Takes work from any thread and runs it, in order, at the start of the next frame.</summary>
public sealed class QueuedDispatcher : IMainThreadDispatcher
{
    public static QueuedDispatcher Instance { get; } = new();

    public void Enqueue(Action action) => MainThread.Post(action);
}
