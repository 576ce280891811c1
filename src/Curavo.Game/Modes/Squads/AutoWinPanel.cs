/*
 * Drives the auto-win panel from opening to closing. OpenPanel puts the panel's node in a message,
 * then RefreshAttemptForMissions turns a fresh AutoWinOffer into labels, prices and visible
 * buttons. A click either asks the player to confirm a refresh or sends one win request through
 * RewardManager; the reply fills the reward row, and after a delay the buttons come back on with a
 * new offer. The mission, the offer and the message are held in fields between these steps, so
 * nothing works before OpenPanel has run.
 */
using Curavo.Game.App.Analytics;
using Curavo.Game.Home.Shop;

namespace Curavo.Game.Modes.Squads;

/// <summary>Wins a mission 1, 3 or 10 times at once for its price, and shows what the wins brought.</summary>
public sealed partial class AutoWinPanel : Component
{
    public const string MessageId = "AutoWin";

    /// <summary>The pool that the reward items come from.</summary>
    public const string RewardItemPrefabName = nameof(RewardListItem);

    private const float FirstDelay = 0.4f;
    private const float DelayStep = 0.5f;
    private const float LongestDelay = 2;
    private const int RepliesAtFirstPace = 4;
    private const int RewardSize = 110;

    private readonly List<RewardListItem> allRewardListItem = [];
    private IMission? missionObject;
    private Action? callOnClose;
    /// <summary>
    /// Set while the panel is open and null after it closes; MessageClosed compares against it to
    /// recognise the panel's own message.
    /// </summary>
    private Message? message;
    /// <summary>
    /// Wait between a reply and the buttons coming back on. OpenPanel sets it to FirstDelay, so
    /// this starting value holds only until the first opening.
    /// </summary>
    private float clickDelay = 0.75f;
    /// <summary>
    /// Replies counted over the panel's life, refusals included; opening the panel again does not
    /// reset it.
    /// </summary>
    private int numOfTry;

    /// <summary>
    /// Holds 10 when the mission has no daily limit, that is, when the offer's AttemptsLeft is
    /// null.
    /// </summary>
    public int attemptRemaining { get; private set; } = 10;

    public AutoWinOffer? Offer { get; private set; }

    private static MetaDataState Player => GameData.Current.MetaDataState;

    /// <summary>
    /// The order matters: RefreshAttemptForMissions pairs these with 1, 3 and 10 by position.
    /// </summary>
    private IEnumerable<ResourceButton> AllButtons => [Button1X, Button3X, Button10X];

    public void OpenPanel(IMission mission, Action? onClose)
    {
        (missionObject, callOnClose, clickDelay) = (mission, onClose, FirstDelay);
        AutoWinInfoText.Node.Active = true;
        RewardListItem.ClearRewards(allRewardListItem);
        message = new Message
        {
            StyleName = MessageStyles.Fullscreen,
            MessageId = MessageId,
            MessageContent = Node,
            DontDestroyContentOnDismiss = true,
            ImmediateDispatch = true,
            AutoCloseOnButtonClick = false,
            PassInFront = true,
        };
        // Subscribed once per opening and taken off in MessageClosed, so the handlers do not pile
        // up on a panel that is opened again.
        MessageManager.Instance.OnMessageClose += MessageClosed;
        MessageManager.Instance.AddMessage(message);
        RefreshAttemptForMissions();
        // A win requested before the last close may have left the buttons disabled.
        foreach (var button in AllButtons)
            button.SetEnable(true, 0);
    }

    /// <summary>Shows the buttons that the offer of the moment allows, with their prices.</summary>
    public void RefreshAttemptForMissions()
    {
        if (missionObject is null)
            return;

        var offer = Offer = AutoWinOffer.Of(missionObject, Player, GameData.Current.CampaignDataState);
        attemptRemaining = offer.AttemptsLeft ?? 10;
        AttemptText.Node.Active = offer.AttemptsLeft is not null;
        if (offer.AttemptsLeft is { } left)
            AttemptText.Text = Texts.Get("Homescreen.Meta.MissionNodeAttempts", left, MetaStateSettings.CampaignShardNodeDailyMax);

        // A price of 20 reads 20, 60 and 200 on the three buttons. With two attempts left the
        // offer holds only the single win, so the other two buttons are hidden.
        foreach (var (wins, button) in new[] { 1, 3, 10 }.Zip(AllButtons))
        {
            button.Node.Active = offer.Wins.Contains(wins);
            Label(button, "Homescreen.AutoWinPanel.AutoWin" + wins + "X");
            if (offer.Price is { Consumable: { } currency } price)
                button.SetResource(Sprites.For(currency), CuravoUtils.FormatNumber(price.Ammount * wins));
            else
                button.SetEnableResource(false);
        }

        // Must follow the loop, which has just given the first button its win label and price. The
        // offer keeps the single win even at zero attempts, so that button is visible to carry the
        // refresh.
        if (offer.OffersRefresh)
        {
            var refresh = RefreshPrice();
            Label(Button1X, "Homescreen.Shop.Refresh");
            Button1X.SetResource(Sprites.For(refresh.Consumable!), CuravoUtils.FormatNumber(refresh.Ammount));
        }
    }

    // Wired as it is made: the panel waits outside any scene until it is first opened.
    private void Wire()
    {
        Button1X.OnClick += _ => OnAutoWinButtonClicked(1);
        Button3X.OnClick += _ => OnAutoWinButtonClicked(3);
        Button10X.OnClick += _ => OnAutoWinButtonClicked(10);
        // The field is read at the click, not here, so the button closes the message of the
        // current opening.
        CloseButton.OnClick += _ => OnPanelClosed(message);
    }

