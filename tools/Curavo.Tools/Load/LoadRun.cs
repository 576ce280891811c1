/*
 * Drives one load test against a server and judges the result. RunAsync signs the players up,
 * times empty requests, lets every player change its record through DriveAsync, reads the records
 * back, and writes figures and failures to the Report. The steps run strictly one after another,
 * so that no phase loads the server during another's measurement. All players share one HTTP
 * client, which is disposed when RunAsync ends, so an instance serves a single run.
 */
using System.Diagnostics;

namespace Curavo.Tools.Load;

/// <summary>One load test: players sign up, an empty request is timed, records change, and each record is read back.</summary>
internal sealed class LoadRun(LoadSettings settings, Uri server, Report report)
{
    private readonly HttpClient http = ClientOf(server);

    /// <summary>A client for many players at once.</summary>
    public static HttpClient ClientOf(Uri server) => new(new SocketsHttpHandler { MaxConnectionsPerServer = int.MaxValue })
    {
        BaseAddress = server,
        Timeout = TimeSpan.FromSeconds(30),
    };

    /// <summary>
    /// Nearest rank on a list that must already be in ascending order, with a share above 0. With
    /// 10 values, 0.5 gives rank 5, index 4, and 0.99 gives 9.9, rounded up to rank 10, index 9. An
    /// empty list gives NaN, which compares as false with any limit.
    /// </summary>
    public static double Percentile(List<double> sorted, double share) =>
        sorted.Count == 0 ? double.NaN : sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(share * sorted.Count) - 1)];

    public async Task RunAsync()
    {
        using var _ = http;
        Report.Progress($"Signing up {settings.Players} players at {server}...");
        var players = await Task.WhenAll(
            Enumerable.Range(0, settings.Players).Select(number => LoadPlayer.JoinAsync([http], number)));

        Report.Progress("Timing an empty request...");
        var emptyRate = await MeasureEmptyRequestAsync();

        Report.Progress(settings.Rate > 0
            ? $"Changing records at {settings.Rate} calls a second for {settings.Seconds} s..."
            : $"Changing records as fast as they are answered for {settings.Seconds} s...");
        var clock = Stopwatch.StartNew();
        using var progress = new Timer(_ => Report.Progress($"  {clock.Elapsed.TotalSeconds:0} s"), null, 1000, 1000);
        await Task.WhenAll(players.Select((player, number) => DriveAsync(player, number)));
        // Taken once the slowest player is done, so late answers lower the rate: 10,000 calls
        // asked over 10 s but finished after 10.1 s count as about 990 a second.
        var elapsed = clock.Elapsed.TotalSeconds;
        // Stops the ticking before the read-back, which is not part of the timed span.
        progress.Change(Timeout.Infinite, Timeout.Infinite);

        Report.Progress("Reading every record back...");
        var stored = await Task.WhenAll(players.Select(player => player.IsStoredAsync()));

        var latencies = players.SelectMany(player => player.Latencies).Order().ToList();
        var failures = players.Sum(player => player.Failures);
        // Latencies holds acknowledged changes only, so failed calls do not raise the rate.
        var rate = latencies.Count / elapsed;
        var p99 = Percentile(latencies, 0.99);
        var differing = stored.Count(same => !same);
        report.Add("server", settings.Server is not null ? "given" : settings.Database is null ? "SQLite" : "PostgreSQL");
        report.Add("players", settings.Players);
        report.Add("record-changing calls", latencies.Count);
        report.Add("failed calls", failures);
        report.Add("record-changing calls per second", rate, 0);
        report.Add("p50 ms", Percentile(latencies, 0.5), 1);
        report.Add("p99 ms", p99, 1);
        report.Add("empty requests per second", emptyRate, 0);
        report.Add("records compared", stored.Length);
        report.Add("records differing", differing);

        // At 1000 calls a second the bound is 980. A rate of 0 asks for no pace, so there is
        // nothing to fall short of.
        if (settings.Rate > 0 && rate < settings.Rate * LoadSettings.RateReached)
        {
            report.Fail($"The server answered {rate:0} record-changing calls a second, short of {settings.Rate}.");
        }

        // Unpaced, the players queue at the server by design, so only the throughput means anything.
        if (settings.Rate > 0 && p99 > settings.LongestP99)
        {
            report.Fail($"The p99 of {p99:0.0} ms is above {settings.LongestP99} ms.");
        }

        // Applies to unpaced runs as well: one failed call or one differing record fails the test
        // at any speed.
        if (failures > 0 || differing > 0)
        {
            report.Fail($"{failures} calls failed and {differing} records differ from what their players were told.");
        }
    }

    /// <summary>Each player keeps an even beat of its own, out of step with the others', so that calls come evenly.</summary>
    private async Task DriveAsync(LoadPlayer player, int number)
    {
        var end = TimeSpan.FromSeconds(settings.Seconds);
        var clock = Stopwatch.StartNew();
        // Without a pace, a player sends its next change as soon as the last is answered, until
        // the time is up. The clock is read only between calls, so the last one may end later.
        if (settings.Rate == 0)
        {
            for (var value = 1; clock.Elapsed < end; value++)
            {
                await player.ChangeAsync(value);
            }

            return;
        }

        // With 200 players and 1000 calls a second, each player calls every 0.2 s; over 10 s that
        // makes 50 calls. The casts matter, as 200 / 1000 in whole numbers would be 0. Player 50
        // starts 0.2 * 50 / 200 = 0.05 s in.
        var beat = TimeSpan.FromSeconds((double)settings.Players / settings.Rate);
        var calls = (int)Math.Round(settings.Seconds * (double)settings.Rate / settings.Players);
        var offset = beat * number / settings.Players;
        for (var value = 1; value <= calls; value++)
        {
            // Counted from the common start and not from the previous call, so delays do not add
            // up. A player that falls behind gets a negative wait and sends at once until it has
            // caught up; its calls still never overlap.
            var due = offset + (beat * (value - 1)) - clock.Elapsed;
            if (due > TimeSpan.Zero)
            {
                await Task.Delay(due);
            }

            await player.ChangeAsync(value);
        }
    }

    /// <summary>The rate at which the server answers the cheapest request it has, with as many asking at once.</summary>
    private async Task<double> MeasureEmptyRequestAsync()
    {
        var answered = 0;
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, settings.Players).Select(async _ =>
        {
            while (clock.Elapsed < LoadSettings.EmptyRequestTime)
            {
                using var reply = await http.GetAsync(Routes.Version);
                if (reply.IsSuccessStatusCode)
                {
                    Interlocked.Increment(ref answered);
                }
            }
        }));
        // Divides by the time really spent, since requests begun just before the limit finish
        // after it.
        return answered / clock.Elapsed.TotalSeconds;
    }
}
