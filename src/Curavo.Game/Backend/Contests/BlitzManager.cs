/*
 * Runs the client's side of blitz events, sending each step to the back office and booking the
 * outcome in the player's entry for the event. Register comes first, because its answer creates
 * that entry and the later steps book nothing without one. Opponents are then fetched through
 * OpponentRequest, a match is registered before it is played, and its result is reported
 * afterwards. Scores come from match replies or from the event's leaderboard.
 */
namespace Curavo.Game.Backend.Contests;

/// <summary>Blitz events: joining, opponents and matches, with the player's record of each event kept in step.</summary>
public sealed class BlitzManager : ContestMode
{
    /// <summary>
    /// An entry with this CurrentScore makes Register read the leaderboard before it calls back.
    /// </summary>
    private const int NoScore = -1;

    /// <summary>
    /// Made on first use and dropped by Reset when the BackendManager is destroyed, so a second
    /// game in the same process starts with a new one.
    /// </summary>
    private static BlitzManager? instance;

    /// <summary>
    /// Holds the pending state for all events together: a request for one event blocks a request
    /// for another.
    /// </summary>
    private readonly OpponentRequest<BlitzOpponentInfo> opponents;

    private BlitzManager()
        : base(MetaStateSettings.UnlockBlitzAtLevel) =>
        opponents = new OpponentRequest<BlitzOpponentInfo>(BlitzMatchMakingSquad, opponent => opponent.BlitzMatchmakingResult.Id);

    public static BlitzManager Instance => instance ??= new BlitzManager();

    public BlitzMatchMakingSquad BlitzMatchMakingSquad { get; } = new();

    public BlitzOpponentInfo? CurrentOpponent { get; set; }

    public override GameModeType GameModeType => GameModeType.Blitz;

    public override string SquadId => MetaStateSettings.BlitzSquadId;

    /// <summary>The live events and those that ended a short while ago, the latest first.</summary>
    public List<BlitzData> LiveBlitzEvents =>
    [
        .. Tables.GetTable<BlitzData>()
            .Where(blitz => IsLive(blitz) || blitz.ShowAsReference)
            .OrderByDescending(blitz => blitz.EventData!.StartTime),
    ];

    /// <summary>
    /// Leaves out the events that LiveBlitzEvents lists merely as references.
    /// </summary>
    public List<BlitzData> LiveBlitzEventsWithoutReferences => LiveBlitzEvents.FindAll(IsLive);

    /// <summary>
    /// Null until a registration has been booked for the event.
    /// </summary>
    public BlitzEventState? GetEventUserData(BlitzData blitzEvent) => Player.BlitzDataState.GetDataForEvent(blitzEvent);

    /// <summary>Joins the event, at every visit. A match that was left open counts as lost.</summary>
    public void Register(BlitzData blitzEvent, Action<BlitzData>? callback)
    {
        // On a first visit the callback waits for the server, and does not run if the registration
        // is refused.
        if (GetEventUserData(blitzEvent) is not { } entry)
        {
            SendRegistration(blitzEvent, callback);
            return;
        }

        ContestRules.ForfeitOpenBlitzMatch(entry);
        // Passes no callback, since the code below runs it; passing it here as well would call the
        // caller back twice.
        SendRegistration(blitzEvent, null);
        if (entry.CurrentScore == NoScore)
        {
            RefreshScore(blitzEvent, callback);
        }
        else
        {
            callback?.Invoke(blitzEvent);
        }
    }

    /// <summary>Calls back also when the read fails, with the score as it was.</summary>
    public void RefreshScore(BlitzData blitzEvent, Action<BlitzData>? callback)
    {
        if (!IsLive(blitzEvent))
        {
            callback?.Invoke(blitzEvent);
            return;
        }

        // Looked up before the request goes out, so the answer is written to the entry that was
        // current when it was asked for.
        var entry = GetEventUserData(blitzEvent);
        Backend.Client.GetLeaderboard(new LeaderboardRequest(blitzEvent.ScoreStatsName, 1, AroundPlayer: true), result =>
        {
            // An empty leaderboard or a failed read leaves score and rank alone.
            if (entry is not null && result?.Leaderboard is [var own, ..])
            {
                entry.CurrentScore = own.StatValue;
                // Positions count from 0 and ranks from 1: position 0 is rank 1.
                entry.CurrentRank = own.Position + 1;
            }

            callback?.Invoke(blitzEvent);
        });
    }

    /// <summary>The callback gets null when nobody was offered. While a request is pending, another is ignored.</summary>
    public void GetOpponents(BlitzData blitzEvent, SquadState squad, Action<List<BlitzOpponentInfo>?> callback)
    {
        var call = Calls.Plain(
            Methods.BlitzGetOpponents, (ParamKeys.EventId, blitzEvent.EventId), (ParamKeys.SquadState, squad.ToJson()));
        // The reader is bound to the event here, because OpponentRequest knows nothing of events
        // and ReadOffer needs one to find the entry.
        opponents.Send(call, json => ReadOffer(blitzEvent, json), callback);
    }