    /// <summary>
    /// Only the first cost item is used, so the variable cost must have at least one.
    /// </summary>
    private static ConsumableCostItem RefreshPrice() =>
        VariableCostData.GetVariableCost(VariableCostDataType.MissionNode, Player).ConsumableCostItems[0];

    private static void Label(ResourceButton button, string key) => button.ButtonText!.Text = Texts.Get(key).ToUpperInvariant();

    private void OnAutoWinButtonClicked(int wins)
    {
        if (missionObject is not { } mission || Offer is null)
            return;

        // Tested before the win price, because in this state the visible button sells the refresh
        // and not a win.
        if (Offer.OffersRefresh)
        {
            var refresh = RefreshPrice();
            ShopScreen.Instance?.ShowSpendConfirmPanel(refresh.Consumable!, refresh.Ammount, _ => ConfirmRefreshSpend());
            return;
        }

        // The balance must cover all the wins together. A mission without a price skips the check;
        // with a price but no ShopScreen the click does nothing.
        if (Offer.Price is { Consumable: { } currency } price && ShopScreen.Instance?.CheckBalanceWithPrompt(currency, price.Ammount * wins) != true)
            return;

        foreach (var button in AllButtons)
            button.SetEnable(false, 0);
        // The mission and the count travel with the request, so the reply is reported for what was
        // asked even if the field has changed since.
        RewardManager.GetRewardForMission(Player, mission, wins, StageScore.Star_3, true, result => OnServerRewardsReceived(result, mission, wins));
    }

    private void OnServerRewardsReceived(MissionRewardRequestResult result, IMission mission, int count)
    {
        // A refusal has given nothing, and its wins were taken back from the day's count.
        if (result.Result == GenericRequestRewardResultType.Success)
        {
            var rewards = result.GetReward();
            // A failure in analytics is only logged, so the rewards already given are still shown.
            try
            {
                AnalyticsManager.Instance?.TrackAutoWin(
                    mission is ExternalMissionBase ? GameModeType.ExternalMission : GameModeType.Campaign,
                    count,
                    mission.MissionId,
                    mission.MissionCost?.ConsumableCostItems,
                    rewards);
            }
            catch (Exception failure)
            {
                Log.Warning($"The auto-win of {mission.MissionId} was not counted: {failure.Message}");
            }

            FillAutoWinWithReward(rewards);
        }

        // Runs after a refusal as well, otherwise the buttons would stay disabled. The offer is
        // worked out again because the wins may have changed the balance and the day's count.
        Tweens.After(clickDelay, () =>
        {
            foreach (var button in AllButtons)
                button.SetEnable(true, 0);
            RefreshAttemptForMissions();
        }).Unscaled().For(this);
        // The tween above already took the current delay, so a change counts from the next reply.
        // On a new panel, replies one to four wait 0.4, the next ones 0.9, 1.4 and 1.9, and later
        // ones 2.
        numOfTry++;
        if (numOfTry >= RepliesAtFirstPace)
            clickDelay = Math.Min(LongestDelay, clickDelay + DelayStep);
    }

    private void FillAutoWinWithReward(List<RewardDataItem> rewards)
    {
        AutoWinInfoText.Node.Active = false;
        RewardListItem.ClearRewards(allRewardListItem);
        Utils.DelayedCallWaitFrame(0.01f, () =>
        {
            RewardListItem.LoadRewardsInList(rewards, RewardItemContainer, allRewardListItem, TileSize(rewards.Count));
            RewardListItem.AnimateList(allRewardListItem, 0.05f, 0.2f);
        }, this);
    }

    // As large as the row lets so many tiles stand, with their gaps, clear of the well's rims.
    private int TileSize(int count)
    {
        // In a room of 700 by 100 with gaps of 20, ten tiles get (700 - 180) / 10 = 52 each, while
        // three could be 220 wide and are held to the height of 100. The Max avoids dividing by
        // zero when there are no rewards.
        var room = RewardItemContainer.Rect.Size;
        var gap = RewardItemContainer.Require<RowLayout>().Spacing;
        var across = (room.X - (gap * (count - 1))) / Math.Max(count, 1);
        return (int)Math.Min(RewardSize, Math.Min(across, room.Y));
    }

    private void ConfirmRefreshSpend()
    {
        if (missionObject is not { } mission)
            return;

        ShopManager.PurchaseCampaignNodeRefresh(Player, mission.MissionId, result =>
        {
            if (result.Result != GenericRequestRewardResultType.Success)
                return;

            // Taking a full day's maximum off the count gives the attempts back: with a maximum of
            // 5 and 5 wins counted, the count falls to 0 and 5 are left. The new offer and refresh
            // price are read from both changes, so the redraw comes last.
            Player.IncrementMissionStats(mission.MissionId, -MetaStateSettings.CampaignShardNodeDailyMax);
            Player.ShopState.IncreaseVariableCostData(VariableCostDataType.MissionNode);
            RefreshAttemptForMissions();
        });
    }

    private void MessageClosed(Message closed, string? text)
    {
        // The event is raised for other messages too.
        if (closed != message)
            return;

        MessageManager.Instance.OnMessageClose -= MessageClosed;
        AutoWinPanelClosed();
        message = null;
        // Cleared before the call, so a callback that opens the panel again keeps the new callback
        // it passes in.
        var onClose = callOnClose;
        callOnClose = null;
        onClose?.Invoke();
    }

    private void OnPanelClosed(Message? shown) => MessageManager.Instance.CloseMessage(shown);

    private void AutoWinPanelClosed()
    {
        Log.Info("AutoWinPanel Closed");
        RewardListItem.ClearRewards(allRewardListItem);
    }
}
