using Curavo.Engine.Testing;
using Curavo.Server.Hosting;

namespace Curavo.Server.Tests;

/// <summary>
/// The servers that a test class talks to: one in this process and, when asked for, one more in a process of its
/// own on the same PostgreSQL database. A player's calls then alternate between the two.
/// </summary>
public sealed class TestWorld : IAsyncLifetime
{
    /// <summary>A PostgreSQL connection string; without it each world is a SQLite file of its own.</summary>
    public const string DatabaseVariable = "CURAVO_TEST_DATABASE";

    /// <summary>"2" adds the second server process. It needs the shared database.</summary>
    public const string ProcessesVariable = "CURAVO_TEST_SERVER_PROCESSES";

    private readonly string folder = Directory.CreateTempSubdirectory("curavo-server").FullName;
    private readonly List<Uri> addresses = [];
    private GameServer? own;
    private ServerProcess? other;

    public static string? Database => Environment.GetEnvironmentVariable(DatabaseVariable) is { Length: > 0 } text ? text : null;

    public static int Processes => Environment.GetEnvironmentVariable(ProcessesVariable) == "2" ? 2 : 1;

    public IReadOnlyList<Uri> Addresses => addresses;

    public GameServer Own => own ?? throw new InvalidOperationException("The world has not started.");

    public DataLayer Tables => Own.Tables;

    public string Folder => folder;

    /// <summary>How a server of these tests runs: anyone may make an advanced account, and stand-in receipts pay.</summary>
    public static ServerOptions OptionsFor(string dataFolder) => new()
    {
        DataFolder = dataFolder,
        Database = Database,
        Development = true,
        AcceptStandInReceipts = true,
        RequestsPerSecond = 100_000,
    };

    /// <summary>A clock that moves only when a test moves it, so that nothing the server times refills meanwhile.</summary>
    public static SteppedClock StandingClock() => new(new DateTimeOffset(2026, 12, 1, 8, 0, 0, TimeSpan.Zero));

    public async Task InitializeAsync()
    {
        if (Processes == 2 && Database is null)
        {
            throw new InvalidOperationException($"Two server processes need a shared database in {DatabaseVariable}.");
        }

        own = await GameServer.StartAsync(OptionsFor(Path.Combine(folder, "own")));
        addresses.Add(own.Address);
        if (Processes == 2)
        {
            other = await ServerProcess.StartAsync(Path.Combine(folder, "other"), Database, ServerProcess.ForPlay);
            addresses.Add(other.Address);
        }
    }

    /// <summary>A new account of that commander level, logged in and in the game.</summary>
    public Task<WirePlayer> JoinAsync(int level = 30) => WirePlayer.JoinAsync(addresses, level);

    public async Task DisposeAsync()
    {
        await (other?.DisposeAsync() ?? default);
        await (own?.DisposeAsync() ?? default);
        Directory.Delete(folder, recursive: true);
    }
}
