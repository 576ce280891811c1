namespace Curavo.Game.App;

/// <summary>
/// The game as a program starts it, once a process. For now it shows the splash and asks the server for its version;
/// the road from there to the home screen starts here too.
/// </summary>
public sealed class CuravoApp : Component
{
    /// <summary>A name, so no language changes it.</summary>
    public const string GameName = "Curavo";

    private readonly BackendManager backend;

    static CuravoApp() => GameLoop.Resetting += () => Instance = null;

    private CuravoApp(BackendManager backend, SplashScreen splash)
    {
        this.backend = backend;
        Splash = splash;
    }

    /// <summary>Raised once, when the first picture is on the screen.</summary>
    public event Action? Shown
    {
        add => Splash.Shown += value;
        remove => Splash.Shown -= value;
    }

    /// <summary>Raised once, with the server's version, or null when it has not answered.</summary>
    public event Action<string?>? ServerChecked;

    public static CuravoApp? Instance { get; private set; }

    public SplashScreen Splash { get; }

    /// <summary>The version of the game that the server accepts, once it has answered.</summary>
    public string? ServerVersion { get; private set; }

    /// <summary>Null until the server has answered or failed to.</summary>
    public bool? ServerAnswers { get; private set; }

    /// <param name="server">The server's address; see <see cref="ServerAddress"/>.</param>
    /// <param name="dataFolder">Everything the game stores for this player goes here.</param>
    public static CuravoApp Start(Uri server, string dataFolder)
    {
        if (Instance is not null)
            throw new InvalidOperationException("The game has started already.");

        AppFolders.Persistent = dataFolder;
        var backend = BackendManager.Start(new BackendSettings(server, dataFolder));
        Instance = new CuravoApp(backend, SplashScreen.Open());
        Scenes.Persistent.Add(new Node("Curavo").With(Instance));
        return Instance;
    }

    protected override void OnStart()
    {
        var address = backend.Client.AddressOf(Routes.Version);
        WebRequestHandler.Instance.GetBodyFromHttp(address, null, request =>
        {
            ServerAnswers = !request.HasError;
            ServerVersion = ServerAnswers == true ? request.Text.Trim() : null;
            if (ServerVersion is null)
                Log.Warning($"The server at {backend.Client.Server} does not answer.");
            else
                Log.Info($"The server at {backend.Client.Server} answers for version {ServerVersion}.");
            ServerChecked?.Invoke(ServerVersion);
        });
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
