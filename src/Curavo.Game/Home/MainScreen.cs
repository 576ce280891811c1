using Curavo.Game.App.Ads;
using Curavo.Game.Home.Background;
using Curavo.Game.Home.Kits;

namespace Curavo.Game.Home;

/// <summary>The hub: leads to every mode and meta screen, locks the modes not yet reached, and keeps its badges.</summary>
public sealed partial class MainScreen : ScreenBase
{
    private const float RatePromptDelay = 0.5f;
    private const float BadgeDelay = 0.01f;
    private const float ObjectiveWidgetDelay = 2;
    private const float HubLensDirt = 1.089f;
    private const float HubGrain = 0.45f;
    private const float HubFog = 0.5f;
    private const float HubSCurve = 0.496f;
    private const float HubBloomThreshold = 0.769f;
    private static readonly Color HubCloseTint = Color.Hex(0x00CFFF);

    static MainScreen() => GameLoop.Resetting += () => (Instance, ContestNotification_Consumed, FirtsMainScreenOfSession, hasClickedOffers) = (null, false, true, false);

    public static MainScreen? Instance { get; private set; }

    /// <summary>Set once the blitz button has been pressed in this process; the contest badge then stays off.</summary>
    public static bool ContestNotification_Consumed { get; private set; }

    /// <summary>While set, the first hub of the process has not finished appearing, and no rating prompt is offered.</summary>
    public static bool FirtsMainScreenOfSession { get; private set; } = true;

    private static bool hasClickedOffers;

    private Routine? freeKitUpdateTimer;

    public KitData? currentFreeKitData { get; private set; }

    public KitData? currentAdKitData { get; private set; }

    private static MetaDataState Player => GameData.Current.MetaDataState;

