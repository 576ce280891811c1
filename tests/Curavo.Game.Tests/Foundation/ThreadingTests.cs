/*
 * Checks how work crosses between threads and frames: actions queued for the main thread,
 * background work that reports back to it, and listeners called once a frame. The tests record the
 * managed thread id inside each callback and compare it with the id taken when the test class was
 * built. Queued callbacks run while the host steps, so nothing is expected of them before a step.
 */
namespace Curavo.Game.Tests.Foundation;

public sealed class ThreadingTests : IDisposable
{
    private readonly SteppedHost host = new();
    private readonly int mainThread = Environment.CurrentManagedThreadId;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Work_queued_from_another_thread_runs_in_order_on_the_main_thread_at_the_next_frame()
    {
        var ran = new List<(string Name, int Thread)>();
        IMainThreadDispatcher dispatcher = QueuedDispatcher.Instance;

        var timer = new Thread(() =>
        {
            dispatcher.Enqueue(() => ran.Add(("first", Environment.CurrentManagedThreadId)));
            dispatcher.Enqueue(() => ran.Add(("second", Environment.CurrentManagedThreadId)));
        });
        timer.Start();
        // Joining makes sure both actions are queued before the list is checked, so an empty list
        // means that they waited for the frame.
        timer.Join();
        Assert.Empty(ran);
        host.Step();

        Assert.Equal([("first", mainThread), ("second", mainThread)], ran);
        // This dispatcher runs the action inside the call, with no step between.
        new GenericMainThreadDispatcher().Enqueue(() => ran.Add(("at once", Environment.CurrentManagedThreadId)));
        Assert.Equal(("at once", mainThread), ran[^1]);
    }

    [Fact]
    public void Each_piece_of_threaded_work_reports_its_own_result_on_the_main_thread()
    {
        Scenes.Active.Add(new Node("Executer").With(new UniversalThreadableExecuter()));
        Scenes.Active.Add(new Node("Second").With(new UniversalThreadableExecuter(), out var second));
        var results = new List<(object? Result, int Thread)>();

        foreach (var number in new[] { 1, 2, 3 })
        {
            // Each result carries two facts: its number times ten, and whether the work ran off
            // the main thread. The loop variable is new in each round, so every action keeps its
            // own number.
            UniversalThreadableExecuter.AddAction(
                () => (number * 10, Environment.CurrentManagedThreadId != mainThread),
                result => results.Add((result, Environment.CurrentManagedThreadId)));
        }

        // The work runs on threads that a loaded machine may start late, so frames run with the clock held until
        // every result is in, however many frames that takes.
        host.HoldClockWhile = () => results.Count < 3;
        host.Step();

        // The second executer gives way to the first, which still serves the static AddAction.
        Assert.True(second.IsDestroyed);
        // The threads may finish in any order, so the results are sorted by their text; this works
        // because all the numbers have two digits.
        Assert.Equal(
            [((10, true), mainThread), ((20, true), mainThread), ((30, true), mainThread)],
            results.OrderBy(entry => entry.Result!.ToString()));
    }

    [Fact]
    public void A_later_update_caller_gives_way_and_the_listeners_run_once_a_frame()
    {
        var calls = 0;
        UpdateCaller.Join(() => calls++);
        host.Step();
        var later = Scenes.Active.Add(new Node("Later")).Add(new UpdateCaller());

        host.Step(3);

        Assert.True(later.IsDestroyed);
        // One step before the second caller and three after it make four calls; had both callers
        // stayed alive, the count would be seven.
        Assert.Equal(4, calls);
    }
}
