using System.Globalization;
using Curavo.Game.App;
using Curavo.Game.App.Loading;
using Curavo.Server;

namespace Curavo.Game.Tests.App.Startup;

/// <summary>The whole game without a window, from an empty data folder, against a real server in this process.</summary>
public abstract class ShellFixture : IDisposable
{
    private readonly string folderBefore = AppFolders.Persistent;
    private readonly string packagedBefore = AppFolders.Packaged;
    private readonly CultureInfo formattingBefore = CultureInfo.CurrentCulture;

    protected ShellFixture()
    {
        Host.HoldClockWhile = () => NetworkActivity.IsBusy;
        DeviceClock.Source = Host.Clock;
        Server = StartServer(Options);
        Player = new TestPlayer(Host) { Patience = 30 };
        GameManager.UnavailableShown += Shown.Add;
        CuravoSceneManager.Routed += Routes.Add;
    }

    /// <summary>How far the server's clock runs ahead of the device's.</summary>
    protected static TimeSpan ServerAhead { get; } = TimeSpan.FromHours(5);

    protected string Folder { get; } = Directory.CreateTempSubdirectory("curavo").FullName;

    protected string ServerFolder => Path.Combine(Folder, "Server");

    protected SteppedHost Host { get; } = new() { FrameSeconds = 0.1f };

    protected TestPlayer Player { get; }

    protected Tamper Network { get; } = new();

    protected GameServer Server { get; set; }

    /// <summary>The reasons of the game-unavailable messages, in the order shown.</summary>
    protected List<GameUnavailableMessageType> Shown { get; } = [];

    /// <summary>The scenes that the start-ups routed to.</summary>
    protected List<string> Routes { get; } = [];

    public virtual void Dispose()
    {
        GameManager.UnavailableShown -= Shown.Add;
        CuravoSceneManager.Routed -= Routes.Add;
        MetaManager.Kill();
        Host.Dispose();
        Task.Run(() => Server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        Network.Dispose();
        DataLayer.Instance.Kill();
        GameData.Current = null;
        ServerClock.ServerUTCDiff = TimeSpan.Zero;
        DeviceClock.Source = TimeProvider.System;
        MetaStateSettings.StorePageUrl = "";
        AppFolders.Persistent = folderBefore;
        AppFolders.Packaged = packagedBefore;

        // A start sets the formatting culture of the thread that runs the game, which runs the next test too.
        CultureInfo.CurrentCulture = formattingBefore;
        ResourceManager.Content = null;
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>The options of the server that the fixture starts.</summary>
    protected ServerOptions Options => ServerOptions.Local(ServerFolder) with { Clock = new ShiftedClock(Host.Clock, ServerAhead) };

    /// <summary>Stops the server and starts one on the same world with other options.</summary>
    protected void ReplaceServer(ServerOptions options)
    {
        Task.Run(() => Server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        Server = StartServer(options);
    }

    protected static GameServer StartServer(ServerOptions options) =>
        Task.Run(() => GameServer.StartAsync(options)).GetAwaiter().GetResult();

    protected void StartGame() => CuravoApp.Start(new BackendSettings(Server.Address, Folder) { Transport = Network });

    /// <summary>Plays until the start-up has routed the player, once more than before, and the scene or its notice shows.</summary>
    protected void WaitForRoute(int count) => Player.WaitUntil(() => Routes.Count == count
        && (LoadingScreen.Instance?.ReadyScene is not null || CuravoSceneManager.Instance?.CurrentScene?.SceneName == Routes[^1]));

    protected void WaitForMessage(int count) => Player.WaitUntil(() => Shown.Count == count && Player.Sees("Button0"));

    /// <summary>As a process that dies: what was queued for the server is lost.</summary>
    protected void Kill()
    {
        MetaManager.Kill();
        DataLayer.Instance.Kill();
        GameData.Current = null;
        GameLoop.Reset();
        CuravoSceneManager.Routed += Routes.Add;
        GameManager.UnavailableShown += Shown.Add;
    }
}
