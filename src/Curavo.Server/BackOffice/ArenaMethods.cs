/*
 * Takes a player through arena matches, with the state between calls kept in the player's notes.
 * UnlockAsync stores the arena that ArenaOf later needs. GetOpponentsAsync stores the ids on
 * offer, RegisterMatch accepts one of them and notes it with the start time, and RegisterWinAsync
 * uses both to move the player. Places count from 0 at the top, so a lower place is better.
 */
using Curavo.Server.Contests;

namespace Curavo.Server.BackOffice;

/// <summary>Climbing the arena's ladder.</summary>
internal static class ArenaMethods
{
    private const double Spread = 0.05;

    // The client counts the wait on its own clock, which may run a little ahead.
    private static readonly TimeSpan Wait = TimeSpan.FromMinutes(MetaStateSettings.ArenaTokensDelayInMinute) - TimeSpan.FromSeconds(5);

    /// <summary>The opponents' places as shares of the player's own: a small step, a fair one and a leap.</summary>
    private static readonly double[] Reaches = [0.95, 0.82, 0.65];

    public static async Task UnlockAsync(Call call)
    {
        call.RequireLevel(MetaStateSettings.UnlockArenaAtLevel);
        // The arena is entered only once; later calls reply with the one in the notes.
        call.Reply[ReplyKeys.CurrentArena] = call.Notes.CurrentArena ??= await Arena.EnterAsync(call.Sql, call.Player.Id);
    }

    public static async Task GetOpponentsAsync(Call call)
    {
        var arena = ArenaOf(call);
        var own = (await arena.PlaceOfAsync(call.Player.Id))!.Value;
        var opponents = new List<ArenaMatchmakingResult>();
        // PlacesAbove gives the nearest place first; sorting puts the best opponent first in the
        // reply.
        foreach (var place in PlacesAbove(own, call.Chance).Order())
        {
            var entry = (await arena.ListAsync(place, 1))[0];
            // The level data is looked up by a rank that counts from 1, hence the added 1. A rank
            // without data has tier 0.
            var tier = ArenaRewardData.GetPlayerLevelData(place + 1, call.Tables)?.RewardTier ?? 0;
            opponents.Add(new() { Id = entry.PlayerId, Name = entry.DisplayName, Position = place, Tier = tier });
        }

        call.Notes.ArenaLastOpponents = opponents.ConvertAll(opponent => opponent.Id);
        call.Reply[ReplyKeys.Opponents] = GameJson.Write(opponents);
    }

    public static void RegisterMatch(Call call)
    {
        var opponent = call.Text(ParamKeys.Opponent);
        var tokens = Consumable.Named(MetaStateSettings.ArenaTokens, call.Tables);
        Refusal.Unless(call.Notes.ArenaLastOpponents.Contains(opponent), "That opponent was not offered.");
        Refusal.Unless(call.Now - call.Record.InternalDataState!.LastArenaMatch >= Wait, "The last match was too recent.");
        // This only checks the wallet, and it stands with the other checks before the first
        // change.
        call.RequireFunds(ConsumableCost.Of(tokens, MetaStateSettings.ArenaTokensBttleAmount));
        ContestRules.StartArenaMatch(call.Record, call.Tables, call.Now);
        call.Reply[ReplyKeys.MatchStarted] = GameJson.Write(call.Now);
        call.Notes.ArenaOpponent = opponent;
        call.Notes.ArenaMatchStart = call.Now;
    }

    public static async Task RegisterWinAsync(Call call)
    {
        var opponent = call.Notes.ArenaOpponent ?? throw new Refusal("No arena match is open.");
        Refusal.Unless(BattleLength.CouldHaveEnded(call.Notes.ArenaMatchStart, call.Now), BattleLength.TooSoon);
        // Closes the match, so a second report of the same win is refused.
        call.Notes.ArenaOpponent = null;
        call.Reply[ReplyKeys.CurrentRank] = (await ArenaOf(call).RecordWinAsync(call.Player.Id, opponent)).ToWire();
        call.Record.IncrementStatistic(MetaStateSettings.StatisticArenaWin);
        call.Record.ObjectiveState.RegisterObjective(DailyObjectiveType.ArenaBattles);
    }

    private static Arena ArenaOf(Call call) =>
        new(call.Sql, call.Notes.CurrentArena ?? throw new Refusal("The player has not entered an arena."));

    // Near the top the shares fall together, so each place is at least one better than the last.
    private static IEnumerable<int> PlacesAbove(int own, Random chance)
    {
        // A player at place 0 gets no opponents, and one at place 2 gets two, because Take stops
        // at the number of places above.
        var place = own;
        foreach (var (index, reach) in Reaches.Index().Take(own))
        {
            var roomForTheRest = Math.Min(own, Reaches.Length) - index - 1;
            // The lower bound leaves a place for each opponent still to come, and the upper one
            // forces a step up. From place 3 the shares alone come to 2, 2 and 1; the bounds make
            // them 2, 1 and 0.
            place = Math.Clamp((int)(own * (reach - (chance.NextDouble() * Spread))), roomForTheRest, place - 1);
            yield return place;
        }
    }
}
