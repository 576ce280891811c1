/*
 * Fills a card for a campaign mission and carries out its buttons. DisplayMission shows either a
 * locked card with a dead button or an open one with reward tiles, medals, play and auto-win. The
 * play button has two meanings, fixed when the card is drawn: start the fight through the squad
 * selector, or buy back the daily plays when they are used up. A granted purchase and the auto-win
 * panel both end in DisplayMission again, so everything it sets must stand being set repeatedly.
 */
using Curavo.Game.App;
using Curavo.Game.Home.Shop;
using Curavo.Game.Modes.Campaign;

namespace Curavo.Game.Doctors.Find;

// A mission row: fight it, win it at once when mastered, or buy back its daily plays.
public sealed partial class FindScreenListItem
{
    public void DisplayMission(Mission mission)
    {
        KitPanel.Active = false;
        SupplieRewardListItem.Node.Active = false;
        var data = mission.MissionData;
        TitleText.Text = Texts.Get("Homescreen.FindScreenListItem.Mission.Title", Texts.Get($"Campaign.{data.CampaignId}.Title")).ToUpperInvariant();
        SubTitleText.Text = Texts.Get("Homescreen.FindScreenListItem.Mission.SubTitle", data.ChapterId, data.Number).ToUpperInvariant();
        // Locked means that the mission before this one has no score above Undefined. A mission
        // without a predecessor does not match the pattern and is open.
        if (mission.Prerequesiste is { BestScore: <= StageScore.Undefined })
        {
            BackImage.Sprite = Sprites.At("Images/Campaigns/" + data.CampaignId);
            BackImage.Node.Active = true;
            ShowNavigateFooter();
            LockedIcon.Active = true;
            NavigateButton.ButtonText!.Text = Texts.Get("Homescreen.FindScreenListItem.ItemLockedButton").ToUpperInvariant();
            NavigateButton.SetEnable(false, 0);
            return;
        }

        // Undoes what the locked form switches on, since the same card can be drawn more than
        // once.
        LockedIcon.Active = BackImage.Node.Active = NavigateFooter.Active = false;
        PlayFooter.Active = RewardPanel.Active = true;
        // Without the clearing, each redraw would add another handler and one click would open the
        // panel several times.
        AutoWinButton.ClearClickListeners();
        AutoWinButton.OnClick += _ => OpenAutoWin(mission);
        ShowRewards(mission);
        ShowPlayButton(mission);
        var stars = (int)mission.BestScore;
        ScorePanel.Node.Active = stars > 0;
        // The score can lie below zero as a number, hence the lower bound for the medals.
        ScorePanel.SetMedals(Math.Max(stars, 0));
        // Auto-win is usable only with three stars. Whether the button is visible at all is
        // decided apart from this, in ShowPlayButton.
        AutoWinButton.SetEnable(mission.BestScore == StageScore.Star_3, 0);
    }

    public void PlayButtonClicked(Mission mission, bool needRefresh)
    {
        if (needRefresh)
        {
            // The price is looked up again at the click, so the confirmation asks for the cost
            // valid now and not the one drawn on the button.
            var price = VariableCostData.GetVariableCost(VariableCostDataType.MissionNode, Player).ConsumableCostItems[0];
            ShopScreen.Instance?.ShowSpendConfirmPanel(price.Consumable!, price.Ammount, _ => ConfirmRefreshSpend(mission));
            return;
        }

        var energy = MetaManager.Instance?.Energy;
        // Comparing with true also stops here when there is no shop screen to check the balance.
        if (energy is null || ShopScreen.Instance?.CheckBalanceWithPrompt(energy, mission.MissionData.EnergyCost) != true)
            return;

        if (CampaignSquadSelectorScreen.Instance is { } squads)
            squads.CurrentGameMode = mission.Campaign;
        // The mission and its campaign are stored before the navigation, so that they are in place
        // when the squad selector opens.
        GameManager.Instance?.StageOptions?.SetMission(mission);
        Navigate(ScreenName.CampaignSquadSelector);
    }

