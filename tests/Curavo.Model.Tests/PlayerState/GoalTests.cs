/*
 * Checks the counters in a player's record that lead to rewards: mission objectives, achievement
 * tiers and watched ads. Most tests build a PlayerFixture with the rows they need, call a Register
 * method on the record's state, then read the progress or the wallet balance.
 */
namespace Curavo.Model.Tests.PlayerState;

public sealed class GoalTests
{
    /// <summary>
    /// The 3 passed in is what gets added, except in the first row, where the unfinished HS3
    /// tutorial turns the win into a single LifeCampaignTutorial step. A lost mission in campaign 4
    /// still counts as DeathCampaign but not as CampaignMissions.
    /// </summary>
    [Theory]
    [InlineData(1, 1, MissionType.Campaign, true, false, false, "LifeCampaignTutorial 1")]
    [InlineData(1, 1, MissionType.Campaign, true, true, true, "DeathCampaign 3, CampaignMissions 3, AutoWin 3")]
    [InlineData(2, 2, MissionType.Campaign, true, false, true, "LifeCampaign 3, CampaignMissions 3")]
    [InlineData(4, 1, MissionType.Campaign, false, false, true, "DeathCampaign 3")]
    [InlineData(-1, 1, MissionType.Challenge, true, false, true, "CompleteChallenges 3")]
    public void Plays_count_towards_objectives(
        int campaign, int chapter, MissionType type, bool won, bool auto, bool tutorialDone, string counted)
    {
        var player = new PlayerFixture();
        player.Record.SettingState.SetTutorialProgress("HS3", tutorialDone);
        var mission = new MissionData { CampaignId = campaign, ChapterId = chapter, Number = 2, MissionType = type };

        player.Record.ObjectiveState.RegisterMissionBasedObjectives(mission, won, auto, 3, player.Record);

        Assert.Equal(counted, player.Objectives());
    }

    [Fact]
    public void An_objective_list_of_the_wrong_length_starts_afresh()
    {
        // One stored item is not the expected 16, so the list is rebuilt and the stored count of 2
        // is lost.
        var state = new ObjectiveState { AllObjectiveStateItem = [new() { Id = DailyObjectiveType.WatchAd, Count = 2 }] };
        Assert.Equal(0, state.GetObjectiveDataItem(DailyObjectiveType.WatchAd).Count);
        Assert.Equal(16, state.AllObjectiveStateItem.Count);
    }

    [Fact]
    public void An_achievement_pays_once_and_only_when_reached()
    {
        var tier = new AchievementData
        {
            AchievementType = AchievementType.Buy_Supplies,
            Tier = 2,
            RequirementCount = 1,
            RewardData_Id = 1,
        };
        var player = new PlayerFixture(
            tier,
            new Consumable { Id = 50, Name = "Medal" },
            new RewardData { Id = 1 },
            new RewardDataItem { Reward_Id = 1, Consumable_Id = 50, Amount = 4 });
        var state = player.Record.AchievementDataState;

        Assert.False(Claim());
        // A refused claim leaves the current tier at 1. The paid claim of tier 2 moves it to 3,
        // and the final balance of 4 rather than 8 shows that the last claim paid nothing.
        Assert.Equal(1, state.GetCurrentTierForAchievement(tier.AchievementType));
        player.Record.IncrementStatistic("supply_buy");
        Assert.True(Claim());
        Assert.False(Claim());
        Assert.Equal((4, 3), (player.Balance("Medal"), state.GetCurrentTierForAchievement(tier.AchievementType)));

        bool Claim() => state.RegisterAchievement(player.Record, new CampaignDataState(), tier);
    }

    [Theory]
    [InlineData(PlacementType.ENERGY_REFILL, 3, 3, "Energy", 90)]
    [InlineData(PlacementType.ADS_MED_KIT, 0, 5, "AdKit-Fragment", 10000)]
    [InlineData(PlacementType.ADS_GOLD, 1, 1, "GoldKit-Fragment", 2000)]
    [InlineData(PlacementType.DAILY_OBJECTIVE, 2, 2, null, 2)]
    public void Ads_pay_up_to_the_daily_limit(PlacementType placement, int limit, int counted, string? reward, int amount)
    {
        var player = new PlayerFixture(new AdData { PlacementType = placement, DailyMaxUse = limit });
        var record = player.Record;

        // Five ads are tried whatever the limit: a limit of 3 grants 3, while a limit of 0 means
        // no cap and grants all 5. Refused ads must not raise TotalAdWatchedCount either.
        var granted = Enumerable.Range(0, 5).Count(_ => record.AdState.RegisterAdWatch(placement, record, player.Tables));

        Assert.Equal((counted, counted), (granted, record.TotalAdWatchedCount));
        var objective = record.ObjectiveState.GetObjectiveDataItem(DailyObjectiveType.WatchAd);
        // A null reward name marks the placement that pays in WatchAd progress instead of a
        // consumable.
        Assert.Equal(amount, reward is null ? objective.Count : player.Balance(reward));
    }
}
