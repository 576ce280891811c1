using System.Collections.Concurrent;
using System.Globalization;
using Curavo.Engine;
using Curavo.Engine.Testing;
using Curavo.Game.App;
using Curavo.Game.Backend;
using Curavo.Game.Foundation.Audio;
using Curavo.Game.Home;
using Curavo.Game.Ui;
using Curavo.Server;
using Curavo.Server.Bots;
using Curavo.Server.Hosting;

namespace Curavo.Tools.Rough;

/// <summary>
/// The game and its server in this process, in a data folder of their own, with a server that can be stopped and
/// started again on its port. It hears every error that the game logs and every text, picture or sound it misses.
/// </summary>
public sealed class RoughWorld : IDisposable
{
    private readonly SteppedHost host;
    private readonly List<string> errors;
    private readonly BorrowedProcess process;
    private readonly int level;
    private readonly SharedClock? sharedClock;
    private readonly ConcurrentQueue<string> serverErrors = new();
    private ServerOptions options;
    private GameServer? server;
    private ServerProcess? serverProcess;

    /// <param name="serverProcess">Whether the server runs in a process of its own, which its kills end with SIGKILL.</param>
    public RoughWorld(SteppedHost host, int level, List<string> errors, bool serverProcess = false)
    {
        this.host = host;
        this.errors = errors;
        this.level = level;
        host.HoldClockWhile = () => NetworkActivity.IsBusy;
        process = new BorrowedProcess("curavo-rough", host.Clock);
        options = ServerOptions.Local(Path.Combine(process.Folder, "Server")) with
        {
            Clock = host.Clock,
            PrepareAccount = (record, campaign, tables) => Veteran.Advance(record, campaign, level, tables),
        };
        if (serverProcess)
        {
            // The other process reads the stepped clock from a file, moved with each frame before the frame runs.
            sharedClock = SharedClock.Create(Path.Combine(process.Folder, "clock"), host.Clock.GetUtcNow());
            host.Clock.Moved += Moved;
        }

        Log.Written += Hear;
        Texts.Missing += MissingText;
        Sprites.Missing += MissingSprite;
        SoundManager.SoundMissing += MissingSound;
        StartServer();

        // Back on the same port, as a server that restarts is; the game keeps the address it was given.
        options = options with { Urls = Address.ToString() };
    }

    public Uri Address => server?.Address ?? serverProcess?.Address ?? throw new InvalidOperationException("The server is down.");

    public bool ServerIsUp => server is not null || serverProcess is not null;

    /// <summary>Whether the server runs in a process of its own.</summary>
    public bool ServerIsProcess => sharedClock is not null;

    public int Drops { get; private set; }

    public int ServerKills { get; private set; }

