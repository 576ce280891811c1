using Curavo.Server.Accounts;
using Curavo.Server.Bots;

namespace Curavo.Server.Contests;

/// <summary>
/// The scores of one blitz. Among equals, whoever got there first is ahead. Bots take part with scores that grow
/// evenly through the event, so that a rank means something to someone who plays alone.
/// </summary>
internal sealed class BlitzBoard(Sql sql, BlitzData blitz, DateTime now) : IRanking
{
    public const int RivalCount = 99;

    // The best rival ends a little past the last milestone, and each next one this much below the one before.
    private const double BestRivalShare = 1.2;
    private const double RivalFalloff = 0.95;

    private readonly EventData dates = blitz.EventData!;

    public BlitzData Blitz => blitz;

    public bool HasStarted => dates.StartTime <= now;

    public bool HasEnded => dates.EndTime <= now;

    public bool IsLive => HasStarted && !HasEnded;

    private string EventId => blitz.EventId;

    public Task JoinAsync(string playerId) =>
        sql.RunAsync($"INSERT INTO blitz_scores VALUES ({EventId}, {playerId}, 0, {now}, 0) ON CONFLICT DO NOTHING");

    /// <summary>Null for a player who never joined.</summary>
    public Task<Standing?> StandingOfAsync(string playerId) =>
        sql.FirstAsync(
            $"SELECT score, reached, final_rank FROM blitz_scores WHERE event_id = {EventId} AND player_id = {playerId}",
            row => new Standing(row.GetInt32(0), row.GetInt64(1), row.GetInt32(2)));

    /// <summary>Gives the new total.</summary>
    public async Task<int> AddAsync(string playerId, int points)
    {
        if (points > 0)
        {
            await sql.RunAsync(
                $"""
                UPDATE blitz_scores SET score = score + {points}, reached = {now}
                WHERE event_id = {EventId} AND player_id = {playerId}
                """);
        }

        return (await StandingOfAsync(playerId))?.Score ?? 0;
    }

    public async Task<int?> PlaceOfAsync(string playerId)
    {
        if (await StandingOfAsync(playerId) is not var (score, reached, _))
        {
            return null;
        }

        var peopleAhead = await sql.NumberAsync(
            $"""
            SELECT COUNT(*) FROM blitz_scores WHERE event_id = {EventId} AND score >= {score}
            AND (score > {score} OR reached < {reached} OR (reached = {reached} AND player_id < {playerId}))
            """);
        return (int?)peopleAhead + Rivals().Count(rival => rival.StatValue > score);
    }

    public async Task<List<LeaderboardEntry>> ListAsync(int first, int count)
    {
        // However the rivals fall, the people left out here are all above the first place that is wanted.
        var skipped = Math.Max(0, first - RivalCount);
        var people = await sql.ListAsync(
            $"""
            SELECT player_id, display_name, score FROM blitz_scores JOIN accounts ON id = player_id WHERE event_id = {EventId}
            ORDER BY score DESC, reached, player_id LIMIT {(long)count + RivalCount} OFFSET {skipped}
            """,
            row => new LeaderboardEntry(row.GetString(0), row.GetString(1), 0, row.GetInt32(2)));
        return
        [
            .. people.Concat(Rivals())
                .OrderByDescending(entry => entry.StatValue)
                .Select((entry, index) => entry with { Position = skipped + index })
                .Skip(first - skipped)
                .Take(count),
        ];
    }

    /// <summary>Fixes the final ranks and sends their rewards. Those who never scored get none.</summary>
    public async Task SettleAsync()
    {
        foreach (var entry in (await ListAsync(0, int.MaxValue)).Where(entry => Bot.Parse(entry.PlayerId) is null))
        {
            var rank = entry.Position + 1;
            var settled = await sql.RunAsync(
                $"""
                UPDATE blitz_scores SET final_rank = {rank}
                WHERE event_id = {EventId} AND player_id = {entry.PlayerId} AND final_rank = 0
                """);
            if (settled > 0 && entry.StatValue > 0 && blitz.GetRankRewards(rank) is { } prize)
            {
                var message = Inbox.RankReward("blitz-" + EventId, StateInboxMessageType.BlitzReward, rank, prize.Rewards, now);
                message.Params[StateInboxMessage.EventIdParam] = EventId;
                await Inbox.SendAsync(sql, entry.PlayerId, message);
            }
        }
    }

    private IEnumerable<LeaderboardEntry> Rivals()
    {
        var elapsed = Math.Clamp((now - dates.StartTime) / (dates.EndTime - dates.StartTime), 0, 1);
        var best = (blitz.MilestoneData.LastOrDefault()?.Threshold ?? 0) * BestRivalShare * elapsed;
        for (var index = 0; index < RivalCount; index++)
        {
            var bot = Bot.OfLevel(MetaStateSettings.MaxPlayerLevel - (index / 2), serial: (dates.Id * RivalCount) + index);
            yield return new LeaderboardEntry(bot.Id, bot.Name, 0, (int)(best * Math.Pow(RivalFalloff, index)));
        }
    }

    /// <summary>The final rank is 0 until the blitz is settled.</summary>
    public sealed record Standing(int Score, long Reached, int FinalRank);
}
