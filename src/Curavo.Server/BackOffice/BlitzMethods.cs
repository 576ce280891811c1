/*
 * Takes a player through a blitz: RegisterAsync joins it, GetOpponentsAsync makes an offer,
 * RegisterMatch opens a match from that offer and RegisterResultAsync scores it. The notes carry
 * the opponents' powers between these calls by event id, first as offers and then as the stake of
 * the open match. An offer serves one match and a stake one result, since each is removed when
 * used. Once the blitz has ended, CopyFinalResultAsync brings rank and score from the board into
 * the player's entry.
 */
using Curavo.Server.Contests;

namespace Curavo.Server.BackOffice;

/// <summary>Playing a blitz for points.</summary>
internal static class BlitzMethods
{
    public static async Task RegisterAsync(Call call)
    {
        call.RequireLevel(MetaStateSettings.UnlockBlitzAtLevel);
        var board = BoardOf(call, ParamKeys.EventId);
        Refusal.Unless(board.HasStarted, "The blitz has not started.");
        var entry = call.Record.BlitzDataState.GetDataForEvent(board.Blitz);
        if (entry is null)
        {
            entry = new BlitzEventState(board.Blitz.EventId, call.Now);
            call.Record.BlitzDataState.BlitzEventState.Add(entry);
        }

        // Registering again gives up a match left open. With its stake gone, RegisterResultAsync
        // refuses a late result for it.
        ContestRules.ForfeitOpenBlitzMatch(entry);
        call.Notes.BlitzStakes.Remove(entry.EventId);
        if (board.IsLive)
        {
            await board.JoinAsync(call.Player.Id);
            await MatchmakerOf(call).ListAsync(call.Player);
            return;
        }

        // The blitz has started but is no longer live, so the player is not joined to the board
        // and only learns the outcome.
        await CopyFinalResultAsync(call, board, entry);
        call.Reply[ReplyKeys.FinalRank] = entry.FinalRank.ToWire();
        call.Reply[ReplyKeys.FinalScore] = entry.FinalScore.ToWire();
    }

    public static async Task GetOpponentsAsync(Call call)
    {
        var entry = EntryOf(call, BoardOf(call, ParamKeys.EventId));
        var members = Squads.Read(call).Vazavuv;
        // The squad is put into the record before its power is measured, so the opponents are
        // sought for the squad that the record holds.
        call.Record.GetSquad(MetaStateSettings.BlitzSquadId, SquadState.DefaultSlot).Vazavuv = members;

        var power = ContestRules.GetTeamPower(members.Select(id => call.Record.GetDoctor(id, call.Tables)!));
        var opponents = await MatchmakerOf(call).FindAsync(call.Player.Id, power);
        entry.LastMatchMakingOptions = opponents.ConvertAll(opponent => opponent.Id);
        // Replaces any earlier offer for the event. The powers are kept here so that the points
        // for a win rest on the server's numbers and not on a later request.
        call.Notes.BlitzOffers[entry.EventId] = opponents.ToDictionary(opponent => opponent.Id, opponent => opponent.TeamPower);
        call.Reply[ReplyKeys.Opponents] = GameJson.Write(opponents);
    }

    public static void RegisterMatch(Call call)
    {
        var board = BoardOf(call, ParamKeys.EventId);
        var entry = EntryOf(call, board);
        var opponent = call.Text(ParamKeys.Opponent);
        Refusal.Unless(board.IsLive, "The blitz is not running.");
        // Remove takes the whole offer, whichever opponent is picked, so another match needs a new
        // offer. If the opponent is not in it, the refusal ends the call before anything is saved
        // and the stored offer remains.
        Refusal.Unless(
            call.Notes.BlitzOffers.Remove(entry.EventId, out var powers) && powers.ContainsKey(opponent),
            "That opponent was not offered.");
        Refusal.Unless(ContestRules.HasBlitzSquad(call.Record), "The blitz squad is empty.");
        call.RequireFunds(ContestRules.GetBlitzMatchCost(call.Record, call.Tables, call.Now));
        ContestRules.StartBlitzMatch(call.Record, entry, opponent, call.Tables, call.Now);
        call.Notes.BlitzStakes[entry.EventId] = powers[opponent];
        call.Notes.BlitzMatchStarts[entry.EventId] = call.Now;
    }

