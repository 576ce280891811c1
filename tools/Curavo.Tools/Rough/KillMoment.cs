using Curavo.Game.Backend;
using Curavo.Game.Backend.Store;

namespace Curavo.Tools.Rough;

/// <summary>What was under way when the game was killed.</summary>
/// <param name="ReplyUnderWay">A request had been sent and its answer had not come.</param>
/// <param name="BlitzMatchOpen">A blitz match had started and had no result.</param>
/// <param name="ResultKept">A battle's result was kept unanswered, which the next start sends and the server then pays.</param>
/// <param name="PurchasePending">The player had paid at the checkout, and the store's purchase waited for the server.</param>
public sealed record KillMoment(bool ReplyUnderWay, bool BlitzMatchOpen, bool ResultKept, bool PurchasePending)
{
    public static KillMoment Now(MetaDataState record) => new(
        NetworkActivity.IsBusy,
        record.BlitzDataState.BlitzEventState.Exists(entry => entry.LastSelectedOpponent.Length > 0),
        BackendManager.IsStarted && BackendManager.Instance.UnansweredCalls.Exists(call => call.StackId is null),
        BackendManager.IsStarted && StandInStore.HasPending(BackendManager.Instance.Settings.DataFolder));
}
