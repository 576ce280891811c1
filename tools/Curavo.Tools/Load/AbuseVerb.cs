/*
 * Builds the command that measures how one flooding account affects ordinary players, and runs it.
 * Create declares and checks the options, then its action packs the parsed values into an
 * AbuseSettings for RunAsync. RunAsync starts one or two servers on the same world in a temporary
 * folder, hands their addresses to an AbuseRun and turns the shared Report into the exit code.
 * WorldSizeAsync is passed along as a callback, so the run can ask for the size while the servers
 * are up.
 */
using System.CommandLine;
using Curavo.Server;
using Curavo.Server.Hosting;
using Npgsql;

namespace Curavo.Tools.Load;

/// <summary>The <c>load abuse</c> verb: ordinary players beside one account that floods the servers at its rate limit.</summary>
public static class AbuseVerb
{
    private const string WorldFile = "world.db";

    public static Command Create()
    {
        var players = new Option<int>("--players") { Description = "Ordinary players, each with an account.", DefaultValueFactory = _ => 200 };
        var seconds = new Option<int>("--seconds") { Description = "How long the abuser floods.", DefaultValueFactory = _ => 60 };
        var quiet = new Option<int>("--quiet-seconds") { Description = "How long the players run alone first.", DefaultValueFactory = _ => 30 };
        var rate = new Option<int>("--rate") { Description = "The ordinary players' calls a second, all together.", DefaultValueFactory = _ => 1000 };
        var database = new Option<string>("--database") { Description = "A PostgreSQL connection; else the world is SQLite." };
        var processes = new Option<int>("--processes")
        {
            Description = "Server processes on the PostgreSQL world: 1 or 2.",
            DefaultValueFactory = _ => 1,
        };
        // These four share one lower bound, so --seconds 0 is refused before anything starts;
        // --processes has a range of its own and is checked apart.
        foreach (var count in (Option<int>[])[players, seconds, quiet, rate])
        {
            count.Validators.Add(given =>
            {
                if (given.GetValueOrDefault<int>() < 1)
                {
                    given.AddError($"{given.Option.Name} must be at least 1.");
                }
            });
        }

        var command = new Command("abuse", "Ordinary players alone, then beside one account flooding at its rate limit; p99s, ratio, sizes.")
        {
            players, seconds, quiet, rate, database, processes,
        };
        processes.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() is not (1 or 2))
            {
                given.AddError("--processes is 1 or 2.");
            }
        });
        // RequestsPerSecond is no option here: it is read from a fresh ServerOptions, and RunAsync
        // sets none on its server either, so the settings and that server hold the same default.
        command.SetAction(parsed => RunAsync(new AbuseSettings(
            parsed.GetValue(players),
            parsed.GetValue(seconds),
            parsed.GetValue(quiet),
            parsed.GetValue(rate),
            new ServerOptions { DataFolder = "" }.RequestsPerSecond,
            parsed.GetValue(database),
            parsed.GetValue(processes))));
        return command;
    }

    private static async Task<int> RunAsync(AbuseSettings settings)
    {
        var report = new Report();
        // Checked before the folder and the servers exist, so this way out leaves nothing to clean
        // up. It also guarantees that Database is not null where the second server is started.
        if (settings.Processes == 2 && settings.Database is null)
        {
            report.Fail("Two server processes need a PostgreSQL world: give --database.");
            return report.Finish();
        }

        var folder = Directory.CreateTempSubdirectory("curavo-abuse").FullName;
        try
        {
            Report.Progress(settings.Database is null ? $"Starting a server on SQLite in {folder}..." : "Starting a server on PostgreSQL...");

            // The players' own rate limit stays as a host has it: that is the abuser's bound.
            await using var own = await GameServer.StartAsync(
                new ServerOptions { DataFolder = Path.Combine(folder, "own"), Database = settings.Database });
            // Null with one process, which await using accepts. Declared after the first server,
            // it is stopped before it.
            await using var other = settings.Processes == 2
                ? await ServerProcess.StartAsync(Path.Combine(folder, "other"), settings.Database!, [], hears: text => Report.Progress($"  second server: {text}"))
                : null;
            Uri[] servers = other is null ? [own.Address] : [own.Address, other.Address];
            await new AbuseRun(settings, servers, () => WorldSizeAsync(settings.Database, Path.Combine(folder, "own")), report).RunAsync();
        }
        catch (Exception failure) when (failure is HttpRequestException or InvalidOperationException or TaskCanceledException)
        {
            report.Fail($"The load test stopped: {failure.Message}");
        }
        finally
        {
            // Both servers belong to the try block, so they are disposed by now and no longer work
            // in the folder being deleted.
            Directory.Delete(folder, recursive: true);
        }

        return report.Finish();
    }

    private static async Task<long> WorldSizeAsync(string? database, string folder)
    {
        if (database is null)
        {
            // The pattern also takes in files that SQLite keeps beside the database, such as
            // world.db-wal, so writes not yet moved into the main file count too.
            return Directory.EnumerateFiles(folder, WorldFile + "*").Sum(file => new FileInfo(file).Length);
        }

        await using var connection = new NpgsqlConnection(database);
        await connection.OpenAsync();
        // Counts the whole database in bytes, including whatever it held before the run, so only a
        // difference between two readings shows growth.
        await using var query = new NpgsqlCommand("SELECT pg_database_size(current_database())", connection);
        return (long)(await query.ExecuteScalarAsync())!;
    }
}