    /// <summary>
    /// The start of the match is booked after the server agrees, and before the callback, which
    /// also receives a response that reports failure.
    /// </summary>
    public void RegisterMatch(BlitzData blitzEvent, BlitzOpponentInfo opponent, Action<CloudScriptResponse>? callback)
    {
        var opponentId = opponent.BlitzMatchmakingResult.Id;
        var call = Calls.Once(Methods.BlitzRegisterMatch, (ParamKeys.EventId, blitzEvent.EventId), (ParamKeys.Opponent, opponentId));
        Backend.Invoke(call, response =>
        {
            if (response.IsSuccess() && GetEventUserData(blitzEvent) is { } entry)
            {
                ContestRules.StartBlitzMatch(Player, entry, opponentId, Tables, ServerClock.UtcNow);
            }

            callback?.Invoke(response);
        });
    }

    /// <summary>
    /// The callback's result is the server's verdict, not the userWon that was sent. If the call is
    /// refused, the callback gets an empty result whose Sucess is false.
    /// </summary>
    public void RegisterMatchResult(BlitzData blitzEvent, bool userWon, Action<BlitzRegisterMatchResult>? callback)
    {
        var call = Calls.Once(
            Methods.BlitzRegisterMatchResult, (ParamKeys.EventId, blitzEvent.EventId), (ParamKeys.Result, userWon ? "1" : "0"));
        var counts = new CountsAhead(Player, DailyObjectiveType.BlitzBattles);
        Backend.InvokeKept(call, response =>
        {
            // Settled with the outcome before the result is booked and the callback runs.
            counts.Settle(response.IsSuccess());
            var result = response.IsSuccess() ? BookResult(blitzEvent, response.Params) : new BlitzRegisterMatchResult();
            callback?.Invoke(result);
        });
    }

    public List<MissionDataDoctorItem> GetMissionDataDoctorItems() =>
        CurrentOpponent?.GetMissionDataDoctorItems(BlitzMatchMakingSquad) ?? [];

    internal static void Reset() => instance = null;

    /// <summary>
    /// False also for an event without data or state.
    /// </summary>
    private static bool IsLive(BlitzData blitz) => blitz.EventData?.State is { IsLive: true };

    /// <summary>
    /// Null both when the reply names no reward and when the reward cannot be read; the second case
    /// is logged. A readable reward is reported to BackendEvents as well as returned.
    /// </summary>
    private static StateInboxMessage? ReadMilestoneReward(Dictionary<string, string> reply)
    {
        if (!reply.TryGetValue(ReplyKeys.MilestoneReward, out var json))
        {
            return null;
        }

        if (!GameJson.TryRead<StateInboxMessage>(json, out var message))
        {
            Log.Warning("Could not DeserializeObject MilestoneReward.");
            return null;
        }

        BackendEvents.Report(message);
        return message;
    }

    private void SendRegistration(BlitzData blitzEvent, Action<BlitzData>? callback) =>
        Backend.Invoke(Calls.Plain(Methods.BlitzRegister, (ParamKeys.EventId, blitzEvent.EventId)), response =>
        {
            if (!response.IsSuccess())
            {
                return;
            }

            // Checked again when the answer arrives: Register also sends for events that have an
            // entry, and two first visits may overlap. Adding without the check could give an
            // event two entries.
            if (GetEventUserData(blitzEvent) is null)
            {
                Player.BlitzDataState.BlitzEventState.Add(new BlitzEventState(blitzEvent.EventId, ServerClock.UtcNow)
                {
                    FinalRank = response.Params.GetNumber(ReplyKeys.FinalRank) ?? 0,
                    FinalScore = response.Params.GetNumber(ReplyKeys.FinalScore) ?? 0,
                });
            }

            callback?.Invoke(blitzEvent);
        });

    /// <summary>
    /// Null for unreadable JSON. An empty offer is still noted in the entry, with the device's
    /// time, although OpponentRequest then reports null to the caller.
    /// </summary>
    private List<BlitzOpponentInfo>? ReadOffer(BlitzData blitzEvent, string? json)
    {
        if (!GameJson.TryRead<List<BlitzMatchmakingResult>>(json, out var offer))
        {
            return null;
        }

        if (GetEventUserData(blitzEvent) is { } entry)
        {
            entry.LastMatchMakingOptions = offer.ConvertAll(result => result.Id);
            entry.LastMatchMakingRequest = DeviceClock.UtcNow;
        }

        return offer.ConvertAll(result => new BlitzOpponentInfo { BlitzMatchmakingResult = result });
    }

    /// <summary>
    /// Missing numbers are harmless to the entry: without a total in the reply, CurrentScore stays
    /// as it was. The result's Score is the match's own points, so the two differ, for example 30
    /// points won on a total of 120.
    /// </summary>
    private BlitzRegisterMatchResult BookResult(BlitzData blitzEvent, Dictionary<string, string> reply)
    {
        var result = new BlitzRegisterMatchResult
        {
            Sucess = true,
            UserWon = reply.GetValueOrDefault(ReplyKeys.Result) == "1",
            Score = reply.GetNumber(ReplyKeys.MatchPoints) ?? 0,
            Reward = ReadMilestoneReward(reply),
        };
        if (GetEventUserData(blitzEvent) is { } entry)
        {
            entry.CurrentScore = reply.GetNumber(ReplyKeys.Score) ?? entry.CurrentScore;
            // Comes after the new score is stored, and goes by the winner that the reply names.
            ContestRules.FinishBlitzMatch(Player, entry, result.UserWon, ServerClock.UtcNow);
        }

        return result;
    }
}
