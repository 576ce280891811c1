/*
 * Fills a mission card from its data and starts the mission or its auto-win. UpdateMissionInfo
 * serves both a new card and one refreshed in place, so it first resets the blocked panel and the
 * rewards, then asks ExternalMissionBlocks for reasons to cover the buttons again. The handlers
 * set up by Wire read ExternalMission at the time of the click, so a refresh needs no new
 * subscriptions. Play checks the balance, stores the mission for the squad selector and navigates;
 * auto-win opens the campaign screen's panel with the refresh callback.
 */
using Curavo.Game.App;
using Curavo.Game.Home.Shop;
using Curavo.Game.Modes.Campaign;

namespace Curavo.Game.Modes.Events;

/// <summary>
/// The card of one challenge or event mission: its title, rewards, stars and price, and a panel over the buttons that
/// says why it cannot be played when it cannot.
/// </summary>
public sealed partial class ChallengesEventMissionItem : GenericListItem
{
    public const string RewardListItemPrefabName = "RewardListItem";

    private const int RewardSize = 80;

    /// <summary>
    /// Kept from the last update and handed to the auto-win panel; null when the owner wants no
    /// refresh.
    /// </summary>
    private Action? callToRefreshOnAutoWin;

    public ExternalMissionBase? ExternalMission { get; private set; }

    /// <summary>Set by every block and never cleared: a card once blocked no longer looks at the wallet.</summary>
    public bool IsLocked { get; private set; }

    /// <summary>Why the card was blocked last, for the reader of the panel.</summary>
    public MissionBlockedReason BlockedReason { get; private set; }

    private static MetaDataState Player => GameData.Current.MetaDataState;

    public void UpdateMissionInfo(ExternalMissionBase mission, bool open, string openOnText, IExternalMissionParent parent, Action? callToRefreshOnAutoWin)
    {
        ExternalMission = mission;
        this.callToRefreshOnAutoWin = callToRefreshOnAutoWin;
        BlockedPanel.Active = false;
        BlockedReason = MissionBlockedReason.Undefined;
        TitleText.Text = Texts.Get("Homescreen.Challenge.SubItemName", parent.DisplayName, mission.MissionNumber);
        // Without this, a refresh in place would add the rewards a second time.
        RewardListGenericList.Clear();
        foreach (var reward in mission.PotentialRewards ?? [])
        {
            var node = RewardListGenericList.Add(RewardListItem.Template).Node;
            var element = node.GetOrAdd<LayoutElement>();
            element.PreferredWidth = element.PreferredHeight = RewardSize;
            node.Sized(RewardSize, RewardSize);
            node.Require<RewardListItem>().SetReward(reward);
        }

        var campaign = GameData.Current.CampaignDataState;
        // The button shows just the first cost item, while PlayButtonClicked checks the balance
        // for the whole list. It is null when the mission has no cost or an empty list, and Play
        // is then disabled.
        var cost = mission.MissionCost?.ConsumableCostItems.FirstOrDefault();
        var reachable = ExternalMissionBlocks.IsReachable(mission, campaign);
        PlayButton.SetEnableResource(cost is not null);
        // For an unreachable mission the price, stars and auto-win state are left as they were.
        if (reachable)
        {
            if (cost?.Consumable is { } currency)
                PlayButton.SetResource(GameManager.Instance?.GetConsumableImage(currency), CuravoUtils.FormatNumber(cost.Ammount));

            SetStars(mission.BestScore);
            // Auto-win needs a three-star best score as well as a cost.
            AutoWinButton.SetEnable(cost is not null && mission.BestScore == StageScore.Star_3, 0);
        }

        ScorePanel.Node.Active = PanelAutoWin.Active = mission.MissionCost is not null;
        var wasLocked = IsLocked;
        // Several reasons may come; each call overwrites the one before, so the last decides
        // BlockedReason and, if it has a text, what the panel says. Their order therefore matters.
        foreach (var reason in ExternalMissionBlocks.Of(mission, open, Player, campaign, checkCost: !wasLocked))
        {
            // The argument fills the reason's text: a mission that needs number 3 first gets the
            // parent's name with 3, a closed event its opening text, and a level block the
            // required level.
            BlockExternalMission(reason, reason switch
            {
                MissionBlockedReason.RequirementNotCompleted =>
                    Texts.Get("Homescreen.Challenge.SubItemName", parent.DisplayName, mission.Prerequesiste!.MissionNumber),
                MissionBlockedReason.EventClosed => openOnText,
                MissionBlockedReason.PlayerCommanderLevelRequired => mission.PlayerLevelRequired,
                _ => null,
            });
        }
    }

