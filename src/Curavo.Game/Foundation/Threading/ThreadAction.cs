namespace Curavo.Game.Foundation.Threading;

/// <summary>Work for another thread, and what to do with its result on the main one.</summary>
public sealed class ThreadAction(ThreadActionCallback action, Action<object?> finishAction)
{
    public ThreadActionCallback Action { get; } = action;

    public Action<object?> FinishAction { get; } = finishAction;

    public Thread? AssociatedThread { get; private set; }

    public object? CallbackObject { get; private set; }

    internal void Execute()
    {
        AssociatedThread = Thread.CurrentThread;
        CallbackObject = Action();
    }
}