    private static int CommanderLevel => Player.PlayerLevel.LevelId;

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher) =>
        base.Init(options, mode, true);

    public override void Appear(float speed)
    {
        base.Appear(speed);
        ShowOffersInCurvedUI();
        if (MustShowRatePanel())
            Tweens.After(RatePromptDelay, () => HomescreenManager.Instance?.ShowRatingsPanel()).For(this);
        else
            ShowOffersPopup(ShopOfferPlacementType.MainScreen);

        ManageFreeKits();
        AdKitsNotification.SetNotification(ManageAdsKits());
        ShowCampaignProgress();
        SetLock(ArenaButtonMainScreenItem, ArenaInfo.Instance.IsLocked ? ArenaInfo.Instance.LockedString : null);
        SetLock(BlitzButtonMainScreenItem, BlitzManager.Instance.IsLocked ? BlitzManager.Instance.LockedString : null);
        SetLock(ChallengesButtonMainScreenItem, HubCounts.LockText(CommanderLevel, MetaStateSettings.UnlockChallengesAtLevel));
        SetLock(EventsButtonMainScreenItem, HubCounts.LockText(CommanderLevel, MetaStateSettings.UnlockEventsAtLevel));
        CampaignDailyObjectiveWidget.UpdateInfo(ObjectiveWidgetDelay);
        DailyObjectiveCaption.Active = !CampaignDailyObjectiveWidget.Node.Active;
        DailyObjectiveNotification.SetNotification(HubCounts.ClaimableObjectives(Player, GameData.Current.CampaignDataState, DataLayer.Instance));
        HomescreenManager.Instance?.BackgroundCameraEffect?.Set(
            BackgroundFocusPoint,
            lensDirt: HubLensDirt,
            grain: HubGrain,
            closeTint: HubCloseTint,
            fog: HubFog,
            sCurve: HubSCurve,
            bloom: false,
            bloomThreshold: HubBloomThreshold,
            quality: BackgroundEffectQuality.Fastest);
        ManageOffersButtonAndNotifications();
        SetInboxNotification(false);
        ManageBlitz();
        SetFeaturedItems();

        // Walks over whole tables, so after the screen's own refresh; on this thread, as they read what it changes.
        Utils.DelayedCallWaitFrame(BadgeDelay, SetBackgroundBadges, this);
        AdsManager.Instance?.InitAdNetwork();
        FirtsMainScreenOfSession = false;
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        base.Disappear(speed, disableScreenOnFinish);
        FeaturedItems.Clear();
        BlitzMilestonePanel.Clear();
        StopFreeKitTimer();
    }

    /// <summary>Sets the inbox badge; from the routine task only while the hub is shown, and with a sound.</summary>
    public void SetInboxNotification(bool fromRoutineTask)
    {
        if (fromRoutineTask && (!Node.IsActiveInTree || !IsVisible))
            return;

        InboxNotification.SetNotification(HubCounts.UnreadInbox(GameData.Current));
        if (fromRoutineTask)
            SoundManager.Play("MedicalPanel_TreatmentCompleted");
    }

    public void CurrentFeaturedItemClicked()
    {
        if (FeaturedItems.CurrentItem is { LinkLocation: not ScreenName.Undefined } item)
            RaiseNavigationChange(item.LinkLocation, 0);
    }

    public static bool MustShowRatePanel() =>
        RatePanelRule.MustShow(GameData.Current, FirtsMainScreenOfSession, TutorialDriver.Current.IsInTutorial, DeviceClock.UtcNow);

    public void MainScreenButtonClicked(GenericButton button)
    {
        if (button == DoctorButton)
            Go(ScreenName.Vazavuv);
        if (button == CampaignButton)
            Go(ScreenName.CampaignList);
        if (button == ArenaButton && !ArenaInfo.Instance.IsLocked)
            Go(ScreenName.Arena);
        if (button == BlitzButton && !BlitzManager.Instance.IsLocked)
        {
            Go(ScreenName.Blitz);
            ContestNotification_Consumed = true;
        }

        if (button == InboxButton)
            Go(ScreenName.Inbox);
        if (button == ShopButton)
        {
            GoToShop(ShopItemType.Supplies);
            ShopNotification.SetNotification(0);
        }

        if (button == OffersButton)
        {
            GoToShop(ShopItemType.Offers);
            hasClickedOffers = true;
        }

        if (button == DailyObjectiveButton)
            Go(ScreenName.Objective);
        if (button == AchievementButton)
            Go(ScreenName.Achievement);
        if (button == ChallengesButton && !ChallengesButtonMainScreenItem.IsLocked)
            Go(ScreenName.Challenge);
        if (button == EventsButton && !EventsButtonMainScreenItem.IsLocked)
            Go(ScreenName.Event);
        if (button == FreeKitsButton)
            OpenChamber(currentFreeKitData);
        if (button == WatchAdButton)
            OpenChamber(currentAdKitData);
        if (button == ChatButton)
            Go(ScreenName.Chat);

        if ((button == Offer1SlotButton ? ShowOffer1 : button == Offer2SlotButton ? ShowOffer2 : null) is { } offer)
            ShowOfferPanel(offer);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        foreach (var button in (GenericButton[])[DoctorButton, InboxButton, CampaignButton, ArenaButton, BlitzButton, ShopButton, EventsButton,
                     ChallengesButton, DailyObjectiveButton, FreeKitsButton, WatchAdButton, OffersButton, AchievementButton, ChatButton, Offer1SlotButton, Offer2SlotButton])
            button.OnClick += MainScreenButtonClicked;
        FeaturedItems.Button.OnClick += _ => CurrentFeaturedItemClicked();

        // The plate's Go leads where the tile does.
        BlitzMilestonePanel.Button.OnClick += _ => MainScreenButtonClicked(BlitzButton);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void ShowCampaignProgress()
    {
        var progress = CampaignProgress.Of(Player, GameData.Current.CampaignDataState, DataLayer.Instance);
        CampaignSubtitle.Text = progress?.Label ?? Text("Campaign.Subtitle");
        CampaignStars.Text = progress is null ? "" : Texts.Number(progress.Stars) + "/" + Texts.Number(progress.MaxStars);
        CampaignBar.SetValue(progress is { MaxStars: > 0 } ? 100f * progress.Stars / progress.MaxStars : 0, 0);
    }

    private void SetBackgroundBadges()
    {
        SetVazavuvNotifications();
        SetAchievementNotifications();
        SetShopNotification();
    }

    // A dot without number.
    private void SetVazavuvNotifications()
    {
        if (MetaManager.Instance is { } meta)
            VazavuvNotification.SetNotification(HubCounts.DoctorReady(meta, Player), 0);
    }

    private void SetAchievementNotifications()
    {
        var achievements = HubCounts.ClaimableAchievements(Player, GameData.Current.CampaignDataState);
        AchievementButtonNotification.SetNotification(achievements > 0, achievements);
    }

    private void SetShopNotification() => ShopNotification.SetNotification(HubCounts.ShopKits(Player, DataLayer.Instance));

    private static void SetLock(MainScreenItem item, string? lockText)
    {
        if (lockText is null)
            item.SetUnlocked();
        else
            item.SetLocked(lockText);
    }

    private void Go(ScreenName target) => RaiseNavigationChange(target, 0);

    // The tab is chosen after the shop has appeared, as its appearance shows the tab stored before.
    private void GoToShop(ShopItemType tab)
    {
        Go(ScreenName.Shop);
        Shop.ShopScreen.Instance?.SetShopNavigation(ShopType.Main, tab);
    }

    // The offers button stays hidden once no offer was active: nothing brings it back while the scene lives.
    private void ManageOffersButtonAndNotifications()
    {
        OffersNotification.SetNotification(!hasClickedOffers, 0);
        if (ShopOffer.GetActiveOffers(CuravoUtils.GetServerUTCDatetime()).Count == 0)
            OffersButton.Node.Active = false;
    }

    // The blitz tile shows the first live contest: its picture (the one it had, when that picture is missing), its plate
    // with milestone, score and time left, and a badge without number until the player has pressed the tile once.
    private void ManageBlitz()
    {
        var blitz = BlitzManager.Instance.IsLocked ? null : BlitzManager.Instance.LiveBlitzEvents.FirstOrDefault();
        ContestNotification.SetNotification(blitz is not null && !ContestNotification_Consumed, 0);
        BlitzMilestonePanel.Node.Active = blitz is not null;

        // The tile's picture stands above the plate, which would otherwise hide the most of it, and takes the whole cover without it.
        BlitzButtonMainScreenItem.Art!.Node.Stretched(0, 0, 0, blitz is null ? 0 : PlateClearance);
        if (blitz is null)
            return;

        BlitzMilestonePanel.SetBlitz(blitz, true);
        BlitzMilestonePanel.Button.ButtonText!.Text = Texts.Get("Homescreen.Blitz.Go").ToUpperInvariant();
    }

    private void ManageFreeKits()
    {
        currentFreeKitData = DataLayer.Instance.GetTable<KitData>().FirstOrDefault(row => row.KitName == MetaStateSettings.FreeKitId);
        if (currentFreeKitData is null)
            return;

        StopFreeKitTimer();
        var kits = HubCounts.FreeKits(Player, DataLayer.Instance);
        FreeKitsNotification.SetNotification(kits);
        FreeKitTimer.Active = kits < 1;
        FreeKitReady.Active = kits >= 1;
        if (kits >= 1 || HubCounts.FreeKitRefillIn(Player, CuravoUtils.GetServerUTCDatetime()) is not { } remaining)
            return;

        freeKitUpdateTimer = Run(Utils.CreateTextTimer(
            remaining,
            FreeKitTimerText,
            showSec: false,
            showHourMinimum: true,
            OnFreeKitTimerCompleted));
    }

    /// <summary>Picks the sponsored kit and counts the watches of its ad left today.</summary>
    public int ManageAdsKits()
    {
        currentAdKitData = DataLayer.Instance.GetTable<KitData>().FirstOrDefault(row => row.KitName == MetaStateSettings.AdKitId);
        return AdData.GetAdDataForPlacementType(PlacementType.ADS_MED_KIT)?.GetAvailableCount(Player) ?? 0;
    }

    // The chamber is given its kit before it is shown: it prepares none of its own.
    private void OpenChamber(KitData? kit)
    {
        if (kit is not null && OrbChamberScreen.Instance is { } chamber)
            chamber.CurrentKitData = kit;

        Go(ScreenName.OrbChamber);
    }

    // Until the fragments have come, the hub looks again about once a second.
    private void OnFreeKitTimerCompleted() => Tweens.After(1, ManageFreeKits).For(this);

    private void StopFreeKitTimer()
    {
        freeKitUpdateTimer?.Stop();
        freeKitUpdateTimer = null;
    }
}
