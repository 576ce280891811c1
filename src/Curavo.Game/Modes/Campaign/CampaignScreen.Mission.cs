using Curavo.Game.App;
using Curavo.Game.Home.Shop;
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Modes.Campaign;

// The chosen mission: its opponents, rewards and attempts, and what Fight and auto-win do for it.
public sealed partial class CampaignScreen
{
    private const int PortraitSize = 84;

    private readonly List<RewardListItem> allRewardListItem = [];

    public Mission? CurrentMission => Options.CurrentMission;

    /// <summary>What the buttons allow for the chosen mission.</summary>
    public MissionButtons? Buttons { get; private set; }

    public void SetMission(Mission mission)
    {
        if (!IsVisible)
            return;

        try
        {
            ShowMission(mission);
        }
        catch (Exception failure)
        {
            Log.Warning("ERROR IS SETMISSION " + failure.Message);
            if (!didRetry)
            {
                didRetry = true;
                Tweens.After(SelectDelay, SetCurrentChapter).For(this);
            }
        }
    }

    public void AutoWinClicked(GenericButton button)
    {
        if (CurrentMission is { } mission)
            AutoWinPanel.OpenPanel(mission.MissionData, () => SetMission(mission));
    }

    public void LoadClicked(GenericButton button)
    {
        if (CurrentMission is not { } mission || Buttons is null)
            return;

        var data = mission.MissionData;
        if (Buttons.Refresh)
        {
            var price = VariableCostData.GetVariableCost(VariableCostDataType.MissionNode, Player).ConsumableCostItems[0];
            ShopScreen.Instance?.ShowSpendConfirmPanel(price.Consumable!, price.Ammount, _ => ConfirmRefreshSpend());
            return;
        }

        var bridge = VazavuvBridge.Ensure();
        var cards = data.MissionDataDoctorItem.Select(item => bridge.AllDoctorCardInfo.Find(card => card.CardId == item.DoctorId)).OfType<StackInfo>().ToList();

        // The battle can still be played without the missing figures, so Fight goes on.
        if (!bridge.CheckIfVazavuvAvailable(cards))
            CuravoUtils.ShowMissingAssetMessage();

        if (MetaManager.Instance?.Energy is { } energy && ShopScreen.Instance?.CheckBalanceWithPrompt(energy, data.EnergyCost) != true)
            return;

        FightButton.SetEnable(false, 0);
        if (CampaignSquadSelectorScreen.Instance is { } squads)
            squads.CurrentGameMode = mission.Campaign;

        TutorialDriver.Current.DialogTrigger(MissionDialogTrigger.MissionSelect, true);
        if (!TutorialDriver.Current.IsInDialog)
        {
            RaiseNavigationChange(ScreenName.CampaignSquadSelector, 0);
            return;
        }

        void DialogEnded()
        {
            TutorialDriver.Current.OnTutorialFinish -= DialogEnded;
            Utils.DelayedCallWaitFrame(SelectDelay, () => RaiseNavigationChange(ScreenName.CampaignSquadSelector, 0), this);
        }

        TutorialDriver.Current.OnTutorialFinish += DialogEnded;
    }

    private void ShowMission(Mission mission)
    {
        Tweens.After(SelectDelay, () => UpdateOpponentPanel(mission)).For(this);
        foreach (var node in AllMissionListItem)
        {
            var shows = node.Node.Active && node.Mission == mission;
            node.SetSelected(shows, NodeSpeed);
            if (shows)
                missionListItem = node;
        }

        Options.CurrentMission = mission;
        Utils.DelayedCallWaitFrame(SelectDelay, () =>
        {
            RewardListItem.ClearRewards(allRewardListItem);
            RewardListItem.LoadRewardsInList(mission.PotentialRewards ?? [], RewardItemContainer, allRewardListItem, RewardSize);
        }, this);

        var buttons = Buttons = MissionButtons.Of(mission, Player);
        FightButton.SetEnable(buttons.Fight, 0);
        AutoWin.SetEnable(buttons.AutoWin, 0);
        AttemptText.Node.Active = buttons.AttemptsLeft is not null;
        if (buttons.AttemptsLeft is { } left)
            AttemptText.Text = Texts.Get("Homescreen.Meta.MissionNodeAttempts", left, MetaStateSettings.CampaignShardNodeDailyMax);

        AutoWin.Node.Parent!.Active = buttons.AutoWinShown;
        if (buttons.Refresh)
        {
            var price = VariableCostData.GetVariableCost(VariableCostDataType.MissionNode, Player).ConsumableCostItems[0];
            FightButton.SetResource(Sprites.FromTheme("Consumables-Gems"), CuravoUtils.FormatNumber(price.Ammount));
            FightButton.ButtonText!.Text = Texts.Get("Homescreen.Shop.Refresh").ToUpperInvariant();
        }
        else
        {
            FightButton.SetResource(Sprites.FromTheme("Consumables-Energy"), CuravoUtils.FormatNumber(mission.MissionData.EnergyCost));
            FightButton.ButtonText!.Text = Texts.Get("Homescreen.Mission.FightButton").ToUpperInvariant();
        }

        CurrentMissionPanel.Active = true;
        CurrentMissionText.Text = Texts.Get(
            "Homescreen.CampaignScreen.CurrentMission",
            Texts.Get($"Campaign.{mission.Campaign.CampaignId}.Title"),
            mission.MissionData.ChapterId,
            mission.MissionData.Number);
    }

    private void UpdateOpponentPanel(Mission mission)
    {
        foreach (var old in OpponentList.Children.ToList())
            old.DestroyNow();
        var bots = new List<Doctor>();
        foreach (var item in mission.MissionData.MissionDataDoctorItem)
        {
            OpponentList.AddChild(Kit.Picture("DoctorImagePrefab", GameManager.Instance?.GetSpriteFromVazavuv(item.DoctorId), out _, Space.SmallRadius)
                .Sized(PortraitSize, PortraitSize));
            bots.Add(new Doctor(item.DoctorData, item));
        }

        OpponentPower.Text = PowerRating.OfSquad(bots).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void ConfirmRefreshSpend()
    {
        if (CurrentMission is not { } mission)
            return;

        ShopManager.PurchaseCampaignNodeRefresh(Player, mission.MissionData.MissionId, result =>
        {
            if (result.Result != GenericRequestRewardResultType.Success)
                return;

            Player.IncrementMissionStats(mission.MissionData.MissionId, -MetaStateSettings.CampaignShardNodeDailyMax);
            Player.ShopState.IncreaseVariableCostData(VariableCostDataType.MissionNode);
            SetMission(mission);
        });
    }
}
