namespace Curavo.Game.App;

/// <summary>
/// The application's one game manager. It is made anew by every restart; the start-up it runs, and what it remembers
/// between restarts of one process, live in <see cref="StartupChain"/>.
/// </summary>
public sealed partial class GameManager : Component
{
    public const string ObjectName = "GameManager";

    /// <summary>The environment line of a staging build: version, environment, downloaded and local data versions.</summary>
    public const string DebugText = "v{0} Env.: {1}, RemoteDB: {2}, LocalDB: {3}";

    /// <summary>The same line for a build that the server's lower version sent to staging.</summary>
    public const string ReleaseCandidateDebugText = "<color=red>PROD RC</color> v{0} Env.: {1}, RemoteDB: {2}";

    private BackendManager? listenedBackend;

    static GameManager() => GameLoop.Resetting += () => (Instance, UnavailableShown) = (null, null);

    /// <summary>Raised once per successful start-up, when the player may be routed to the first scene.</summary>
    public event Action? OnBackOfficeReady;

    public static GameManager? Instance { get; private set; }

    /// <summary>True from process start until the first start-up has reached its ready gate.</summary>
    public static bool IsFirtsInitInPorgress => StartupChain.IsFirstStart;

    /// <summary>The server is online and runs a matching version.</summary>
    public bool IsGameAvailable { get; set; }

    /// <summary>The game-ready downloads have finished.</summary>
    public bool OnGameReadyAssetsCompleted { get; internal set; }

    /// <summary>The hand-over record between the home screen and the battle; others fill it.</summary>
    public UserStageOptions? StageOptions { get; set; }

    public StartupChain Startup { get; private set; } = null!;

    /// <summary>Makes the persistent game manager unless one is alive, as the first scene does.</summary>
    public static GameManager Ensure() =>
        Instance ?? Scenes.Persistent.Add(new Node(ObjectName).With(new GameManager())).Require<GameManager>();

    internal void RaiseBackOfficeReady() => OnBackOfficeReady?.Invoke();

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            Node.Destroy();
            return;
        }

        Instance = this;

        // Every game manager listens, a restarted one too, so that no failed call after a restart goes unseen.
        listenedBackend = BackendManager.Instance;
        listenedBackend.OnDataMissMatchDetected += Backoffice_OnDataMissMatchDetected;
        GameWindow.Quitting += OnApplicationQuit;
        GameWindow.MinimisedChanged += OnApplicationPause;
        Startup = new StartupChain(this);
        Startup.Begin();
    }

    protected override void OnDestroy()
    {
        listenedBackend?.OnDataMissMatchDetected -= Backoffice_OnDataMissMatchDetected;
        GameWindow.Quitting -= OnApplicationQuit;
        GameWindow.MinimisedChanged -= OnApplicationPause;
        Startup?.Detach();
        if (Instance == this)
        {
            Instance = null;
        }
    }

    // The gateway sends what is stacked on the same event; the local file and the database are this side's.
    private static void OnApplicationQuit()
    {
        if (GameData.IsLoaded)
        {
            GameData.Save();
        }

        DataLayer.Instance.Kill();
    }
}
