using Curavo.Game.App.Ads;
using Curavo.Game.App.Analytics;
using Curavo.Game.App.CrashReports;
using Curavo.Game.App.Loading;
using Curavo.Game.App.Quality;
using Curavo.Game.App.Reminders;
using Curavo.Game.App.Settings;
using Curavo.Game.Home;

namespace Curavo.Game.App;

/// <summary>
/// The game as a program starts it, once a process: the services that outlive every restart, the gateway to its
/// server, and the first scene, whose game manager runs the start-up and whose scene manager routes the player.
/// </summary>
public sealed class CuravoApp : Component
{
    /// <summary>A name, so no language changes it.</summary>
    public const string GameName = "Curavo";

    static CuravoApp() => GameLoop.Resetting += () => Instance = null;

    private CuravoApp(LoadingScreen splash, ServiceSettings services) => (Splash, Services) = (splash, services);

    /// <summary>Raised once, when the first picture is on the screen.</summary>
    public event Action? Shown
    {
        add => Splash.Shown += value;
        remove => Splash.Shown -= value;
    }

    public static CuravoApp? Instance { get; private set; }

    /// <summary>The overlay of the first start, which shows the splash.</summary>
    public LoadingScreen Splash { get; }

    /// <summary>The addresses and keys of the shell's services, as the program gave them.</summary>
    public ServiceSettings Services { get; }

    /// <param name="server">The server's address; see <see cref="ServerAddress"/>.</param>
    /// <param name="dataFolder">Everything the game stores for this player goes here.</param>
    public static CuravoApp Start(Uri server, string dataFolder) => Start(new BackendSettings(server, dataFolder));

    /// <param name="services">Addresses and keys of the shell's services; by default all empty.</param>
    public static CuravoApp Start(BackendSettings settings, ServiceSettings? services = null)
    {
        if (Instance is not null)
        {
            throw new InvalidOperationException("The game has started already.");
        }

        services ??= new ServiceSettings();
        AppFolders.Persistent = settings.DataFolder;
        StartServices(settings.DataFolder, services);
        StartupTimes.Mark("the services of the process run");
        BackendManager.Start(settings);
        StartupTimes.Mark("the gateway runs");
        Scenes.Register(CuravoSceneManager.FirstSceneName, BuildFirstScene);
        BattleScene.StageManager.RegisterScene();
        HomeScene.Register();
        Instance = new CuravoApp(LoadingScreen.Ensure(), services);
        Scenes.Persistent.Add(new Node(GameName).With(Instance));
        Scenes.Load(CuravoSceneManager.FirstSceneName);
        StartupTimes.Mark("the first scene is built");
        return Instance;
    }

    /// <summary>
    /// Begins on pool threads the pictures that the first frame draws, the splash and the backdrop under it, at the
    /// window's size as it is, so that they are made while the game starts.
    /// </summary>
    public static void PrepareFirstFrame()
    {
        foreach (var picture in (ReadOnlySpan<string>)[LoadingScreen.SplashPicture, Kit.BackdropPicture])
            Sprites.At(picture)?.Prepare(GameWindow.PixelsPerUnit);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    // Once a process: a restart leaves them running, so none of them listens twice. The crash reporter comes first,
    // to hear what goes wrong in the others.
    private static void StartServices(string dataFolder, ServiceSettings services)
    {
        CrashReportNotifier.Start(dataFolder, services.CrashReports);
        AnalyticsManager.Start(new AnalyticsClient(dataFolder, services.Analytics));
        PerformanceManager.Start();
        ReminderBoard.Start();
        AdsManager.Start(new BuiltInAdNetwork(), services.AdAppKey);
    }

    // Each load makes the services of one run that are missing, as a restart leaves the others alive.
    private static Node BuildFirstScene()
    {
        _ = MessageManager.Instance;
        LoadingScreen.Ensure();
        SettingsPanel.Start(Instance!.Services.SupportAddress);
        GameManager.Ensure();
        Theme.Ensure();

        // The doctors' records and models serve the battle and the home screens alike, so the bridge outlives both.
        VazavuvBridge.Ensure();
        var view = Kit.Screen("Camera", Kit.Backdrop()).With(new Canvas());
        return new Node(CuravoSceneManager.FirstSceneName, view).With(new CuravoSceneManager { Camera = view });
    }
}
