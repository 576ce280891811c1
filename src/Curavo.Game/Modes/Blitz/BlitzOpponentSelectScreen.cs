/*
 * Runs the lobby from its opening to the start of a match. Appear fills the player's side, reads
 * the event record and then asks for opponents or shows the kept ones; Battle stays disabled until
 * an opponent is on show. BattleButtonClicked checks the price and registers the match, and
 * OnRegisterMatchComplete stores the score and milestone for later and moves on to loading. The
 * offer and the choice live in the shared UserStageOptions, so they outlast a visit to another
 * screen. While isRewardWindowOpen is set, Appear and Disappear leave the squads as they are.
 */
using System.Globalization;
using Curavo.Game.App.Analytics;
using Curavo.Game.App.Quality;
using Curavo.Game.Home;
using Curavo.Game.Home.Shop;
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Modes.Blitz;

/// <summary>
/// The lobby of one blitz event: the player's blitz squad against one of the squads that the back office offers, the
/// milestone, tier and multiplier, the points that a win would add, and the squad's recharge price on Battle.
/// </summary>
public sealed partial class BlitzOpponentSelectScreen : ScreenBase
{
    /// <summary>
    /// Bar percent for each step of the streak: a streak of 2 fills 50, and 4 fills the bar.
    /// </summary>
    private const float TierStep = 25;
    private const float TierBarSpeed = 0.2f;
    private const float ReleaseDelay = 0.5f;

    /// <summary>
    /// The manager whose event was subscribed to. It is kept so that a repeated Init does not
    /// subscribe twice and OnDestroy unsubscribes from the same object.
    /// </summary>
    private HomescreenManager? home;

    /// <summary>
    /// A static constructor runs once, so the reset handler is added once however many lobbies are
    /// created.
    /// </summary>
    static BlitzOpponentSelectScreen() => GameLoop.Resetting += () => Instance = null;

    public static BlitzOpponentSelectScreen? Instance { get; private set; }

    /// <summary>
    /// Read afresh in Appear; null means no record for the event, which is shown as score 0 at the
    /// starting tier.
    /// </summary>
    public BlitzEventState? userData { get; private set; }

    /// <summary>
    /// Set by ShowRechargePrice, then used for the balance check and for analytics.
    /// </summary>
    public ConsumableCost? currentCost { get; private set; }

    /// <summary>Set while the reward screen, opened from here, lies over the lobby.</summary>
    public bool isRewardWindowOpen { get; private set; }

    /// <summary>
    /// The base title serves as the format string, and the event's name goes into it; before an
    /// event is set the name is empty.
    /// </summary>
    public override string Title => string.Format(
        base.Title, Texts.Get("Homescreen.BlitzOpponentSelect.Title", userStageOptions?.CurrentBlitzEvent?.DisplayName ?? ""));

    /// <summary>
    /// Options and Blitz may be used only after Init has supplied options with a current blitz
    /// event.
    /// </summary>
    private UserStageOptions Options => userStageOptions!;

    private BlitzData Blitz => Options.CurrentBlitzEvent!;

    private static MetaDataState Player => GameData.Current.MetaDataState;

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        Instance = this;
        base.Init(options, mode, CreateChildrenScreenSwitcher);
        if (home is null && HomescreenManager.Instance is { } manager)
        {
            home = manager;
            manager.OnNavigationChanged += LeftFromRewards;
        }

