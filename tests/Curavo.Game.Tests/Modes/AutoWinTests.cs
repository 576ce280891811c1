/*
 * Plays automatic wins through the real campaign screens by clicks, and compares the panel, the
 * map and the player's record afterwards. Each test starts with OpenMastered, which seeds a
 * record, walks to a three-star mission and leaves it selected on the map. Server and client can
 * be given different counts of today's wins, which is how the refusal and the refresh are brought
 * about. Balances are read into locals before a purchase, because Energy and Gems read the record
 * anew at each use.
 */
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home.Shop;
using Curavo.Game.Modes.Campaign;
using Curavo.Game.Tests.Home;

namespace Curavo.Game.Tests.Modes;

public sealed class AutoWinTests : HomeFixture
{
    [Fact]
    public void Three_wins_of_a_mastered_shard_mission_cost_three_fees_bring_their_rewards_and_leave_two_attempts_for_the_day()
    {
        var mission = OpenMastered(withShards: true);
        var fee = mission.MissionData.EnergyCost;
        var energy = Energy;

        Player.Click("AutoWin");
        var panel = CampaignScreen.Instance!.AutoWinPanel;
        // The panel's texts are read only once its buttons can be pressed.
        Player.WaitUntil(() => Player.CanClick("Button3X"));
        Assert.Equal(Texts.Get("Homescreen.Meta.MissionNodeAttempts", 5, 5), panel.AttemptText.Text);
        Assert.False(Player.Sees("Button10X"));

        Player.Click("Button3X");
        // Both conditions are needed: the tiles show that the rewards have arrived, the button
        // that the panel takes clicks again.
        Player.WaitUntil(() => panel.RewardItemContainer.Children.Count > 0 && Player.CanClick("Button1X"));

        Assert.Equal(energy - (3 * fee), Energy);
        Assert.Equal(3, Record.GetMissionStats(mission.MissionData.MissionId));
        Assert.Equal(Texts.Get("Homescreen.Meta.MissionNodeAttempts", 2, 5), panel.AttemptText.Text);
        // Two wins are left of five, so a triple no longer fits.
        Assert.False(Player.Sees("Button3X"));

        // However many the rewards, the tiles keep off the rims of the well they lie in.
        Player.Wait(1);
        // The negative margin shrinks the well on its sides, so a tile that merely reaches the rim
        // fails the check below.
        var well = panel.RewardItemContainer.Parent!.CanvasRect.Expanded(-Space.Small);
        var tiles = panel.RewardItemContainer.Children.Where(tile => tile.Active).ToList();
        // Guards the layout check, which would pass on an empty list and prove little with a few
        // tiles.
        Assert.True(tiles.Count >= 5, $"{tiles.Count} rewards fill no row.");
        Assert.All(tiles, tile => Assert.True(well.Contains(tile.CanvasRect), $"{tile.CanvasRect} touches the rim of {well}."));

        Player.Click("AutoWinPanel/Close");
        Player.WaitUntil(() => !Player.Sees("AutoWinPanel"));
        // The map has an attempt text of its own, which must follow the win made in the panel.
        Assert.Equal(Texts.Get("Homescreen.Meta.MissionNodeAttempts", 2, 5), CampaignScreen.Instance.AttemptText.Text);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void A_refused_auto_win_shows_no_rewards_takes_its_wins_back_from_the_day_and_gives_the_buttons_back()
    {
        // The server has counted five wins today that this client has not heard of, so it refuses the next.
        var mission = OpenMastered(withShards: true, winsTodayOnServer: MetaStateSettings.CampaignShardNodeDailyMax);
        var energy = Energy;

        Player.Click("AutoWin");
        var panel = CampaignScreen.Instance!.AutoWinPanel;
        Player.WaitUntil(() => Player.CanClick("Button1X"));
        Player.Click("Button1X");
        // The button was clickable just before the click, so without this pause the next wait
        // could pass before the refusal has been handled.
        Player.Wait(1);
        Player.WaitUntil(() => Player.CanClick("Button1X"));

        Assert.Empty(panel.RewardItemContainer.Children);
        Assert.True(panel.AutoWinInfoText.Node.IsActiveInTree);
        // The client's count ends at 0, not at the server's 5: the refused win is taken back and
        // no energy is spent.
        Assert.Equal((energy, 0), (Energy, Record.GetMissionStats(mission.MissionData.MissionId)));
    }

    [Fact]
    public void Fight_on_a_shard_mission_played_out_today_sells_a_refresh_and_the_refresh_gives_the_five_wins_back()
    {
        // Here the client keeps the five wins too, so the map shows 0 of 5 as soon as the mission
        // is selected.
        var mission = OpenMastered(withShards: true, winsTodayOnServer: MetaStateSettings.CampaignShardNodeDailyMax, clientKnows: true);
        var map = CampaignScreen.Instance!;
        var gems = Gems;
        // Read before the purchase, since the cost is looked up for the record as it stands.
        var price = VariableCostData.GetVariableCost(VariableCostDataType.MissionNode, Record).ConsumableCostItems[0].Ammount;

        Assert.Equal(Texts.Get("Homescreen.Meta.MissionNodeAttempts", 0, 5), map.AttemptText.Text);
        Assert.Equal(Texts.Get("Homescreen.Shop.Refresh").ToUpperInvariant(), map.FightButton.ButtonText!.Text);
        Assert.False(Player.Sees("AutoWin"));

        Player.Click("FightButton");
        Player.WaitUntil(() => Player.CanClick("SpendConfirmButton"));
        Player.Click("SpendConfirmButton");
        Player.WaitUntil(() => Player.CanClick("AutoWin"));

        Assert.Equal(Texts.Get("Homescreen.Meta.MissionNodeAttempts", 5, 5), map.AttemptText.Text);
        Assert.Equal((gems - price, 0), (Gems, Record.GetMissionStats(mission.MissionData.MissionId)));
        Assert.Equal(ScreenName.Campaign, Manager.CurrentScreen);
    }

    [Fact]
    public void Once_the_days_wins_are_spent_the_first_button_sells_the_refresh_and_the_next_opening_names_it_a_win_again()
    {
        OpenMastered(withShards: true);
        var panel = CampaignScreen.Instance!.AutoWinPanel;
        Player.Click("AutoWin");
        // Three wins and two single ones use up the day's five.
        foreach (var button in (string[])["Button3X", "Button1X", "Button1X"])
        {
            // Button1X must be enabled in the triple's round as well, which shows that the panel
            // is not still busy with an earlier win.
            Player.WaitUntil(() => Player.CanClick(button) && panel.Button1X.IsEnabled);
            Player.Click(button);
            Player.Wait(0.1f);
            Player.WaitUntil(() => panel.Button1X.IsEnabled);
        }

        Assert.True(panel.Offer!.OffersRefresh);
        Assert.Equal(Texts.Get("Homescreen.Shop.Refresh").ToUpperInvariant(), panel.Button1X.ButtonText!.Text);
        Player.Click("AutoWinPanel/Close");

        // A mission that costs energy and has no shard among its rewards has no daily limit, so
        // its panel offers ten wins and hides the attempt text.
        var other = CampaignScreen.Instance.Map!.Missions.First(mission =>
            mission.BestScore == StageScore.Star_3 && mission.MissionData.EnergyCost > 0 && mission.PotentialRewards!.All(reward => reward.Consumable?.IsShard != true));
        // Opened directly on the same panel instance, so a refresh label left over from the shard
        // mission would show here.
        panel.OpenPanel(other.MissionData, null);
        Player.WaitUntil(() => Player.CanClick("Button10X"));
        Assert.Equal(Texts.Get("Homescreen.AutoWinPanel.AutoWin1X").ToUpperInvariant(), panel.Button1X.ButtonText!.Text);
        Assert.False(panel.AttemptText.Node.IsActiveInTree);
    }

    [Fact]
    public void Before_the_last_tutorial_step_no_mission_is_won_automatically_and_none_that_is_won_is_played_again()
    {
        // Held by the client only, as between the battles of the tutorial: a record stored so would start the last lesson.
        var mission = OpenMastered(withShards: false, held: record => record.SettingState.TutorialProgress[MetaStateSettings.FinalTutorialStep] = false);
        var map = CampaignScreen.Instance!;

        Assert.False(map.AutoWin.IsEnabled);
        Assert.False(map.FightButton.IsEnabled);
        Assert.True(mission.IsCompleted);
    }

    private long Gems => Record.Consumables.GetConsumableAmount(Consumable.Named(MetaStateSettings.HardCurrencyId, DataLayer.Instance));

    private long Energy => Record.Consumables.GetConsumableAmount(MetaManager.Instance!.Energy);

    // A mission that the veteran has won with three stars, chosen on the map by clicks.
    private Mission OpenMastered(bool withShards, int winsTodayOnServer = 0, bool clientKnows = false, Action<MetaDataState>? held = null)
    {
        // Filled by the callback of StartAt, and needed after it to find the same mission on the
        // map.
        string? chosen = null;
        StartAt(20, (record, tables) =>
        {
            chosen = tables.GetTable<MissionData>()
                .Where(row => row.CampaignId == 1 && row.EnergyCost > 0)
                .Where(row => row.RewardData?.RewardItems.Any(item => item.Consumable?.IsShard == true && !item.FirstTimeOnly) == withShards)
                .Select(row => row.MissionId)
                .First();
            record.IncrementMissionStats(chosen, winsTodayOnServer);
        }, [CampaignListScreen.Create, CampaignScreen.Create, CampaignSquadSelectorScreen.Create, ShopScreen.Create, VazavuvScreen.Create]);

        // Dropping the day's entry from the client's record alone leaves the server's count
        // standing. It has to happen before the map is opened and reads the record.
        if (!clientKnows)
            Record.DailyMissionStats.Remove(chosen!);

        held?.Invoke(Record);

        Player.Click("CampaignButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.CampaignList);
        Player.Click("Campaign1/Caption/Go");
        var map = CampaignScreen.Instance!;
        Player.WaitUntil(() => map.CurrentMission is not null);
        var mission = map.Map!.Missions.Single(mission => mission.MissionData.MissionId == chosen);
        // Stops here if the seeded record does not hold three stars for the mission, which the
        // tests take for granted.
        Assert.Equal(StageScore.Star_3, mission.BestScore);

        // The chapter comes first, because the node looked up next must be active.
        Player.Click("Chapter" + mission.MissionData.ChapterId);
        var node = map.AllMissionListItem.Single(node => node.Mission == mission && node.Node.Active);
        Player.Click(node.Node);
        Player.WaitUntil(() => map.CurrentMission == mission && Player.Sees("FightButton"));
        return mission;
    }
}
