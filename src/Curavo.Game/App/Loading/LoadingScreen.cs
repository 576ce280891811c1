using System.Globalization;

namespace Curavo.Game.App.Loading;

/// <summary>
/// The one overlay over every scene change: the splash while the game starts, or a doctor and a gameplay hint before
/// a battle. It stays up for a minimum time and goes once the scene being loaded has said that it is ready.
/// </summary>
public sealed partial class LoadingScreen : Component
{
    public const string ObjectName = "LoadingScreen";
    public const float MinimumLoadingTime = 6;
    public const float MinimumLoadingOnRetry = 3;
    public const string SplashPicture = "Images/Splash";

    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 0.5f;
    private const float SpinSeconds = 2;
    private const float WatchSeconds = 0.5f;
    private const int LoadingFrameRate = 15;
    private const int DoctorPictures = 3;

    private static readonly LoadingScreenHintName[] HintsInTurn = [.. Enum.GetValues<LoadingScreenHintName>().Skip(1)];

    private readonly CanvasGroup canvasGroup = new();
    private int loadings;
    private bool coversRestart;
    private Image loadingBackImage = null!;
    private Image panelHintsImage = null!;
    private Image doctorImage = null!;
    private Label loadingText = null!;
    private Label downloadingText = null!;
    private Label readyTitle = null!;
    private Label environmentText = null!;
    private Label readyScene = null!;
    private Node loadingCircle = null!;
    private Node nameNode = null!;
    private Node? currentHint;
    private Tween? loadTimeTween;
    private Tween? loadingCircleTween;
    private Routine? removal;
    private bool isLoadingFinish;
    private bool minimumLoadingTimeDone;
    private int frameCapBefore;

    static LoadingScreen() => GameLoop.Resetting += () => Instance = null;

    private LoadingScreen()
    {
    }

    /// <summary>Raised when the overlay has closed.</summary>
    public event Action? LoadingFinish;

    /// <summary>Raised once, at the end of the first frame that has put the overlay on the screen.</summary>
    public event Action? Shown;

    public static LoadingScreen? Instance { get; private set; }

    /// <summary>The hints in turn order; each names the template that shows it.</summary>
    public static IReadOnlyList<LoadingScreenHintName> AllLoadingHintPrefabs => HintsInTurn;

    /// <summary>A hint asked for by name for the next loading with hints; cleared whenever the overlay closes.</summary>
    public LoadingScreenHintName NextLoadingScreenHintName { get; set; }

    public bool LoadingIsActive { get; private set; }

    /// <summary>The hint now shown, if any.</summary>
    public LoadingScreenHintName? CurrentHint => currentHint?.Get<LoadingScreenHint>()?.LoadingScreenHintName;

    /// <summary>The scene that the start-up would open, once it has said so; this build has none of them yet.</summary>
    public string? ReadyScene { get; private set; }

    /// <summary>Makes the persistent, hidden overlay unless one is alive.</summary>
    public static LoadingScreen Ensure()
    {
        if (Instance is null)
        {
            Instance = new LoadingScreen();
            Scenes.Persistent.Add(Build(Instance).Hidden());
        }

        return Instance;
    }

    public void CreateLoadingScreen(StageMode mode, bool stageLoadingWithHints, LoadingScreenHintName nextLoadingScreenHintName)
    {
        if (nextLoadingScreenHintName != LoadingScreenHintName.Undefined)
        {
            NextLoadingScreenHintName = nextLoadingScreenHintName;
        }

        downloadingText.Text = "";
        loadings++;
        coversRestart = false;
        var shown = LoadingIsActive && Node.Active;
        if (!LoadingIsActive)
        {
            frameCapBefore = GameWindow.FrameCap;
        }

        GameWindow.FrameCap = LoadingFrameRate;
        Node.Active = true;
        loadingText.Text = ResourceManager.GetValue("Loading");
        LoadingIsActive = true;
        ShowLook(stageLoadingWithHints);

        // The watcher of the loading before would otherwise close this one once its own minimum time had passed, before
        // the scene that this one waits for is ready.
        removal?.Stop();
        removal = null;
        // One that already shows goes on covering the screen: fading it in again would show what lies under it.
        canvasGroup.KillTweens();
        if (!shown)
        {
            canvasGroup.Alpha = 0;
        }

        canvasGroup.TweenAlpha(1, FadeInSeconds).Unscaled();
        CreateLoadingAnimation();
        (minimumLoadingTimeDone, isLoadingFinish) = (false, false);

        var fromHome = Scenes.Active.Name.Contains("homescreen", StringComparison.OrdinalIgnoreCase);
        var minimum = stageLoadingWithHints || fromHome ? MinimumLoadingTime : MinimumLoadingOnRetry;
        loadTimeTween = Tweens.After(minimum, MinimumLoadingTimeFinish).For(this);
    }

    /// <summary>
    /// Covers the screen at once, with no fade in, for a restart while the old run's screens still stand; what is left
    /// of the old run may not lift it: only the next run's loading takes it over.
    /// </summary>
    public void CoverRestart()
    {
        CreateLoadingScreen(StageMode.Undefined, false, LoadingScreenHintName.Undefined);
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 1;
        coversRestart = true;
    }

    /// <summary>Runs once the overlay has faded out, at once when none shows.</summary>
    public static void WhenLifted(Action then)
    {
        if (Instance is not { LoadingIsActive: true } loading)
        {
            then();
            return;
        }

        loading.LoadingFinish += Lifted;

        void Lifted()
        {
            loading.LoadingFinish -= Lifted;
            then();
        }
    }

