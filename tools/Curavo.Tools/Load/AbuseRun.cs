using System.Diagnostics;

namespace Curavo.Tools.Load;

/// <summary>
/// Ordinary players change their records at an even pace, first alone and then beside one account that floods the
/// servers at its rate limit. The abuser may cost the others only a small factor of latency, and neither its record
/// nor the world may grow past their bounds.
/// </summary>
internal sealed class AbuseRun(AbuseSettings settings, IReadOnlyList<Uri> servers, Func<Task<long>> worldSize, Report report)
{
    /// <summary>How much slower the ordinary players' p99 may be beside the abuser.</summary>
    public const double LargestSlowdown = 2;

    /// <summary>What the abuser's stored documents may hold: a new player's record is a few kilobytes.</summary>
    public const long LargestRecord = 64 * 1024;

    /// <summary>What the whole world may take on disk after the run.</summary>
    public const long LargestWorld = 256L * 1024 * 1024;

    private static readonly TimeSpan Window = TimeSpan.FromSeconds(10);

    private int nextValue = 1;

    public async Task RunAsync()
    {
        var clients = servers.Select(LoadRun.ClientOf).ToList();
        try
        {
            Report.Progress($"Signing up {settings.Players} players and one abuser at {string.Join(", ", servers)}...");
            var players = await Task.WhenAll(
                Enumerable.Range(0, settings.Players + 1).Select(number => LoadPlayer.JoinAsync(clients, number)));
            var abuser = new Abuser(players[^1]);
            var ordinary = players[..^1];

            // Windows alone and beside the abuser take turns, so that a machine that grows busier or quieter meanwhile
            // weighs on both alike. Between its windows the abuser's rate fills up again, which only makes it harsher.
            var rounds = (int)Math.Ceiling(settings.Seconds / Window.TotalSeconds);
            var quiet = TimeSpan.FromSeconds(Math.Max(1, settings.QuietSeconds / (double)rounds));
            var abused = TimeSpan.FromSeconds(settings.Seconds / (double)rounds);
            Report.Progress($"Warming up for {Window.TotalSeconds:0} s, which is not counted...");
            await PaceAsync(ordinary, Window);
            List<double> alone = [], beside = [];
            for (var round = 1; round <= rounds; round++)
            {
                Report.Progress($"Round {round} of {rounds}: {quiet.TotalSeconds:0} s alone, {abused.TotalSeconds:0} s beside the abuser...");
                alone.AddRange(await PaceAsync(ordinary, quiet));
                var flooding = abuser.FloodAsync(settings.RequestsPerSecond * servers.Count, abused);
                beside.AddRange(await PaceAsync(ordinary, abused));
                await flooding;
            }

            Report.Progress("Reading every record back...");
            var stored = await Task.WhenAll(ordinary.Select(player => player.IsStoredAsync()).Append(abuser.IsStoredAsync()));
            var abuserRecord = (await abuser.Account.ReadAsync()).Values.Sum(document => (long)document.Length);
            var ordinaryRecord = (await ordinary[0].ReadAsync()).Values.Sum(document => (long)document.Length);
            var world = await worldSize();
            var failures = ordinary.Sum(player => player.Failures);
            var differing = stored.Count(same => !same);
            alone.Sort();
            beside.Sort();
            var (aloneP99, besideP99) = (LoadRun.Percentile(alone, 0.99), LoadRun.Percentile(beside, 0.99));
            var ratio = besideP99 / aloneP99;

            report.Add("server processes", servers.Count);
            report.Add("server", settings.Database is null ? "SQLite" : "PostgreSQL");
            report.Add("ordinary players", settings.Players);
            report.Add("seconds beside the abuser", rounds * abused.TotalSeconds, 0);
            report.Add("ordinary calls alone", alone.Count);
            report.Add("ordinary p99 ms alone", aloneP99, 1);
            report.Add("ordinary calls beside the abuser", beside.Count);
            report.Add("ordinary p99 ms beside the abuser", besideP99, 1);
            report.Add("p99 ratio", ratio, 2);
            report.Add("p99 ratio bound", LargestSlowdown);
            report.Add("abuser stacks accepted", abuser.AcceptedStacks);
            report.Add("abuser methods accepted", abuser.AcceptedStacks * (long)Abuser.LargestStack);
            report.Add("abuser requests slowed down", abuser.SlowedDown);
            report.Add("abuser wins paid", abuser.Wins);
            report.Add("abuser record bytes", abuserRecord);
            report.Add("ordinary record bytes", ordinaryRecord);
            report.Add("record bytes bound", LargestRecord);
            report.Add("world bytes", world);
            report.Add("world bytes bound", LargestWorld);
            report.Add("failed calls", failures);
            report.Add("records compared", stored.Length);
            report.Add("records differing", differing);

            if (ratio > LargestSlowdown)
            {
                report.Fail($"Beside the abuser the ordinary p99 was {ratio:0.00} times as long, above {LargestSlowdown}.");
            }

            if (abuser.AcceptedStacks == 0)
            {
                report.Fail("The abuser was never served, so nothing was measured.");
            }

            if (abuserRecord > LargestRecord || world > LargestWorld)
            {
                report.Fail($"The abuser's record holds {abuserRecord} bytes and the world {world}, past their bounds.");
            }

            if (failures > 0 || differing > 0)
            {
                report.Fail($"{failures} calls failed and {differing} records differ from what their players were told.");
            }
        }
        finally
        {
            clients.ForEach(client => client.Dispose());
        }
    }

    /// <summary>Each player keeps an even beat of its own, out of step with the others', so that calls come evenly.</summary>
    private async Task<IEnumerable<double>> PaceAsync(LoadPlayer[] players, TimeSpan length)
    {
        var firstValue = nextValue;
        var before = Array.ConvertAll(players, player => player.Latencies.Count);
        var clock = Stopwatch.StartNew();
        var beat = TimeSpan.FromSeconds((double)players.Length / settings.Rate);
        var calls = (int)Math.Round(length.TotalSeconds * settings.Rate / players.Length);
        nextValue += calls;
        await Task.WhenAll(players.Select(async (player, number) =>
        {
            var offset = beat * number / players.Length;
            for (var call = 0; call < calls; call++)
            {
                var due = offset + (beat * call) - clock.Elapsed;
                if (due > TimeSpan.Zero)
                {
                    await Task.Delay(due);
                }

                await player.ChangeAsync(firstValue + call);
            }
        }));

        return players.SelectMany((player, number) => player.Latencies.Skip(before[number]));
    }
}
