using Curavo.Game.App.Loading;

namespace Curavo.Game.App;

/// <summary>
/// The game as a program starts it, once a process: the gateway to its server, and the first scene, whose game
/// manager runs the start-up and whose scene manager routes the player once it is done.
/// </summary>
public sealed class CuravoApp : Component
{
    /// <summary>A name, so no language changes it.</summary>
    public const string GameName = "Curavo";

    static CuravoApp() => GameLoop.Resetting += () => Instance = null;

    private CuravoApp(LoadingScreen splash) => Splash = splash;

    /// <summary>Raised once, when the first picture is on the screen.</summary>
    public event Action? Shown
    {
        add => Splash.Shown += value;
        remove => Splash.Shown -= value;
    }

    public static CuravoApp? Instance { get; private set; }

    /// <summary>The overlay of the first start, which shows the splash.</summary>
    public LoadingScreen Splash { get; }

    /// <param name="server">The server's address; see <see cref="ServerAddress"/>.</param>
    /// <param name="dataFolder">Everything the game stores for this player goes here.</param>
    public static CuravoApp Start(Uri server, string dataFolder) => Start(new BackendSettings(server, dataFolder));

    public static CuravoApp Start(BackendSettings settings)
    {
        if (Instance is not null)
        {
            throw new InvalidOperationException("The game has started already.");
        }

        AppFolders.Persistent = settings.DataFolder;
        BackendManager.Start(settings);
        Scenes.Register(CuravoSceneManager.FirstSceneName, BuildFirstScene);
        Instance = new CuravoApp(LoadingScreen.Ensure());
        Scenes.Persistent.Add(new Node(GameName).With(Instance));
        Scenes.Load(CuravoSceneManager.FirstSceneName);
        return Instance;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    // Each load makes the services of one run that are missing, as a restart leaves the others alive.
    private static Node BuildFirstScene()
    {
        _ = MessageManager.Instance;
        LoadingScreen.Ensure();
        GameManager.Ensure();
        var view = Kit.Screen("Camera", Kit.Backdrop()).With(new Canvas());
        return new Node(CuravoSceneManager.FirstSceneName, view).With(new CuravoSceneManager { Camera = view });
    }
}
