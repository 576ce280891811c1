using System.Text.Json;

namespace Curavo.Game.Backend;

// Stacked calls report changes that the client has already made. Each stack travels as one request.
public sealed partial class BackendManager
{
    private const float SecondsBetweenStacks = 0.5f;

    private readonly List<CloudScriptStackMethod> cloudScriptStackMethods = [];

    // Flushed, and waiting out their delay.
    private readonly List<Batch> batches = [];
    private bool areUpgradesInFlight;

    public void AddToStack(string stackId, CloudScriptMethod cloudScriptMethod) =>
        cloudScriptStackMethods.Add(new CloudScriptStackMethod(stackId, cloudScriptMethod));

    private void FlushStacks()
    {
        if (isWorking || areUpgradesInFlight)
        {
            return;
        }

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
        return new Batch(stackId, methods);
    }

    private Batch? TakeWaitingUpgrades()
    {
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
        Send(Routes.BackOffice, batch.Methods, (response, failure) =>
        {
            areUpgradesInFlight &= !batch.HoldsUpgrades;
            var isUnreadable = response is null && failure is null or JsonException;
            CheckResponse(isUnreadable ? new CloudScriptResponse { Method = batch.StackId } : response);
        });
    }

    private sealed record Batch(string StackId, List<CloudScriptMethod> Methods)
    {
        public bool HoldsUpgrades => StackId == UpgradeManager.BackOfficeStackId;
    }
}