    public void ConfirmRefreshSpend(Mission mission) =>
        ShopManager.PurchaseCampaignNodeRefresh(Player, mission.MissionData.MissionId, result => OnPurchaseCampaignNodeRefreshCallback(result, mission));

    public void OnPurchaseCampaignNodeRefreshCallback(ShopRequestResult obj, Mission mission)
    {
        if (!obj.IsGranted() || IsDestroyed)
            return;

        // Takes a full day's plays off the count: one that stood exactly at the maximum returns to
        // zero. This has to come before DisplayMission, which reads the count again to choose
        // between fight and refresh.
        Player.IncrementMissionStats(mission.MissionData.MissionId, -MetaStateSettings.CampaignShardNodeDailyMax);
        Player.ShopState.IncreaseVariableCostData(VariableCostDataType.MissionNode);
        DisplayMission(mission);
    }

    private void OpenAutoWin(Mission mission)
    {
        if (GameManager.Instance?.StageOptions is { } options)
            options.CurrentMission = mission;
        CampaignScreen.Instance?.AutoWinPanel?.OpenPanel(mission.MissionData, () => DisplayMission(mission));
    }

    // The looked-for item leads the tiles and carries the player's progress towards the need.
    private void ShowRewards(Mission mission)
    {
        RewardListItem.ClearRewards(rewardTiles);
        var rewards = (mission.PotentialRewards ?? []).ToList();
        // The pattern skips both -1, not found, and 0, already first. With the item at index 2, A,
        // B, C becomes C, A, B. Only the copy made by ToList is reordered, not the mission's own
        // rewards.
        if (rewards.FindIndex(reward => reward.Consumable == itemToBeFound) is > 0 and var index)
        {
            var found = rewards[index];
            rewards.RemoveAt(index);
            rewards.Insert(0, found);
        }

        // Three tiles fill a line at full size; more take two lines of four smaller ones, and no more: a newcomer's
        // missions promise first-win rewards as well, which would spill out of the panel in a third line.
        var size = rewards.Count <= 3 ? RewardSize : SmallRewardSize;
        // The cut to eight comes after the reordering, so the looked-for item cannot fall out of
        // it. Ten rewards show as eight small tiles.
        foreach (var reward in rewards.Take(MostRewardTiles))
        {
            var tile = RewardListItem.Take(RewardListContent, size);
            tile.SetReward(reward);
            if (reward.Consumable == itemToBeFound)
                tile.SetFindItem(Player.Consumables.GetConsumableAmount(itemToBeFound), quantityRequired);
            rewardTiles.Add(tile);
        }
    }

    private void ShowPlayButton(Mission mission)
    {
        PlayButton.ClearClickListeners();
        // Only missions that promise shards have a daily limit here; others offer the fight
        // however often they were played.
        var needRefresh = (mission.PotentialRewards ?? []).Any(reward => reward.Consumable?.IsShard == true)
            && Player.GetMissionStats(mission.MissionData.MissionId) >= MetaStateSettings.CampaignShardNodeDailyMax;
        // While the plays are used up, winning at once is withheld too, and the play button sells
        // the refresh.
        AutoWinButton.Node.Active = !needRefresh;
        if (needRefresh)
        {
            var price = VariableCostData.GetVariableCost(VariableCostDataType.MissionNode, Player).ConsumableCostItems[0];
            PlayButton.SetResource(Sprites.FromTheme("Consumables-Gems"), Texts.Number(price.Ammount));
            PlayButton.ButtonText!.Text = Texts.Get("Homescreen.Shop.Refresh");
        }
        else
        {
            PlayButton.SetResource(Sprites.FromTheme("Consumables-Energy"), Texts.Number(mission.MissionData.EnergyCost));
            PlayButton.ButtonText!.Text = Texts.Get("Homescreen.Mission.FightButton");
        }

        PlayButton.OnClick += _ => PlayButtonClicked(mission, needRefresh);
    }
}