    /// <summary>
    /// Scores other than one to three stars leave the medals unchanged. The enum's own number is
    /// passed on, so renumbering StageScore would change what is shown.
    /// </summary>
    public void SetStars(StageScore score)
    {
        if (score is StageScore.Star_1 or StageScore.Star_2 or StageScore.Star_3)
            ScorePanel.SetMedals((int)score);
    }

    public void BlockExternalMission(MissionBlockedReason reason, object? argument)
    {
        BlockedPanel.Active = true;
        IsLocked = true;
        BlockedReason = reason;
        var text = reason switch
        {
            MissionBlockedReason.LackingAttempts => Texts.Get("Homescreen.ExternalMission.LackingAttempts"),
            MissionBlockedReason.RequirementNotCompleted => Texts.Get("Homescreen.ExternalMission.PrerequesisteError", argument ?? ""),
            MissionBlockedReason.EventClosed => argument?.ToString(),
            MissionBlockedReason.PlayerCommanderLevelRequired => Texts.Get("Homescreen.ExternalMission.PlayerLevelRequired", argument ?? ""),
            MissionBlockedReason.MaxCompletionCountReached => Texts.Get("Homescreen.ExternalMission.MaxCompletionCountReached"),
            _ => null,
        };
        // A reason without a text still covers the buttons but leaves the previous wording.
        if (text is not null)
            BlockedText.Text = text.ToUpperInvariant();
    }

    public void PlayButtonClicked(ExternalMissionBase mission)
    {
        // With a cost, only a clear true lets play go on, so a missing shop screen stops it too. A
        // mission without a cost skips the check.
        if (mission.MissionCost is { } cost && ShopScreen.Instance?.CheckBalanceWithPrompt(cost.ConsumableCostItems) != true)
            return;

        // Mode and mission are stored before navigation is raised, so they are set by the time the
        // squad selector opens.
        CampaignSquadSelectorScreen.Instance?.CurrentGameMode = mission;
        GameManager.Instance?.StageOptions?.SetExternalMission(mission);
        // Navigation has to start from the screen that lists this kind of mission; for another
        // kind nothing is raised.
        Home.ScreenBase? owner = mission switch
        {
            ChallengeDataItem => ChallengeItemScreen.Instance,
            OfflineEventDataItem => EventItemScreen.Instance,
            _ => null,
        };
        owner?.RaiseNavigationChange(ScreenName.CampaignSquadSelector, 0);
    }

    private void AutoWinClicked()
    {
        if (ExternalMission is { } mission && CampaignScreen.Instance is { } map)
        {
            // Copied to a local so the panel calls the callback that was current when it opened,
            // even if the card is updated meanwhile.
            var refresh = callToRefreshOnAutoWin;
            map.AutoWinPanel.OpenPanel(mission, refresh is null ? null : () => refresh());
        }
    }

    private void Wire()
    {
        PlayButton.OnClick += _ =>
        {
            if (ExternalMission is { } mission)
                PlayButtonClicked(mission);
        };
        AutoWinButton.OnClick += _ => AutoWinClicked();
        RosterInfoButton.OnClick += _ =>
        {
            // Raised first, so the event screen returns other cards from their rosters to rewards
            // before this one borrows doctor cards.
            RosterClicked?.Invoke();
            OnInfoButtonClicked(RosterInfoButton);
        };
        MissionInfoButton.OnClick += _ => OnInfoButtonClicked(MissionInfoButton);
    }
}
