using Curavo.Server.Accounts;
using Curavo.Server.Bots;

namespace Curavo.Server.Contests;

/// <summary>Finds blitz opponents: people where there are any of the right strength, and bots otherwise.</summary>
internal sealed class BlitzMatchmaker(Sql sql, BotFactory bots, Random chance)
{
    private const double Tolerance = 0.07;
    private const int Candidates = 16;
    private const int BotSerials = 1_000_000;

    /// <summary>An easier opponent, an even one and a harder one.</summary>
    private static readonly double[] Strengths = [0.85, 1, 1.15];

    /// <summary>Lets others find the player, at the power that their defenders have now.</summary>
    public Task ListAsync(Player player) =>
        sql.RunAsync(
            $"""
            INSERT INTO blitz_defenders VALUES ({player.Id}, {bots.PowerOf(player.Record)})
            ON CONFLICT (player_id) DO UPDATE SET power = excluded.power
            """);

    public async Task<List<BlitzMatchmakingResult>> FindAsync(string playerId, int squadPower)
    {
        var found = new List<BlitzMatchmakingResult>();
        foreach (var strength in Strengths)
        {
            var power = (int)(squadPower * strength);
            var person = await FindPersonAsync(power, [playerId, .. found.Select(opponent => opponent.Id)]);
            found.Add(person ?? MakeBot(power, found.Count));
        }

        return found;
    }

    private async Task<BlitzMatchmakingResult?> FindPersonAsync(int power, List<string> excluded)
    {
        var margin = (int)(power * Tolerance);

        // Starting anywhere in the band spreads the matches over all who are in it.
        var from = power - chance.Next(margin + 1);
        var ids = await sql.ListAsync(
            $"""
            SELECT player_id FROM blitz_defenders WHERE power >= {from} AND power <= {power + margin}
            ORDER BY power LIMIT {Candidates}
            """,
            row => row.GetString(0));
        ids.RemoveAll(excluded.Contains);
        if (ids.Count == 0)
        {
            return null;
        }

        // They may have trained since they were listed.
        var person = await Player.ReadAsync(sql, ids[chance.Next(ids.Count)]);
        var opponent = Describe(person.Id, person.Record);
        return Math.Abs(opponent.TeamPower - power) <= 2 * margin ? opponent : null;
    }

    // Each of the three draws from serials of its own, so no two are the same.
    private BlitzMatchmakingResult MakeBot(int power, int index)
    {
        var bot = bots.Near(power, serial: (chance.Next(BotSerials) * Strengths.Length) + index);
        return Describe(bot.Id, bots.RecordOf(bot));
    }

    private BlitzMatchmakingResult Describe(string id, MetaDataState record) =>
        new() { Id = id, Name = record.ProfileName ?? "", TeamPower = bots.PowerOf(record) };
}
