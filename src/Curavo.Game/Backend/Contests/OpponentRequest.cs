/*
 * Finds opponents in two steps: Send asks the back office for an offer, and ReadRecords then
 * fetches each opponent's saved record in parallel. Arrive counts the answers and calls back once,
 * after the last. The pending mark set by Send is held through both steps and released at each way
 * out.
 */
namespace Curavo.Game.Backend.Contests;

/// <summary>One request for opponents at a time: the back office names them, then all their records are read at once.</summary>
internal sealed class OpponentRequest<T>(IRequireSquad defence, Func<T, string> idOf)
    where T : OpponentInfoBase
{
    // A request that a restart cut off is pending no longer.
    private int? pendingIn;

    private static BackendManager Backend => BackendManager.Instance;

    /// <summary>The callback gets null when nobody was offered. While a request is pending, another is ignored.</summary>
    public void Send(CloudScriptMethod call, Func<string?, List<T>?> readOffer, Action<List<T>?> callback)
    {
        // Compares generations rather than a flag: a request pending in generation 4 does not
        // block one made in 5, and null blocks nothing.
        if (pendingIn == Backend.Generation)
        {
            return;
        }

        pendingIn = Backend.Generation;
        // Without a response the mark is cleared, but the callback does not run.
        Backend.Invoke(call, OnResponse, onNoResponse: () => pendingIn = null);

        void OnResponse(CloudScriptResponse response)
        {
            var offered = response.IsSuccess() ? readOffer(response.Params.GetValueOrDefault(ReplyKeys.Opponents)) : null;
            if (offered is { Count: > 0 })
            {
                ReadRecords(offered, callback);
            }
            else
            {
                pendingIn = null;
                callback(null);
            }
        }
    }

    private void ReadRecords(List<T> opponents, Action<List<T>?> callback)
    {
        var generation = Backend.Generation;
        // Set to the full count before the first read, so an early answer cannot end the wait.
        var awaited = opponents.Count;
        foreach (var opponent in opponents)
        {
            Backend.Client.GetPlayerData(
                [MetaStateSettings.DataKey_MetaDataState],
                result => Arrive(opponent, result.Data.GetValueOrDefault(MetaStateSettings.DataKey_MetaDataState)),
                _ => Arrive(opponent, null),
                idOf(opponent));
        }

        void Arrive(T opponent, string? json)
        {
            // An answer from before a restart is dropped, leaving the newer request's mark alone.
            if (generation != Backend.Generation)
            {
                return;
            }

            opponent.MetaDataState = ReadRecord(json);
            // A failed read counts too; with three opponents the third answer calls back, whatever
            // came of the others.
            if (--awaited == 0)
            {
                pendingIn = null;
                // Opponents without a usable record are left out, so the list may be empty.
                callback(opponents.FindAll(other => other.MetaDataState is not null));
            }
        }
    }

    private MetaDataState? ReadRecord(string? json)
    {
        var cards = DataLayer.Instance.GetTable<CardData>();
        // One doctor without a matching card rules out the whole record.
        if (!GameJson.TryRead<MetaDataState>(json, out var record)
            || !record.DoctorDataState.TrueForAll(doctor => cards.Any(card => card.Name == doctor?.ObjectId)))
        {
            return null;
        }

        var squad = record.GetSquad(defence, SquadState.DefaultSlot);
        // An empty defence is filled with the defenders that ContestRules picks, in random order.
        if (squad.Vazavuv.Count == 0)
        {
            var strongest = ContestRules.GetDefenders(record, defence.SquadId, DataLayer.Instance);
            squad.Vazavuv = [.. strongest.OrderBy(_ => ZKRandom.Source.Next()).Select(doctor => doctor.DoctorId)];
        }

        return record;
    }
}
