using Curavo.Game.Backend.Achievements;
using Curavo.Game.Chat;

namespace Curavo.Game.Backend;

/// <summary>The client's one way to the server: login, immediate calls and stacked calls. It outlives a restart.</summary>
public sealed partial class BackendManager : Component, IBackOffice
{
    private const double StackSeconds = 3.7f;
    private const double QueueSeconds = 0.1;

    private static BackendManager? instance;

    private double timerProcessStackLastTime = Time.UnscaledNow;
    private double timerProcessRealtimeLastTime = Time.UnscaledNow;

    private BackendManager(BackendSettings settings)
    {
        Settings = settings;
        installation = Installation.Load(settings.DataFolder);
        outbox = new Outbox(settings.DataFolder);
        Client = new BackendClient(settings);
    }

    /// <summary>A call failed, so the record must be read again.</summary>
    public event Action<OnDataMissMatchDetectedEventType>? OnDataMissMatchDetected;

    public static BackendManager Instance => instance ?? throw new InvalidOperationException("The backend was not started.");

    public static bool IsStarted => instance is not null;

    public BackendSettings Settings { get; }

    public BackendClient Client { get; }

    public BackOfficeEnvironement BackOfficeEnvironement { get; set; }

    /// <summary>Nothing is under way and nothing waits to be sent.</summary>
    public bool IsIdle => !NetworkActivity.IsBusy && realtimeQueue.Count + cloudScriptStackMethods.Count + batches.Count == 0;

    /// <summary>Some change that the player has seen waits for the server's answer, kept in the data folder meanwhile.</summary>
    public bool HasUnansweredCalls => !outbox.IsEmpty;

    /// <summary>The changes that wait for the server's answer, as this gateway holds them.</summary>
    public List<KeptCall> UnansweredCalls => outbox.Kept;

    /// <summary>Creates the gateway, the web request handler and the chat, unless they exist.</summary>
    public static BackendManager Start(BackendSettings settings)
    {
        if (instance is null)
        {
            GameData.BackOffice = instance = new BackendManager(settings);
            Scenes.Persistent.Add(new Node("Backend")
                .With(instance)
                .With(new WebRequestHandler(BackendClient.CreateHttpClient(settings)))
                .With(new ChatManager()));
        }

        return instance;
    }

    protected override void OnCreate()
    {
        GameWindow.Quitting += SendAllBeforeQuit;
        MetaManager.Started += ShopManager.Init;
        MetaManager.Stopping += ShopManager.Kill;
    }

    protected override void OnFrame()
    {
        var now = Time.UnscaledNow;
        if (now - timerProcessStackLastTime > StackSeconds)
        {
            FlushStacks();
            timerProcessStackLastTime = now;
        }

        if (now - timerProcessRealtimeLastTime > QueueSeconds)
        {
            ServeQueue();
            timerProcessRealtimeLastTime = now;
        }
    }

    // Whatever lives as long as the process ends here, so that a second game can start in the same one.
    protected override void OnDestroy()
    {
        GameWindow.Quitting -= SendAllBeforeQuit;
        MetaManager.Started -= ShopManager.Init;
        MetaManager.Stopping -= ShopManager.Kill;
        Abandon();
        outbox.Close();
        Client.Dispose();
        GameData.BackOffice = instance = null;

        ArenaInfo.Reset();
        BlitzManager.Reset();
        ShopManager.Reset();
        RemoteAssetManager.Reset();
        GameServiceManager.Reset();
        AchievementManager.Reset();
        BackEndTestData.Reset();
        BackendEvents.Reset();
    }
}
