using System.Net;
using Curavo.Server.Accounts;

namespace Curavo.Server.Contests;

/// <summary>Reads an arena's ladder or a blitz's scores by the name of its statistic.</summary>
internal sealed class Leaderboards(World world)
{
    private const int MostEntries = 100;

    public Task<LeaderboardResult> ReadAsync(Session session, LeaderboardRequest request)
    {
        Refusal.Unless(request.StatisticName is not null, "No leaderboard was named.");
        Refusal.Unless(request.MaxResultsCount is >= 1 and <= MostEntries, $"Ask for 1 to {MostEntries} entries.");
        return world.Database.ReadAsync(async sql =>
        {
            var now = world.Now;
            if (world.Calendar.FindBlitzByStatistic(request.StatisticName, now) is { } blitz)
            {
                return await ReadAsync(new BlitzBoard(sql, blitz, now), session.PlayerId, request);
            }

            var arena = new Arena(sql, request.StatisticName);
            return await arena.ExistsAsync()
                ? await ReadAsync(arena, session.PlayerId, request)
                : throw new Refusal("There is no such leaderboard.", HttpStatusCode.NotFound);
        });
    }

    private static async Task<LeaderboardResult> ReadAsync(IRanking ranking, string playerId, LeaderboardRequest request)
    {
        var count = request.MaxResultsCount;
        if (!request.AroundPlayer)
        {
            return new(await ranking.ListAsync(0, count));
        }

        if (await ranking.PlaceOfAsync(playerId) is not { } place)
        {
            return new([]);
        }

        // The player may have been overtaken between the two reads, and the client takes a lone entry for its own.
        var entries = await ranking.ListAsync(Math.Max(0, place - (count / 2)), count);
        return new(entries.Exists(entry => entry.PlayerId == playerId) ? entries : []);
    }
}
