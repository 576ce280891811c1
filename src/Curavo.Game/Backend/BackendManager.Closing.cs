namespace Curavo.Game.Backend;

// The end of a run of the game: what the player has seen done is sent, unless the records are known to differ.
public sealed partial class BackendManager
{
    private static readonly TimeSpan LongestClosingWait = TimeSpan.FromSeconds(3);

    private readonly List<Task> sent = [];

    /// <summary>Rises at each restart. A reply to an earlier run reaches nobody.</summary>
    internal int Generation { get; private set; }

    /// <summary>Sends what is queued, waits briefly for it, and calls back on a later frame with the gateway empty.</summary>
    public void PrepareForRestart(Action ready) => NetworkActivity.Deliver(Close(), _ => ready(), _ => ready());

    // No further frame will run, so this is the one place that has to block.
    private void SendAllBeforeQuit() => ((IAsyncResult)Close()).AsyncWaitHandle.WaitOne();

    private Task<bool> Close()
    {
        var requests = hasFailed ? [] : TakeAllRequests();
        var sending = SendInOrderAsync([.. sent], requests);
        sent.Add(sending);
        Abandon();
        return sending.WaitAsync(LongestClosingWait);
    }

    private List<(string Route, string Json, string? CallId)> TakeAllRequests() =>
    [
        .. batches.Concat(TakeAllStacks()).Select(batch => (Routes.BackOffice, GameJson.Write(batch.Methods), (string?)batch.CallId)),
        .. realtimeQueue.Select(call => (call.Route, GameJson.Write(call.Prepare()), call.CallId)),
    ];

    // What gets no answer here stays in the outbox, for the next start.
    private async Task<bool> SendInOrderAsync(Task[] inFlight, List<(string Route, string Json, string? CallId)> requests)
    {
        await Task.WhenAll(inFlight).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        foreach (var (route, json, callId) in requests)
        {
            await Client.PostAsync<BackOfficeReply>(route, json, callId).ConfigureAwait(false);
            if (callId is not null)
            {
                outbox.Forget(callId);
            }
        }

        return true;
    }

    private void Abandon()
    {
        Generation++;

        // Their replies will reach nobody, so no button waits for them.
        foreach (var call in realtimeQueue)
        {
            call.Answer.Arrive();
        }

        realtimeQueue.Clear();
        cloudScriptStackMethods.Clear();
        batches.Clear();
        stackCallIds.Clear();
        isWorking = areUpgradesInFlight = hasFailed = false;
    }
}
