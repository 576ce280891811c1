/*
 * Gathers changes by stack and sends each stack under a single call id. AddToStack queues a change
 * and keeps it in the outbox; OnFrame calls FlushStacks about every 3.7 seconds, which turns the
 * stacks into batches, and DelayedCall hands these to SendBatch half a second apart.
 * TakeWaitingUpgrades can claim the upgrades before their turn comes.
 */
using System.Text.Json;

namespace Curavo.Game.Backend;

// Stacked calls report changes that the client has already made. Each stack travels as one request.
public sealed partial class BackendManager
{
    private const float SecondsBetweenStacks = 0.5f;

    private readonly List<CloudScriptStackMethod> cloudScriptStackMethods = [];

    // Flushed, and waiting out their delay.
    private readonly List<Batch> batches = [];

    // By stack, the call id of the request that its next flush makes.
    private readonly Dictionary<string, string> stackCallIds = [];
    /// <summary>
    /// While true, FlushStacks takes nothing and queued changes stay for a later flush.
    /// </summary>
    private bool areUpgradesInFlight;

    /// <summary>Queues a change that the caller has made already. It is on disk, to be sent, when this returns.</summary>
    public void AddToStack(string stackId, CloudScriptMethod cloudScriptMethod)
    {
        // The first change of a stack makes the id and later ones share it, so the kept calls
        // carry the id of their request.
        if (!stackCallIds.TryGetValue(stackId, out var callId))
        {
            stackCallIds[stackId] = callId = NewCallId();
        }

        cloudScriptStackMethods.Add(new CloudScriptStackMethod(stackId, cloudScriptMethod));
        outbox.Keep(new KeptCall(callId, BackendPlayerId, stackId, cloudScriptMethod));
    }

    private void FlushStacks()
    {
        if (isWorking || areUpgradesInFlight)
        {
            return;
        }

        // Three stacks wait 0, 0.5 and 1 second.
        foreach (var (index, batch) in TakeAllStacks().Index())
        {
            isWorking = true;
            batches.Add(batch);
            Run(DelayedCall(batch, index * SecondsBetweenStacks));
        }
    }

    private IEnumerator DelayedCall(Batch batch, float delay)
    {
        yield return Wait.RealSeconds(delay);
        // False when TakeWaitingUpgrades claimed the batch during the delay; sending it here too
        // would repeat it.
        if (batches.Remove(batch))
        {
            SendBatch(batch);
        }
    }

    private List<Batch> TakeAllStacks() =>
        cloudScriptStackMethods.Select(queued => queued.StackId).Distinct().ToList().ConvertAll(TakeStack);

    private Batch TakeStack(string stackId)
    {
        var methods = cloudScriptStackMethods
            .FindAll(queued => queued.StackId == stackId)
            .ConvertAll(queued => queued.CloudScriptMethod);
        cloudScriptStackMethods.RemoveAll(queued => queued.StackId == stackId);
        methods.ForEach(method => method.Environement = BackOfficeEnvironement.ToString());
        // Taking the id out makes the next change to this stack start a new request.
        return new Batch(stackId, methods, stackCallIds.Remove(stackId, out var callId) ? callId : NewCallId());
    }

    private Batch? TakeWaitingUpgrades()
    {
        // A flushed batch holds older changes than the stack does, so it goes first.
        if (batches.Find(batch => batch.HoldsUpgrades) is { } flushed)
        {
            batches.Remove(flushed);
            return flushed;
        }

        return TakeStack(UpgradeManager.BackOfficeStackId) is { Methods.Count: > 0 } stacked ? stacked : null;
    }

    private void SendBatch(Batch batch)
    {
        areUpgradesInFlight |= batch.HoldsUpgrades;
        Send(Routes.BackOffice, batch.Methods, batch.CallId, (response, failure) =>
        {
            areUpgradesInFlight &= !batch.HoldsUpgrades;
            // An unreadable answer becomes a response that names the stack; after another failure,
            // CheckResponse gets null.
            var isUnreadable = response is null && failure is null or JsonException;
            CheckResponse(isUnreadable ? new CloudScriptResponse { Method = batch.StackId } : response);
        });
    }

    private sealed record Batch(string StackId, List<CloudScriptMethod> Methods, string CallId)
    {
        public bool HoldsUpgrades => StackId == UpgradeManager.BackOfficeStackId;
    }
}