    public static async Task RegisterResultAsync(Call call)
    {
        var board = BoardOf(call, ParamKeys.EventId);
        var entry = EntryOf(call, board);
        var result = call.Number(ParamKeys.Result);
        Refusal.Unless(result is 0 or 1, "A result is 1 for a win or 0 for a loss.");
        // Taking the stake closes the match, so the same result cannot be counted twice.
        Refusal.Unless(call.Notes.BlitzStakes.Remove(entry.EventId, out var power), "No blitz match is open.");
        var won = result == 1;

        // A battle given up may end at once; only a win has to have been played.
        var started = call.Notes.BlitzMatchStarts.GetValueOrDefault(entry.EventId);
        call.Notes.BlitzMatchStarts.Remove(entry.EventId);
        // A refusal here discards the removals above with the rest of the call, so the match stays
        // open and the win can be reported later.
        Refusal.Unless(!won || BattleLength.CouldHaveEnded(started, call.Now), BattleLength.TooSoon);

        // Worked out before FinishBlitzMatch is handed the entry, so the tier is the one the match
        // was played in. A loss is worth 0, and so is a win in a tier without multiplier data.
        var points = won ? board.Blitz.GetBlitzMultiplierData(entry.CurrentTier)?.GetPointsForWin(power) ?? 0 : 0;
        ContestRules.FinishBlitzMatch(call.Record, entry, won, call.Now);
        call.Record.ObjectiveState.RegisterObjective(DailyObjectiveType.BlitzBattles);
        call.Reply[ReplyKeys.Result] = result.ToWire();
        call.Reply[ReplyKeys.MatchPoints] = points.ToWire();
        // A loss also goes through AddAsync, with 0 points, because the reply needs the score it
        // returns.
        call.Reply[ReplyKeys.Score] = (await board.AddAsync(call.Player.Id, points)).ToWire();
        if (entry.IsFinal)
        {
            // Points added to an entry that is already final could leave its copied score and rank
            // behind the board's, so they are copied again.
            await CopyFinalResultAsync(call, board, entry);
        }
    }

    /// <summary>The client learns how a blitz ended only from the record, so this is done at each login.</summary>
    public static async Task CopyFinalResultsAsync(Call call)
    {
        foreach (var entry in call.Record.BlitzDataState.BlitzEventState.Where(entry => !entry.IsFinal))
        {
            // A blitz that the calendar does not know is skipped here, where BoardOf would refuse
            // the call and with it the login.
            if (call.World.Calendar.FindBlitz(entry.EventId) is { } blitz
                && new BlitzBoard(call.Sql, blitz, call.Now) is { HasEnded: true } board)
            {
                await CopyFinalResultAsync(call, board, entry);
            }
        }
    }

    /// <summary>
    /// The key is a parameter because milestone claims name their event under another one.
    /// </summary>
    public static BlitzBoard BoardOf(Call call, string key) =>
        new(call.Sql, call.World.Calendar.FindBlitz(call.Text(key)) ?? throw new Refusal("There is no such blitz."), call.Now);

    public static BlitzEventState EntryOf(Call call, BlitzBoard board) =>
        call.Record.BlitzDataState.GetDataForEvent(board.Blitz) ?? throw new Refusal("The player has not joined the blitz.");

    private static BlitzMatchmaker MatchmakerOf(Call call) => new(call.Sql, call.World.Bots, call.Chance);

    private static async Task CopyFinalResultAsync(Call call, BlitzBoard board, BlitzEventState entry)
    {
        call.Notes.BlitzOffers.Remove(entry.EventId);
        // Without a standing, or with a final rank of 0, the entry stays open and a later login
        // tries again.
        if (await board.StandingOfAsync(call.Player.Id) is { FinalRank: > 0 } standing)
        {
            (entry.FinalRank, entry.FinalScore, entry.IsFinal) = (standing.FinalRank, standing.Score, true);
        }
    }
}