    /// <summary>Starts the game and waits for the hub; what the start-up logs before it is not the rough player's.</summary>
    public void StartGame(TestPlayer player)
    {
        CuravoApp.Start(Address, process.Folder);
        player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.Main && player.Sees("DoctorButton"), 120);
        host.ClearLog();
        errors.Clear();
    }

    public void StartServer()
    {
        if (ServerIsProcess)
            serverProcess = Task.Run(StartProcessAsync).GetAwaiter().GetResult();
        else
            server = Task.Run(() => GameServer.StartAsync(options)).GetAwaiter().GetResult();
    }

    /// <param name="killed">Whether it stops as a killed process does, leaving the requests under way unanswered.</param>
    public void StopServer(bool killed = false)
    {
        Drops++;
        if (killed)
            ServerKills++;
        if (serverProcess is { } stopping)
        {
            Task.Run(async () =>
            {
                await (killed ? stopping.KillAsync() : stopping.StopAsync());
                await stopping.DisposeAsync();
            }).GetAwaiter().GetResult();
            serverProcess = null;
            return;
        }

        var inProcess = server ?? throw new InvalidOperationException("The server is down.");
        Task.Run(() => (killed ? inProcess.AbandonAsync() : inProcess.DisposeAsync()).AsTask()).GetAwaiter().GetResult();
        server = null;
    }

    // The switches that give the process what the server in this process is given: the moved clock, the veteran's
    // account, and no limits on a player who is alone on it.
    private Task<ServerProcess> StartProcessAsync() => ServerProcess.StartAsync(
        options.DataFolder,
        database: null,
        [.. ServerProcess.ForPlay, "--clock-file", Path.Combine(process.Folder, "clock"), "--new-players-at-level", level.ToString(CultureInfo.InvariantCulture)],
        options.Urls,
        line =>
        {
            if (line.StartsWith(nameof(LogLevel.Error), StringComparison.Ordinal))
                serverErrors.Enqueue("The server process logged " + line);
        });

    private void Moved(DateTimeOffset now)
    {
        sharedClock!.Set(now);
        while (serverErrors.TryDequeue(out var line))
            errors.Add(line);
    }

    private Task<(MetaDataState Record, CampaignDataState Campaign)> ReadServerAsync(string playerId) =>
        server?.ReadAsync(playerId) ?? GameServer.ReadStoredAsync(options, playerId);

    /// <summary>
    /// Ends the game as a SIGKILL does, with no quit step and nothing more sent or saved, and starts it again on the
    /// same folder, as a player who starts it once more does, once what happens meanwhile has happened.
    /// </summary>
    public void KillGame(TestPlayer player, Action? meanwhile = null)
    {
        Kills++;
        MetaManager.Kill();
        DataLayer.Instance.Kill();
        GameData.Current = null;
        GameLoop.Reset();
        meanwhile?.Invoke();
        StartGame(player);
    }

    public int Kills { get; private set; }

    /// <summary>Quits as a player closes the window, and starts the game again on the same folder.</summary>
    public void Relaunch(TestPlayer player)
    {
        // No frame runs after the quit step, so a reply still under way reaches nobody, as it does when a player quits.
        GameWindow.Quit();
        if (errors.Count > 0 || host.Errors.Any())
            throw new PlayException("Errors were logged on quitting: " + string.Join(" | ", errors.Concat(host.Errors.Select(entry => entry.ToString())).Distinct()));
        MetaManager.Kill();
        DataLayer.Instance.Kill();
        GameData.Current = null;
        GameLoop.Reset();
        StartGame(player);
    }

    /// <summary>What the player sees of their record: the wallet, the tickets and goods, the doctors and the missions won.</summary>
    public static HashSet<string> Seen() => SeenFacts.Of(GameData.Current.MetaDataState, GameData.Current.CampaignDataState);

    /// <summary>
    /// How what the player saw before a kill differs from what the server and the client hold once the game has started
    /// again and sent what it holds; or null.
    /// </summary>
    public string? SeenDifference(TestPlayer player, HashSet<string> seen, KillMoment moment)
    {
        player.WaitUntil(() => !NetworkActivity.IsBusy, 60);
        player.Wait(1);
        var (record, campaign) = Task.Run(() => ReadServerAsync(BackendManager.Instance.BackendPlayerId)).GetAwaiter().GetResult();
        var differences = SeenFacts.Differences(seen, "server", SeenFacts.Of(record, campaign), moment)
            .Concat(SeenFacts.Differences(seen, "client", Seen(), moment))
            .Take(8)
            .ToList();
        return differences.Count == 0 ? null : "What the player saw before the kill is not what is held after it:\n" + string.Join('\n', differences);
    }

    /// <summary>
    /// Once the game has sent what it holds, how the server's record of the player differs from the client's; or null.
    /// </summary>
    public string? RecordDifference(TestPlayer player)
    {
        player.WaitUntil(() => !NetworkActivity.IsBusy, 60);
        player.Wait(1);
        var (record, campaign) = Task.Run(() => ReadServerAsync(BackendManager.Instance.BackendPlayerId)).GetAwaiter().GetResult();
        var (server, client) = (RecordFacts.Of(record, campaign), RecordFacts.Of(GameData.Current.MetaDataState, GameData.Current.CampaignDataState));
        return server.SetEquals(client) ? null : RecordFacts.Difference(server, client, most: 5);
    }

    public void Dispose()
    {
        Log.Written -= Hear;
        Texts.Missing -= MissingText;
        Sprites.Missing -= MissingSprite;
        SoundManager.SoundMissing -= MissingSound;
        errors.AddRange(host.Errors.Select(entry => entry.ToString()));
        MetaManager.Kill();
        host.Dispose();
        if (server is not null)
            Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        if (serverProcess is not null)
            Task.Run(() => serverProcess.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        if (sharedClock is not null)
        {
            host.Clock.Moved -= Moved;
            sharedClock.Dispose();
        }

        DataLayer.Instance.Kill();
        process.Dispose();
    }

    private void Hear(LogLevel level, string message)
    {
        if (level >= LogLevel.Error)
            errors.Add(message);
    }

    private void MissingText(string key) => errors.Add("No text " + key);

    private void MissingSprite(string path) => errors.Add("No picture " + path);

    private void MissingSound(string name) => errors.Add("No sound " + name);
}
