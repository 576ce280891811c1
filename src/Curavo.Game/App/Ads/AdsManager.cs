namespace Curavo.Game.App.Ads;

/// <summary>
/// Runs the rewarded-video cycle: frees memory, shows the placement's video, and when it closes after opening,
/// has the server register the watch, calls the screen back and reports it to analytics.
/// </summary>
public sealed partial class AdsManager : Component
{
    /// <summary>
    /// The frame cap while a video shows and after it. The built-in panel is drawn by the game itself, so it keeps
    /// the normal rate rather than the 1 frame a second that suits a network's own full-screen player.
    /// </summary>
    public const int VideoFrameRate = 30;

    public const int NormalFrameRate = 30;

    private const float LowRamDelay = 0.25f;
    private const float SettleSeconds = 0.1f;

    private readonly string appKey;
    private readonly Action<PlacementType, Action<bool>> reportView;

    static AdsManager() => GameLoop.Resetting += () => Instance = null;

    private AdsManager(IAdNetwork network, string appKey, Action<PlacementType, Action<bool>> reportView)
    {
        Network = network;
        this.appKey = appKey;
        this.reportView = reportView;
    }

    /// <summary>Raised on a machine with little memory before a video, for whoever holds the doctors' models.</summary>
    public static event Action? FreeingModels;

    public static AdsManager? Instance { get; private set; }

    public IAdNetwork Network { get; }

    /// <summary>The placement whose video is on the screen.</summary>
    public AdData? currentAd { get; private set; }

    public Action<AdData, bool>? OnAdWatched { get; private set; }

    public bool isShowingAd { get; private set; }

    public bool registerDuringView { get; private set; }

    public string userId { get; private set; } = "";

    public bool init { get; private set; }

    /// <summary>The home screen's music, stopped while a video plays.</summary>
    public ZKSoundClip? Music { get; set; }

    /// <summary>Starts the process's ad manager on a persistent node; a running one is kept and returned.</summary>
    /// <param name="appKey">The network's application key, a setting.</param>
    /// <param name="reportView">Tells the server of a watch and hears whether it paid; by default the backend's call.</param>
    public static AdsManager Start(IAdNetwork network, string appKey = "", Action<PlacementType, Action<bool>>? reportView = null)
    {
        if (Instance is { } running)
        {
            return running;
        }

        Instance = new AdsManager(network, appKey, reportView ?? ((placement, paid) => BackendManager.Instance.ReportAdView(placement, paid)));
        Scenes.Persistent.Add(new Node("AdsManager").With(Instance));
        return Instance;
    }

    public void SetUserId(string id) => userId = id;

    /// <summary>Initialises the network once a process; later calls do nothing.</summary>
    public void InitAdNetwork()
    {
        if (init)
        {
            return;
        }

        init = true;
        Network.Opened += RewardedVideoAdOpenedEvent;
        Network.Closed += RewardedVideoAdClosedEvent;
        Network.ShowFailed += RewardedVideoAdShowFailedEvent;
        if (userId.Length > 0)
        {
            EngineLog.Info($"The ad network knows the player as {userId}.");
            Network.SetUserId(userId);
        }

        Network.Init(appKey);
    }

    /// <summary>Shows the placement's video; the callback hears true once one was shown and closed, false when none was.</summary>
    public void ShowAds(AdData adData, Action<AdData, bool>? onAdWatched, bool registerDuringView = false)
    {
        if (!init)
        {
            InitAdNetwork();
        }

        var delay = 0f;
        if (PerformanceManagerLowRam())
        {
            FreeingModels?.Invoke();
            delay = LowRamDelay;
        }

        Utils.DelayedCallWaitFrame(delay, () => Run(AdRoutine(adData, onAdWatched, registerDuringView)), this);
    }

    protected override void OnCreate() => GameWindow.MinimisedChanged += PassPause;

    protected override void OnDestroy()
    {
        GameWindow.MinimisedChanged -= PassPause;
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static bool PerformanceManagerLowRam() => Quality.PerformanceManager.LowRam;

    private void PassPause(bool paused)
    {
        if (init)
        {
            Network.OnApplicationPause(paused);
        }
    }

    private IEnumerator AdRoutine(AdData adData, Action<AdData, bool>? onAdWatched, bool registerDuringView)
    {
        yield return Wait.RealSeconds(SettleSeconds);

        // Room for the video: what the last screen left behind goes before it starts.
        GC.Collect();
        yield return Wait.EndOfFrame;
        yield return Wait.RealSeconds(SettleSeconds);
        if (!adData.Enabled)
        {
            yield break;
        }

        this.registerDuringView = registerDuringView;
        if (Network.IsRewardedVideoAvailable)
        {
            SoundManager.Instance?.StopSound(Music);
            Quality.PerformanceManager.ChangeFps(VideoFrameRate);
            currentAd = adData;
            OnAdWatched = onAdWatched;
            Network.ShowRewardedVideo(adData.GetPlacementId());
        }
        else
        {
            onAdWatched?.Invoke(adData, false);
            ClearCycle();
        }
    }

    private void ClearCycle()
    {
        currentAd = null;
        OnAdWatched = null;
        registerDuringView = false;
    }
}
