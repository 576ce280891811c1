using Curavo.Game.Backend;

namespace Curavo.Tools.Rough;

/// <summary>What was under way when the game was killed.</summary>
/// <param name="ReplyUnderWay">A request had been sent and its answer had not come.</param>
/// <param name="BlitzMatchOpen">A blitz match had started and had no result.</param>
/// <param name="ResultKept">A battle's result was kept unanswered, which the next start sends and the server then pays.</param>
public sealed record KillMoment(bool ReplyUnderWay, bool BlitzMatchOpen, bool ResultKept)
{
    public static KillMoment Now(MetaDataState record) => new(
        NetworkActivity.IsBusy,
        record.BlitzDataState.BlitzEventState.Exists(entry => entry.LastSelectedOpponent.Length > 0),
        BackendManager.IsStarted && BackendManager.Instance.UnansweredCalls.Exists(call => call.StackId is null));
}
