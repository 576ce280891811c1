/*
 * Turns the command line into ServerOptions, runs one GameServer until it is told to stop, and
 * yields the process's exit code. Main parses the line and passes it to ServeAsync, or to
 * RefuseAsync when a clock file is named without development mode. ServeAsync builds the options,
 * starts the server, announces its address and then waits for cancellation. Standard output
 * carries the announcement, while log lines and refusals go to standard error.
 */
using System.CommandLine;
using System.Data.Common;
using Curavo.Server.Bots;
using Curavo.Server.Hosting;

namespace Curavo.Server;

/// <summary>The command line of a shared server.</summary>
internal static class Program
{
    /// <summary>
    /// Read only when --database is absent, so the switch wins over the variable. ServerProcess
    /// hands its database over this way.
    /// </summary>
    private const string DatabaseVariable = "CURAVO_DATABASE";

    /// <summary>
    /// Sets only the address and the folder; the other defaults offered below are those that
    /// ServerOptions itself gives.
    /// </summary>
    private static readonly ServerOptions Defaults = new() { Urls = "http://localhost:5180", DataFolder = "curavo-world" };

    private static readonly Option<string> Urls = new("--urls")
    {
        Description = "The addresses to listen on, separated by semicolons.",
        DefaultValueFactory = _ => Defaults.Urls,
    };

    private static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = "The folder that holds the world, unless a database is named.",
        DefaultValueFactory = _ => Defaults.DataFolder,
    };

    private static readonly Option<string> Connection = new("--database")
    {
        Description = $"A PostgreSQL connection string. To keep a password out of the process list, set {DatabaseVariable}.",
    };

    private static readonly Option<ServerStatus> Status = new("--status")
    {
        Description = "What the game is told. Anything but Online keeps its players waiting.",
        DefaultValueFactory = _ => Defaults.Status,
    };

    private static readonly Option<string> MaintenanceMessage = new("--maintenance-message")
    {
        Description = "The name of the notice that waiting players see.",
    };

    /// <summary>
    /// Throttle lets ten seconds' worth be saved up, so a limit of 20 allows a burst of 200. It
    /// throws on zero or less, which ends the start with a refusal.
    /// </summary>
    private static readonly Option<int> RequestsPerSecond = new("--requests-per-second")
    {
        Description = "The limit for each player, and for each address before login.",
        DefaultValueFactory = _ => Defaults.RequestsPerSecond,
    };

    private static readonly Option<bool> FreeStore = new("--accept-stand-in-receipts")
    {
        Description = "Grant store purchases although no money is taken.",
    };

    private static readonly Option<bool> Development = new("--development")
    {
        Description = "Let anyone make an account of any level.",
    };

    /// <summary>
    /// Zero when absent. OptionsOf ignores zero and negative levels, and any level given without
    /// --development.
    /// </summary>
    private static readonly Option<int> NewPlayersLevel = new("--new-players-at-level")
    {
        Description = "With --development, make each new account a commander of this level, for scripts that play the game.",
    };

    private static readonly Option<string> ClockFile = new("--clock-file")
    {
        Description = "With --development, read the world's time from FILE, which a tool that moves the clock writes. For tests alone.",
    };

    private static Task<int> Main(string[] args)
    {
        var command = new RootCommand("Serves one world of Curavo. Put TLS in front of it.")
        {
            Urls, DataFolder, Connection, Status, MaintenanceMessage, RequestsPerSecond, FreeStore, Development, NewPlayersLevel,
            ClockFile,
        };
        // The check spans two options, so it is made here, before anything is opened. Errors in
        // the line itself, such as an unknown switch, are reported by the parser and this action
        // does not run.
        command.SetAction((line, stop) => line.GetValue(ClockFile) is not null && !line.GetValue(Development)
            ? RefuseAsync("--clock-file moves the world's time, which only a test may do: give --development with it.")
            : ServeAsync(line, stop));
        return command.Parse(args).InvokeAsync();
    }

    /// <summary>
    /// Opens the clock file, if one is named, so it can throw and is called inside ServeAsync's
    /// try. PrepareAccount is set only if both switches allow it: --development with level 30
    /// advances each new account to 30, while level 0 or no --development leaves it null.
    /// </summary>
    private static ServerOptions OptionsOf(ParseResult line) => new()
    {
        Clock = line.GetValue(ClockFile) is { } clock ? SharedClock.Open(clock) : TimeProvider.System,
        Urls = line.GetRequiredValue(Urls),
        DataFolder = line.GetRequiredValue(DataFolder),
        Database = line.GetValue(Connection) ?? Environment.GetEnvironmentVariable(DatabaseVariable),
        Status = line.GetValue(Status),
        MaintenanceMessage = line.GetValue(MaintenanceMessage) ?? "",
        RequestsPerSecond = line.GetValue(RequestsPerSecond),
        AcceptStandInReceipts = line.GetValue(FreeStore),
        Development = line.GetValue(Development),
        PrepareAccount = line.GetValue(Development) && line.GetValue(NewPlayersLevel) is > 0 and var level
            ? (record, campaign, tables) => Veteran.Advance(record, campaign, level, tables)
            : null,
    };

    /// <summary>
    /// Returns the exit code for a failed start, so callers can pass its result straight on.
    /// </summary>
    private static async Task<int> RefuseAsync(string why)
    {
        await Console.Error.WriteLineAsync($"The server cannot start: {why}");
        return 1;
    }

    private static async Task<int> ServeAsync(ParseResult line, CancellationToken stop)
    {
        // Subscribed before the server starts, so that messages from the start itself are shown.
        // They stay off standard output, where ServerProcess looks for the address.
        Log.Written += (level, message) => Console.Error.WriteLine($"{level}: {message}");
        try
        {
            var options = OptionsOf(line);
            // Disposed on the way out of the try block, so a normal stop finishes the requests
            // under way before the exit code is returned.
            await using var server = await GameServer.StartAsync(options);
            // ServerProcess waits for this prefix and parses the rest as the address, so the two
            // must change together. The line comes after the start has completed, when the port is
            // known and requests are taken.
            Console.WriteLine($"listening: {server.Address}");
            // Cancellation is the normal way to end, so it must not throw: the wait just returns
            // and the exit code is 0.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or DbException or FormatException
            or GameDataException or InvalidDataException or ArgumentException or InvalidOperationException)
        {
            // Failures of the kinds listed are shown by message alone, without a stack trace.
            // Other kinds are not caught here and go on to the command-line library.
            return await RefuseAsync(failure.Message);
        }
    }
}
