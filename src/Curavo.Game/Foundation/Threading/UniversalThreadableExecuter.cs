namespace Curavo.Game.Foundation.Threading;

/// <summary>Runs each piece of work on a thread of its own, from the next frame, and reports back on the main thread.</summary>
public sealed class UniversalThreadableExecuter : Component
{
    private static UniversalThreadableExecuter? self;

    private readonly Queue<ThreadAction> waiting = [];

    /// <summary>The work must not touch nodes. If it throws, that is logged and nothing is reported.</summary>
    public static void AddAction(ThreadActionCallback lambda, Action<object?> finished)
    {
        var executer = self ?? throw new InvalidOperationException("No scene has an executer.");
        executer.waiting.Enqueue(new ThreadAction(lambda, finished));
    }

    protected override void OnCreate()
    {
        if (self is null)
        {
            self = this;
        }
        else
        {
            Destroy();
        }
    }

    protected override void OnDestroy()
    {
        if (self == this)
        {
            self = null;
        }
    }

    protected override void OnFrame()
    {
        while (waiting.TryDequeue(out var work))
        {
            Run(ExecuteThread(work));
        }
    }

    private static IEnumerator ExecuteThread(ThreadAction work)
    {
        var task = Task.Factory.StartNew(work.Execute, TaskCreationOptions.LongRunning);
        yield return Wait.Until(() => task.IsCompleted);
        if (task.Exception is { } failure)
        {
            EngineLog.Exception(failure.GetBaseException());
        }
        else
        {
            work.FinishAction(work.CallbackObject);
        }
    }
}