        BattleButton.ButtonText!.Text = Texts.Get("Homescreen.Meta.Battle").ToUpperInvariant();
        SquadSelector.Init();
        OpponentSquadSelector.Init();
        CurrentMultiplierTitle.Text = Texts.Get("Homescreen.Meta.Multiplier").ToUpperInvariant();
        CurrentTierTitle.Text = Texts.Get("Homescreen.Meta.Tier").ToUpperInvariant();
        MilestoneTitle.Text = Texts.Get("Homescreen.Meta.Milestone").ToUpperInvariant();
    }

    public override void Appear(float speed)
    {
        // Back from the reward window the squads are still in place, because Disappear skipped its
        // clearing. Only the badge is counted again, since milestones may have been claimed
        // meanwhile.
        if (isRewardWindowOpen)
        {
            isRewardWindowOpen = false;
            GameNotification.SetNotification(userData is null ? 0 : Blitz.GetClaimableMilestoneCount(userData));
            return;
        }

        base.Appear(speed);
        SquadSelector.Node.Active = true;
        SquadSelector.SetSquadSelectorMode(SquadSelectorMode.TwoTeam);
        SquadSelector.SetInfo(BlitzManager.Instance);
        SquadSelector.FixPlusSigns();
        UserName.Text = BackendManager.Instance.PlayerName;
        UserPower.Text = SquadPower.Text(SquadSelector.CurrentSquadPower);
        ResetOpponentSide();

        // The order matters from here: the milestone and tier read userData, and ShowTier sets the
        // added score to 0. Opponents come last, because showing one writes the real added score
        // and enables Battle again.
        userData = BlitzManager.Instance.GetEventUserData(Blitz);
        GameNotification.SetNotification(userData is null ? 0 : Blitz.GetClaimableMilestoneCount(userData));
        ShowMilestone();
        ShowRechargePrice();
        BattleButton.SetEnable(false, 0);
        ShowTier();
        RequestOrShowOpponents();
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        if (isRewardWindowOpen)
            return;

        SquadSelector.Clear();
        SquadSelector.Node.Active = false;
        OpponentSquadSelector.Clear();
        OpponentSquadSelector.Node.Active = false;

        // Once the two squads' figures have gone, a machine short of memory gets it back before the next screen fills.
        if (PerformanceManager.LowRam && HomescreenManager.Instance is { } manager)
            Utils.DelayedCallWaitFrame(ReleaseDelay, GC.Collect, manager);

        base.Disappear(speed, disableScreenOnFinish);
    }

    /// <summary>
    /// Raised by the opponent's selector. Next opponent, disabled by ResetOpponentSide, becomes
    /// usable here.
    /// </summary>
    public void VazavuvLoaded()
    {
        NewOpponentTeamButton.SetEnable(true, 0);
        BattleButton.SetEnable(true, 0);
    }

    public void ChangeTeamClicked(GenericButton button) => RaiseNavigationChange(ScreenName.BlitzSquad, 0);

    public void RewardsButton_Clicked(GenericButton button)
    {
        // Set before navigating, so that a Disappear caused by the navigation already sees it and
        // keeps the squads.
        isRewardWindowOpen = true;
        RaiseNavigationChange(ScreenName.BlitzReward, 0);
    }

    public void BattleButtonClicked(GenericButton button)
    {
        // Only the first cost item is checked, and only a definite false stops the click.
        if (currentCost is { ConsumableCostItems: [var price, ..] } && ShopScreen.Instance?.CheckBalanceWithPrompt(price) == false)
            return;

        if (ShownOpponent() is not { } opponent)
            return;

        Options.PatientName = Blitz.ShownPatientName is { Length: > 0 } name
            ? name
            : Texts.Get(Blitz.BodyType == MissionDataBodyType.Female ? "DefaultPatientNameWomen" : "DefaultPatientName");
        BlitzManager.Instance.CurrentOpponent = opponent;
        Options.GameMode = BlitzManager.Instance;
        BlitzManager.Instance.RegisterMatch(Blitz, opponent, OnRegisterMatchComplete);
        // Prevents a second registration while this one is pending; a failed answer enables the
        // button again.
        BattleButton.SetEnable(false, 0);
    }

    public void OnRegisterMatchComplete(CloudScriptResponse response)
    {
        if (!response.IsSuccess())
        {
            BattleButton.SetEnable(true, 0);
            return;
        }

        var score = userData?.DisplayScore() ?? 0;
        // Without a record this is -1, which stays distinct from a real score of 0.
        Options.CurrentBlitzScore = userData?.CurrentScore ?? -1;
        Options.CurrentBlitzMilestone = BlitzMilestoneProgress.Of(Blitz.MilestoneData, score).Milestone;
        // Zero makes RequestOrShowOpponents ask for a new offer at the next visit, so the opponent
        // just fought is not kept.
        Options.CurrentSquadPower = 0;
        try
        {
            AnalyticsManager.Instance?.TrackMatch(GameModeType.Blitz, "", currentCost?.ConsumableCostItems);
        }
        catch (Exception failure)
        {
            Log.Warning($"The blitz match was not counted: {failure.Message}");
        }

        RaiseNavigationChange(ScreenName.Load, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BattleButton.OnClick += BattleButtonClicked;
        RewardsButton.OnClick += RewardsButton_Clicked;
        ChangeTeamButton.OnClick += ChangeTeamClicked;
        NewOpponentTeamButton.OnClick += ChangeOpponentTeamClicked;
        OpponentSquadSelector.OnVazavuvLoaded += VazavuvLoaded;
    }

    protected override void OnDestroy()
    {
        home?.OnNavigationChanged -= LeftFromRewards;
        home = null;
    }

    // The reward screen lies over the lobby but may lead elsewhere than back to it, by the top bar: the lobby is then
    // left too, as on any other way out, or its squads' figures would stay held by a screen that no longer shows them.
    private void LeftFromRewards()
    {
        if (!isRewardWindowOpen || home?.CurrentScreen is ScreenName.BlitzReward or ScreenName.BlitzOpponentSelect)
            return;

        // Cleared first, because Disappear returns at once while it is set.
        isRewardWindowOpen = false;
        Disappear(0, true);
    }

    private void ResetOpponentSide()
    {
        OpponentName.Text = Texts.Get("Homescreen.BlitzOpponentSelect.NoOpponent");
        OpponentPower.Text = "-";
        OpponentCountImage.ForEach(dot => dot.Node.Active = false);
        NewOpponentTeamButton.SetEnable(false, 0);
    }

    // Past the last threshold the lobby shows the last milestone with its bar full.
    private void ShowMilestone()
    {
        var score = userData?.DisplayScore() ?? 0;
        var progress = BlitzMilestoneProgress.Of(Blitz.MilestoneData, score);
        CurrentMilestone.Text = progress.Milestone.ToString(CultureInfo.InvariantCulture);
        MilestoneProgress.Text = Texts.Number(score) + "/" + Texts.Number((int)progress.Threshold);
        MilestoneProgressBar.SetValue(progress.Percent, 0, force: true);
    }

    private void ShowRechargePrice()
    {
        // A missing squad counts as empty, and OfType drops the ids for which no doctor is found.
        var doctors = (SquadSelector.CurrentSquadState?.Vazavuv ?? []).Select(Player.GetDoctorById).OfType<DoctorDataState>();
        currentCost = Player.GetBlitzSquadCost(doctors);
        // A price is shown only if the first item has a currency and an amount of at least 1; an
        // amount of 0 hides it, though currentCost is still kept.
        if (currentCost is { ConsumableCostItems: [{ Ammount: >= 1, Consumable: { } currency } price, ..] })
        {
            BattleButton.SetResource(Sprites.For(currency), Texts.Number(price.Ammount));
        }
        else
        {
            BattleButton.SetEnableResource(false);
        }
    }

    private void ShowTier()
    {
        var tier = userData?.CurrentTier ?? BlitzTier.Start;
        // Without multiplier data the factor is 1, shown as 1.00× or 1,00× depending on the
        // player's culture.
        var multiplier = Blitz.GetBlitzMultiplierData(tier)?.PointMultiplier ?? 1;
        CurrentMultiplier.Text = multiplier.ToString("0.00", CultureInfo.CurrentCulture) + "×";
        CurrentTier.Text = tier.Tier.ToString(CultureInfo.InvariantCulture);
        TierProgressBar.SetValue(tier.Streak * TierStep, TierBarSpeed);
        AddedScore.Text = "0";
    }
}
