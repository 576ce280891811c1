namespace Curavo.Game.Backend;

// Immediate calls leave one at a time, in order, and never ahead of an upgrade that the player has already seen.
public sealed partial class BackendManager
{
    private readonly Queue<ImmediateCall> realtimeQueue = [];

    // One flag and not a count: the first reply to a flush of several stacks clears it.
    private bool isWorking;
    private bool hasFailed;

    public void InvokeBackOffice(
        CloudScriptMethod cloudScriptMethod, Action<CloudScriptResponse, CloudScriptMethod>? resultCallBack = null) =>
        Invoke(cloudScriptMethod, response => resultCallBack?.Invoke(response, cloudScriptMethod));

    /// <summary>Reports a watched ad. The callback hears whether the server paid it; the client then pays the same.</summary>
    public void ReportAdView(PlacementType placement, Action<bool> callback) => Enqueue(new ImmediateCall(
        Routes.AdView,
        () => new AdViewRequest(placement, Guid.NewGuid().ToString("N")),
        response =>
        {
            if (response is null)
            {
                RaiseMismatch(OnDataMissMatchDetectedEventType.HostUnreachable);
            }

            callback(response?.ResponseCode == ResponseCode.Success);
        }));

    internal void Invoke(CloudScriptMethod method, Action<CloudScriptResponse> onResponse, Action? onNoResponse = null) =>
        Enqueue(new ImmediateCall(Routes.BackOffice, () => PrepareImmediate(method), OnReply(method, onResponse, onNoResponse)));

    /// <summary>
    /// Sends the result of something that the player has seen happen, such as a battle won. Until the server answers,
    /// the call is kept on disk, and a game that never heard the answer sends it again at its next start.
    /// </summary>
    internal void InvokeKept(CloudScriptMethod method, Action<CloudScriptResponse> onResponse) =>
        InvokeKept(Keep(method), onResponse);

    /// <summary>Sends a call kept before, under the id it was kept with.</summary>
    internal void InvokeKept(KeptCall kept, Action<CloudScriptResponse> onResponse)
    {
        var method = kept.Method;
        Enqueue(new ImmediateCall(Routes.BackOffice, () => PrepareImmediate(method), OnReply(method, onResponse, null), kept.Id));
    }

    /// <summary>Keeps a call on disk, to be sent later by this run or, failing that, at the next start.</summary>
    internal KeptCall Keep(CloudScriptMethod method)
    {
        var kept = new KeptCall(NewCallId(), BackendPlayerId, StackId: null, method);
        outbox.Keep(kept);
        return kept;
    }

    internal void ReportStorePurchase(StorePurchaseRequest purchase, Action<CloudScriptResponse> onResponse) =>
        Enqueue(new ImmediateCall(Routes.StorePurchase, () => purchase, response =>
        {
            CheckResponse(response);
            if (response is not null)
            {
                onResponse(response);
            }
        }));

    internal void RaiseMismatch(OnDataMissMatchDetectedEventType type)
    {
        // What else the player has seen done stays kept and goes out at the next start, where the server takes each
        // change on its own merits: a refused request is forgotten when its answer comes, and only that one.
        hasFailed = true;
        OnDataMissMatchDetected?.Invoke(type);
    }

    private static string NewCallId() => Guid.NewGuid().ToString("N");

    private Action<CloudScriptResponse?> OnReply(CloudScriptMethod method, Action<CloudScriptResponse> onResponse, Action? onNoResponse) =>
        response =>
        {
            if (!method.IgnoreError)
            {
                CheckResponse(response);
            }

            if (response is null)
            {
                onNoResponse?.Invoke();
            }
            else
            {
                onResponse(response);
            }
        };

    private void CheckResponse(CloudScriptResponse? response)
    {
        if (response is null)
        {
            RaiseMismatch(OnDataMissMatchDetectedEventType.HostUnreachable);
        }
        else if (response.ResponseCode != ResponseCode.Success)
        {
            Log.Warning($"The back office refused {response.Method}: {response.ErrorMessage}");
            RaiseMismatch(OnDataMissMatchDetectedEventType.BackofficeError);
        }
    }

    private CloudScriptMethod PrepareImmediate(CloudScriptMethod method)
    {
        method.Attempt = method.Attempt == -1 ? 2 : method.Attempt + 1;
        method.Environement = BackOfficeEnvironement.ToString();
        return method;
    }

    private void Enqueue(ImmediateCall call)
    {
        realtimeQueue.Enqueue(call);
        if (realtimeQueue.Count == 1)
        {
            ServeQueue();
        }
    }

    private void ServeQueue()
    {
        if (isWorking || areUpgradesInFlight || realtimeQueue.Count == 0)
        {
            return;
        }

        if (TakeWaitingUpgrades() is { } upgrades)
        {
            SendBatch(upgrades);
        }
        else
        {
            var call = realtimeQueue.Dequeue();
            Send(call.Route, call.Prepare(), call.CallId, (response, _) =>
            {
                call.Answer.Arrive();
                call.OnReply(response);
            });
        }
    }

    private void Send(string route, object body, string? callId, Action<CloudScriptResponse?, Exception?> onReply)
    {
        isWorking = true;
        var sentIn = Generation;
        var request = Client.PostAsync<BackOfficeReply>(route, GameJson.Write(body), callId);
        sent.RemoveAll(earlier => earlier.IsCompleted);
        sent.Add(request);
        NetworkActivity.Deliver(request, reply => Finish(reply.Response, null), failure => Finish(null, failure));

        void Finish(CloudScriptResponse? response, Exception? failure)
        {
            if (failure is not null)
            {
                Log.Warning($"A call to the back office failed: {failure.Message}");
            }

            // Even for an earlier run: what the server has answered is never to be sent again.
            if (callId is not null && response is not null)
            {
                outbox.Forget(callId);
            }

            if (sentIn == Generation)
            {
                isWorking = false;
                onReply(response, failure);
            }
        }
    }
}
