using Curavo.Game.App;
using Curavo.Game.App.Ads;
using Curavo.Game.App.Loading;
using Curavo.Game.App.Quality;
using Curavo.Game.Home.Background;
using Curavo.Game.Home.Kits;

namespace Curavo.Game.Home;

/// <summary>The home scene's controller: owns every screen, carries out each navigation with a back history, and runs the top bar.</summary>
public sealed partial class HomescreenManager : SceneAssetBase
{
    public const float TRANSITION_SPEED = 0;

    private const string MusicPath = "Sounds/Music/HomeScreen_Music";
    private const float MusicVolume = 0.5f;

    // The home screens animate little, and a phone stays cool at this rate.
    private const int FrameRate = 30;

    static HomescreenManager() => GameLoop.Resetting += () => Instance = null;

    /// <summary>Raised just before a commander level-up panel opens.</summary>
    public event Action? OnShowCommanderUpgradePanelReady;

    /// <summary>Raised after every completed navigation.</summary>
    public event Action? OnNavigationChanged;

    public static HomescreenManager? Instance { get; private set; }

    public bool FirstInit { get; private set; } = true;

    /// <summary>Every screen of the scene.</summary>
    public required List<ScreenBase> AllNavigation { get; init; }

    public required HomeTopBar TopBar { get; init; }

    public required OverCanvasPanel OverCanvasPanel { get; init; }

    /// <summary>Blurs the hub behind framed screens; none where a scene is built without it.</summary>
    public MainCameraBlurRenderer? MainCameraBlurRenderer { get; init; }

    /// <summary>The background camera's object, shown behind the hub and the kit chamber only; none where a scene is built without it.</summary>
    public Node? BackgroundCamera { get; init; }

    /// <summary>The background's post-effect, on above the lowest graphics quality only.</summary>
    public BackgroundCameraEffect? BackgroundCameraEffect { get; init; }

    public Node? BackgroundParticle { get; init; }

    public Node? BackgroundGodRay { get; init; }

    /// <summary>Plays the background camera's positions by name.</summary>
    public ChamberAnimator? MainCameraAnimator { get; init; }

    public ScreenName CurrentScreen { get; private set; }

    public ScreenName PreviousScreen { get; private set; }

    /// <summary>The back history; its last entry is where the back button leads.</summary>
    public List<ScreenName> HistoryOfNavigation { get; } = [];

    /// <summary>Set once an over-canvas screen has opened, for the life of the manager.</summary>
    public bool IsOverScreen { get; private set; }

    /// <summary>A commander level-up panel is pending or shown; the hub then offers no popup.</summary>
    public bool ShowPlayerUpgradePanel { get; private set; }

    /// <summary>The home music, made at the first showing and dropped when a battle is loaded.</summary>
    public ZKSoundClip? Music { get; private set; }

    private static UserStageOptions StageOptions
    {
        get
        {
            var game = GameManager.Instance ?? throw new InvalidOperationException("The home scene runs without a game manager.");
            return game.StageOptions ??= new UserStageOptions
            {
                StageMode = StageMode.Cure,
                PatientName = ResourceManager.GetValue("DefaultPatientName"),
                StageId = StageId.KillStageTest,
                Gender = GenderType.Male,
                BodyPath = "Scenes/Body/Body1",
                StageDifficulty = StageDifficulty.Medium,
            };
        }
    }

    private static MetaDataState Player => GameData.Current.MetaDataState;

    public ScreenBase? GetScreenByName(ScreenName name) => AllNavigation.Find(screen => screen.ScreenName == name);

    public override void Load()
    {
        if (!FirstInit)
            return;

        FirstInit = false;
        Init();
    }

    public override void Ready()
    {
        ShowPlayerUpgradePanel = false;
        levelAsked = 0;
        Shop.ShopScreen.Instance?.SetShopNavigation(ShopType.Main, ShopItemType.Offers);
        LoadingScreen.Instance?.RemoveLoadingScreen();
        PerformanceManager.ChangeFps(FrameRate);
        BackgroundCameraEffect?.Enabled = (PerformanceManager.Instance?.QualityInfo.QualityLevel ?? PerformanceManager.HighQuality) > PerformanceManager.LowQuality;
        Show();
        UpdateCommanderPanel();
        FollowWallet(Player);

        // The player's own volumes from the first note of the home music, not only from the first battle.
        var settings = GameData.Current.GameSettings;
        SoundManager.Instance?.SetMusicVolume(settings.MusicVolume / 100f);
        SoundManager.Instance?.SetSfxVolume(settings.SoundVolume / 100f);
        Music ??= SoundManager.Instance?.PlaySoundByResources(MusicPath, MusicVolume, ZKSoundType.Sound_Music, loop: true);

        // The ad manager stops this music while a video plays and starts it again when the video closes.
        AdsManager.Instance?.Music = Music;
        Time.Scale = 1;
    }

    public override void Unload()
    {
        CurrentScreen = ScreenName.Undefined;
        FollowWallet(null);
        ForgetShopOffers();
        MainScreen.Instance?.ClearOffer();
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        CurrentScreen = PreviousScreen = ScreenName.Undefined;
    }

    protected override void OnDestroy()
    {
        FollowWallet(null);
        FirstInit = false;
        if (Instance == this)
            Instance = null;
    }

    // The offer panels hold their pictures; a battle is no time to keep them.
    private static void ForgetShopOffers()
    {
        if (Shop.ShopScreen.Instance is not { AllShopOffers: { } panels } shop)
            return;

        shop.ResetList();
        foreach (var panel in panels.Where(panel => !panel.IsDestroyed))
        {
            panel.Clear();
            panel.Node.Destroy();
        }

        shop.AllShopOffers = null;
    }

    private void Init()
    {
        Log.Info("The home scene makes its screens.");
        var options = StageOptions;
        OverCanvasPanel.Node.Active = false;
        OverCanvasPanel.CloseButton.OnClick += OverCanvasPanel.CloseButtonClicked;

        // The home scene first opens on the Cure side; later showings keep the side the player chose.
        SetTheme(StageMode.Cure);
        foreach (var screen in AllNavigation)
        {
            screen.Init(options, options.StageMode, true);
            screen.NavigationChange += NavigationChanged;
            screen.Disappear(0, true);
        }

        TopBar.SettingButton.OnClick += SettingButtonClicked;
        TopBar.HomeButton.OnClick += HomeButtonClicked;
        TopBar.BackButton.OnClick += BackButtonClicked;
        foreach (var counter in TopBar.AllConsumableOnTopBar)
            counter.OnClick += ConsumablePlusClicked;
    }

    // The screen that the battle names on the way back, or the hub; the history gets the screens the player would have come by.
    private void Show()
    {
        TutorialDriver.Current.TutorialTrigger(TutorialTrigger.StartHomescreen);
        var options = StageOptions;
        var target = options.ComeFromStage ? options.GotoScreen : ScreenName.Main;
        if (CurrentScreen == ScreenName.Undefined)
            HistoryOfNavigation.AddRange(WayTo(target));

        NavigationChanged(GetScreenByName(CurrentScreen), target, 0);
    }

    /// <summary>The screens that lead to a screen opened straight away.</summary>
    public static IReadOnlyList<ScreenName> WayTo(ScreenName target) => target switch
    {
        ScreenName.Vazavuv or ScreenName.Arena or ScreenName.Blitz or ScreenName.Objective => [ScreenName.Main],
        ScreenName.Doctor => [ScreenName.Main, ScreenName.Vazavuv],
        ScreenName.Campaign => [ScreenName.Main, ScreenName.CampaignList],
        _ => [],
    };
}
