/*
 * Defines the command that puts many players on one server at once, and runs it. Create declares
 * the options, attaches the abuse scenario as a subcommand, and passes the parsed values as a
 * LoadSettings to RunAsync. RunAsync uses the server it is given or starts one in this process,
 * lets a LoadRun do the measuring, and returns the exit code of the Report that the two share.
 */
using System.CommandLine;
using Curavo.Server;

namespace Curavo.Tools.Load;

/// <summary>The <c>load</c> verb: many players against a server on loopback; throughput, p99, records compared.</summary>
public static class LoadVerb
{
    public static Command Create()
    {
        var players = new Option<int>("--players")
        {
            Description = "Players at once, each with an account.",
            DefaultValueFactory = _ => 200,
        };
        var seconds = new Option<int>("--seconds") { Description = "How long records change.", DefaultValueFactory = _ => 10 };
        var rate = new Option<int>("--rate")
        {
            Description = "Record-changing calls a second, spread evenly over the players; 0 sends each as the last is answered.",
            DefaultValueFactory = _ => 1000,
        };
        var p99 = new Option<double>("--p99-limit")
        {
            Description = "The slowest that 99 in 100 paced calls may be, in milliseconds.",
            DefaultValueFactory = _ => 100,
        };
        // The parser insists on an absolute address because it becomes the base address of the
        // HTTP client, to which the routes are added.
        var server = new Option<Uri>("--server")
        {
            Description = "A running server, started with a high --requests-per-second. Else one starts in this process.",
            CustomParser = given => Uri.TryCreate(given.Tokens.Single().Value, UriKind.Absolute, out var address)
                ? address
                : ReportError(given, "--server needs an absolute address such as http://127.0.0.1:5180."),
        };
        var database = new Option<string>("--database") { Description = "A PostgreSQL connection for the server started here." };
        players.Validators.Add(given => RequireAtLeast(given, 1));
        seconds.Validators.Add(given => RequireAtLeast(given, 1));
        // Zero is valid here, unlike for players and seconds: it selects the unpaced mode, in
        // which the rate and p99 limits are not applied.
        rate.Validators.Add(given => RequireAtLeast(given, 0));

        var command = new Command("load", "Many players change their records at once; throughput, p99 and the records compared.")
        {
            players, seconds, rate, p99, server, database, AbuseVerb.Create(),
        };
        command.SetAction(parsed => RunAsync(new LoadSettings(
            parsed.GetValue(players),
            parsed.GetValue(seconds),
            parsed.GetValue(rate),
            parsed.GetValue(p99),
            parsed.GetValue(server),
            parsed.GetValue(database))));
        return command;
    }

    /// <summary>
    /// Records the error and returns null, so that the parser above can stay a single expression. A
    /// recorded error keeps the command's action from running.
    /// </summary>
    private static Uri? ReportError(System.CommandLine.Parsing.ArgumentResult given, string error)
    {
        given.AddError(error);
        return null;
    }

    private static void RequireAtLeast(System.CommandLine.Parsing.OptionResult given, int least)
    {
        if (given.GetValueOrDefault<int>() < least)
        {
            given.AddError($"{given.Option.Name} must be at least {least}.");
        }
    }

    /// <summary>
    /// Gives 0 when nothing was reported as failed, else 1. The expected failures, such as an
    /// unreachable server or a player that cannot enter, become a line in the report, and figures
    /// gathered before them are still printed; other exceptions pass through after the folder is
    /// deleted.
    /// </summary>
    private static async Task<int> RunAsync(LoadSettings settings)
    {
        var report = new Report();
        var folder = Directory.CreateTempSubdirectory("curavo-load").FullName;
        try
        {
            // Null when --server is given; --database then starts nothing and has no effect on the
            // run. Otherwise the server lives until the try block ends, which is before the folder
            // holding its data is deleted.
            await using var own = settings.Server is null ? await StartServerAsync(folder, settings.Database) : null;
            await new LoadRun(settings, settings.Server ?? own!.Address, report).RunAsync();
        }
        catch (Exception failure) when (failure is HttpRequestException or InvalidOperationException or TaskCanceledException)
        {
            report.Fail($"The load test stopped: {failure.Message}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        return report.Finish();
    }

    /// <summary>
    /// The same folder serves either kind of world: without a connection the server runs on SQLite,
    /// with one on PostgreSQL. The caller must dispose the server.
    /// </summary>
    private static Task<GameServer> StartServerAsync(string folder, string? database)
    {
        Report.Progress(database is null ? $"Starting a server on SQLite in {folder}..." : "Starting a server on PostgreSQL...");

        // The load comes from one address, and the throttle is not what is measured.
        return GameServer.StartAsync(
            new ServerOptions { DataFolder = folder, Database = database, RequestsPerSecond = 1_000_000 });
    }
}
