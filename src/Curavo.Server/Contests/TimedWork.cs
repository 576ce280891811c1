using Curavo.Server.Accounts;

namespace Curavo.Server.Contests;

/// <summary>
/// The arena's daily payout and the end of each blitz. Only requests change ranks and scores, and only requests see
/// the rewards, so doing what is due before any request is served equals doing it on the dot, and needs no timer.
/// </summary>
internal sealed class TimedWork(World world)
{
    private readonly SemaphoreSlim running = new(1);
    private long nextDue;

    public async Task CatchUpAsync()
    {
        if (world.Now.Ticks < Volatile.Read(ref nextDue))
        {
            return;
        }

        await running.WaitAsync();
        try
        {
            var now = world.Now;
            if (now.Ticks >= nextDue)
            {
                await world.Database.WriteAsync(sql => RunAsync(sql, now));
                Volatile.Write(ref nextDue, Math.Min(LastPayoutTime(now).AddDays(1).Ticks, world.Calendar.NextEndAfter(now).Ticks));
            }
        }
        finally
        {
            running.Release();
        }
    }

    /// <summary>The arena's payout hour most recently passed.</summary>
    public static DateTime LastPayoutTime(DateTime now)
    {
        const int Hour = MetaStateSettings.ArenaUtcTimeRefreshHour;
        return now.AddHours(-Hour).Date.AddHours(Hour);
    }

    private async Task RunAsync(Sql sql, DateTime now)
    {
        // The lock also keeps the other processes out of all that follows. Several missed payouts are made good by one.
        var payout = LastPayoutTime(now);
        if (await Counters.LockAsync(sql, Counters.ArenaPayout) < payout.Ticks)
        {
            await Arena.PayAsync(sql, world.Tables, payout, now);
            await Counters.SetAsync(sql, Counters.ArenaPayout, payout.Ticks);
            await Inbox.DropExpiredAsync(sql, now);
            await Logins.DropExpiredAsync(sql, now);
        }

        var unsettled = await sql.ListAsync($"SELECT DISTINCT event_id FROM blitz_scores WHERE final_rank = 0", row => row.GetString(0));
        foreach (var blitz in unsettled.Select(world.Calendar.FindBlitz).OfType<BlitzData>())
        {
            if (new BlitzBoard(sql, blitz, now) is { HasEnded: true } board)
            {
                await board.SettleAsync();
            }
        }
    }
}
