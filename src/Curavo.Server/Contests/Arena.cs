using Curavo.Server.Accounts;
using Curavo.Server.Bots;

namespace Curavo.Server.Contests;

/// <summary>
/// One arena's ladder. It begins with a bot on each of its first places; only the places that someone else has
/// taken since are stored.
/// </summary>
internal sealed class Arena(Sql sql, string id) : IRanking
{
    public const int BotCount = 2000;

    private const string IdPrefix = "Arena";
    private const int PeoplePerArena = MetaStateSettings.ArenaPlayerLimit - BotCount;

    // A little below the level at which the arena opens, so that a newcomer's first matches can be won.
    private const int WeakestLevel = MetaStateSettings.UnlockArenaAtLevel - 7;

    /// <summary>Gives the player the last place of the newest arena, and returns its id.</summary>
    public static async Task<string> EnterAsync(Sql sql, string playerId)
    {
        var (full, before) = Math.DivRem(await Counters.AddAsync(sql, Counters.ArenaEntrants, 1) - 1, PeoplePerArena);
        var id = IdPrefix + (full + 1);
        await new Arena(sql, id).SeatAsync(BotCount + (int)before, playerId);
        return id;
    }

    /// <summary>Sends every person in any arena the reward of their rank.</summary>
    public static async Task PayAsync(Sql sql, DataLayer tables, DateTime day, DateTime now)
    {
        var messageId = FormattableString.Invariant($"arena-{day:yyyy-MM-dd}");
        var people = await sql.ListAsync(
            $"SELECT player_id, place FROM arena_places JOIN accounts ON id = player_id",
            row => (Id: row.GetString(0), Rank: row.GetInt32(1) + 1));
        foreach (var (playerId, rank) in people)
        {
            if (ArenaRewardData.GetPlayerLevelData(rank, tables)?.RewardData is { } reward)
            {
                var message = Inbox.RankReward(messageId, StateInboxMessageType.ArenaReward, rank, reward.RewardItems, now);
                await Inbox.SendAsync(sql, playerId, message);
            }
        }
    }

    public async Task<bool> ExistsAsync() =>
        await sql.NumberAsync($"SELECT place FROM arena_places WHERE arena = {id} LIMIT 1") is not null;

    public async Task<int?> PlaceOfAsync(string playerId) =>
        (int?)await sql.NumberAsync($"SELECT place FROM arena_places WHERE arena = {id} AND player_id = {playerId}")
        ?? Bot.Parse(playerId)?.Serial;

    /// <summary>The value of an entry is its rank.</summary>
    public async Task<List<LeaderboardEntry>> ListAsync(int first, int count)
    {
        var taken = (await sql.ListAsync(
            $"""
            SELECT place, player_id, COALESCE(display_name, '') FROM arena_places LEFT JOIN accounts ON id = player_id
            WHERE arena = {id} AND place >= {first} AND place < {first + count}
            """,
            row => Entry(row.GetInt32(0), row.GetString(1), row.GetString(2)))).ToDictionary(entry => entry.Position);
        return
        [
            .. Enumerable.Range(first, count)
                .Where(place => place < BotCount || taken.ContainsKey(place))
                .Select(place => taken.GetValueOrDefault(place) ?? Entry(place, FounderAt(place).Id, "")),
        ];
    }

    /// <summary>Exchanges the two places when the loser's is better, and gives the winner's.</summary>
    public async Task<int> RecordWinAsync(string winner, string loser)
    {
        // Otherwise two winners over the same opponent could both take that place.
        await Counters.LockAsync(sql, id);
        var own = (await PlaceOfAsync(winner))!.Value;
        if (await PlaceOfAsync(loser) is not { } other || other > own)
        {
            return own;
        }

        await SeatAsync(other, winner);
        await SeatAsync(own, loser);
        return other;
    }

    // The square root makes the ladder steep near the top, where a place is worth most.
    private static Bot FounderAt(int place)
    {
        const int Top = MetaStateSettings.MaxPlayerLevel;
        return Bot.OfLevel(Top - (int)Math.Round((Top - WeakestLevel) * Math.Sqrt((double)place / BotCount)), serial: place);
    }

    private static LeaderboardEntry Entry(int place, string playerId, string name) =>
        new(playerId, Bot.Parse(playerId)?.Name ?? name, place, place + 1);

    private Task SeatAsync(int place, string playerId) =>
        sql.RunAsync(
            $"""
            INSERT INTO arena_places VALUES ({id}, {place}, {playerId})
            ON CONFLICT (arena, place) DO UPDATE SET player_id = excluded.player_id
            """);
}