    /// <summary>Says that the scene has loaded; the overlay fades as soon as the minimum time has also passed.</summary>
    public void RemoveLoadingScreen()
    {
        if (coversRestart)
        {
            return;
        }

        isLoadingFinish = true;
        if (!Node.Active)
        {
            return;
        }

        removal?.Stop();
        removal = Run(minimumLoadingTimeDone ? FadeCanvas(0.25f) : Watch());
    }

    /// <summary>Ends the loading on the notice that the start-up is done, naming the scene that would open.</summary>
    public void ShowReady(string sceneName)
    {
        ReadyScene = sceneName;
        readyTitle.Text = ResourceManager.GetValue("LoadingScreen.Ready.Title");
        readyScene.Text = string.Format(CultureInfo.InvariantCulture, ResourceManager.GetValue("LoadingScreen.Ready.Scene"), sceneName);
        Node.Find("Ready")!.Active = true;
        panelHintsImage.Node.Parent!.Active = false;
        loadingText.Node.Active = false;
        loadingCircle.Active = false;
        loadingCircleTween?.Kill();
    }

    /// <summary>Shows which back office and which data a build that is not production runs on.</summary>
    public void ShowEnvironment(string line)
    {
        environmentText.Text = line;
        environmentText.Node.Active = true;
    }

    /// <summary>Fades the overlay out after some real seconds, whatever the minimum time.</summary>
    public IEnumerator FadeCanvas(float waitTime)
    {
        // A loading shown again meanwhile, as by a Retry, is not this fade's to end.
        var loading = loadings;
        yield return Wait.RealSeconds(waitTime);
        if (loading != loadings || coversRestart)
        {
            yield break;
        }

        canvasGroup.KillTweens();
        canvasGroup.TweenAlpha(0, FadeOutSeconds).Unscaled().OnComplete(RemoveLoadingScreenFinish);
    }

    protected override void OnFrame()
    {
        if (RemoteAssetManager.Instance is { } assets)
        {
            downloadingText.Text = assets.CurrentProgress;
        }

        // The line speaks only while something downloads.
        downloadingText.Node.Active = downloadingText.Text.Length > 0;
    }

    protected override void OnStart() => Run(WaitUntilPresented());

    protected override void OnDestroy()
    {
        // A restart may take the overlay while it shows; the next one must not take its rate for the game's.
        if (LoadingIsActive)
        {
            GameWindow.FrameCap = frameCapBefore;
        }

        if (Instance == this)
        {
            Instance = null;
        }
    }

    private IEnumerator WaitUntilPresented()
    {
        // A minimised window draws nothing, so its frames show nobody the splash.
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (GameWindow.IsMinimised);

        Shown?.Invoke();
    }

    private void ShowLook(bool withHints)
    {
        Node.Find("Ready")!.Active = false;
        loadingText.Node.Active = loadingCircle.Active = true;
        nameNode.Active = !withHints;
        panelHintsImage.Node.Parent!.Active = withHints;
        if (!withHints)
        {
            loadingBackImage.Sprite = Sprites.At(SplashPicture);
            return;
        }

        loadingBackImage.Sprite = Sprites.At("Images/Loading/LoadingWithHints");
        var doctor = ZKRandom.GetRandomNumberByMinMax(1, DoctorPictures, true);
        currentHint?.Destroy();
        currentHint = panelHintsImage.Node.Parent.Find("HintLocation")!.AddChild(Hint(AllLoadingHintPrefabs[NextHintIndex()]));
        doctorImage.Sprite = Sprites.At("Images/Loading/LoadingDoctor_" + doctor);
        panelHintsImage.Sprite = Sprites.At("Images/Loading/LoadingWithHints");
    }

    private static int NextHintIndex()
    {
        if (Instance!.NextLoadingScreenHintName is not LoadingScreenHintName.Undefined and var named)
        {
            return Math.Max(0, Array.IndexOf(HintsInTurn, named));
        }

        // A saved position beyond the hints, from a build that had more, starts the turn again.
        var data = GameData.Current;
        var index = data.LastLoadingScreenHint is >= 0 and var saved && saved < AllLoadingHintPrefabs.Count ? saved : 0;
        data.LastLoadingScreenHint = index + 1 < AllLoadingHintPrefabs.Count ? index + 1 : 0;
        return index;
    }

    private void CreateLoadingAnimation()
    {
        loadingCircleTween?.Kill();
        loadingCircle.Angle = 0;
        loadingCircleTween = Tweens.Between(0, 360, SpinSeconds, angle => loadingCircle.Angle = -angle)
            .Eased(Ease.Linear).Looped().Unscaled().For(loadingCircle);
    }

    private void MinimumLoadingTimeFinish()
    {
        minimumLoadingTimeDone = true;
        if (isLoadingFinish)
        {
            RemoveLoadingScreen();
        }
    }

    private IEnumerator Watch()
    {
        while (true)
        {
            if (minimumLoadingTimeDone)
            {
                break;
            }

            yield return Wait.Seconds(WatchSeconds);

            // A timer killed with all tweens never fires; the watcher then stands in for it.
            if (loadTimeTween is { IsActive: false } && !minimumLoadingTimeDone)
            {
                break;
            }
        }

        yield return FadeCanvas(0.25f);
    }

    private void RemoveLoadingScreenFinish()
    {
        doctorImage.Sprite = panelHintsImage.Sprite = null;
        loadingCircleTween?.Kill();
        loadingCircleTween = null;
        Node.Active = false;
        LoadingIsActive = false;

        // The scene that became ready may have set its own rate meanwhile, as the home screen does; that one stays.
        if (GameWindow.FrameCap == LoadingFrameRate)
        {
            GameWindow.FrameCap = frameCapBefore;
        }

        LoadingFinish?.Invoke();
        currentHint?.Destroy();
        currentHint = null;
        loadingBackImage.Sprite = null;
        NextLoadingScreenHintName = LoadingScreenHintName.Undefined;
    }
}
