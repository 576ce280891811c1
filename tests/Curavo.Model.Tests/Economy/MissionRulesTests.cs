/*
 * Checks the gate that decides whether a mission may be won a given number of times, for campaign,
 * challenge and event missions, along with the rewards it lists and grants. Each test moves the
 * shared World forward by reaching levels, holding items and recording plays, and asks the gate
 * after each change. When several rules fail, the gate names just one, so the tests clear the
 * obstacles one at a time. Order within a test therefore matters.
 */
namespace Curavo.Model.Tests.Economy;

public sealed class MissionRulesTests
{
    /// <summary>
    /// The drop rates are only 0 or 100, so granted rewards don't depend on chance. The Flu
    /// missions are tied to the event name, which both occurrences share, while their live flags
    /// are kept by EventId.
    /// </summary>
    private readonly World world = new(
        new CampaignData { CampaignId = 1 },
        new CampaignData { CampaignId = 2, OverrideSquadId = 1 },
        new MissionData { CampaignId = 1, ChapterId = 1, Number = 1 },
        new MissionData { CampaignId = 1, ChapterId = 1, Number = 2, Prerequisite = "1.1.1", EnergyCost = 6, RewardData_Id = 1 },
        new MissionData { CampaignId = 2, ChapterId = 1, Number = 1, Prerequisite = "1.1.2", PlayerLevelRequired = 10 },
        new MissionData { CampaignId = -1, ChapterId = 1, Number = 1 },
        new RewardData { Id = 1 },
        new RewardDataItem { Reward_Id = 1, Consumable_Id = World.AdaShard, Amount = 1, DropRate = 0 },
        new RewardDataItem { Reward_Id = 1, Consumable_Id = World.Gems, Amount = 5, DropRate = 100, FirstTimeOnly = true },
        new RewardDataItem { Reward_Id = 1, Consumable_Id = World.Gold, Amount = 50, DropRate = 100 },
        new Consumable { Name = "Rounds-Attempt" },
        new ChallengeData { Id = 1, ChallengeId = "Rounds", OpenOnDaysString = "Monday, Thursday" },
        new ChallengeDataItem { Challenge_Id = 1, Name = "R1", MissionNumber = 1, PlayerLevelRequired = 8 },
        new ChallengeDataItem { Challenge_Id = 1, Name = "R2", MissionNumber = 2, MissionNumberRequirement = 1, Replayable = 2 },
        new Consumable { Name = "Flu-Attempt" },
        new EventData { EventId = "Flu-1", EventName = "Flu" },
        new EventData { EventId = "Flu-2", EventName = "Flu" },
        new OfflineEventDataItem { EventId = "Flu", Name = "F1", MissionNumber = 1 },
        new OfflineEventDataItem { EventId = "Flu", Name = "F2", MissionNumber = 2, MissionNumberRequirement = 1 });

    private MissionData Second => MissionData.FindCampaignMission("1.1.2", world.Tables)!;

    [Fact]
    public void A_campaign_mission_needs_its_prerequisite_won_and_energy_for_every_win()
    {
        Assert.Equal(MissionGate.Open, world.Gate("1.1.1"));
        world.Play("1.1.1", StageScore.Failed);
        Assert.Equal(MissionGate.PrerequisiteNotWon, world.Gate("1.1.2"));

        world.Play("1.1.1", StageScore.Star_1);
        world.Hold("Energy", 17);
        Assert.Equal(MissionGate.Open, world.Gate("1.1.2", wins: 2));
        // Three wins cost 3 x 6 = 18 energy and 17 is held; two cost 12.
        Assert.Equal(MissionGate.CostNotHeld, world.Gate("1.1.2", wins: 3));
        // A row for this campaign exists, but a negative campaign id is not to be found as a
        // playable mission.
        Assert.Null(MissionRules.Find("-1.1.1", world.Tables));
    }

    [Fact]
    public void A_shard_mission_allows_five_wins_a_day_and_others_any_number()
    {
        world.Play("1.1.1", StageScore.Star_1);
        world.Hold("Energy", 100);
        // 1.1.1 gives no shards, so even nine wins today leave it open.
        world.State.IncrementMissionStats("1.1.1", 9);
        world.State.IncrementMissionStats("1.1.2", 3);

        Assert.Equal(MissionGate.Open, world.Gate("1.1.1"));
        Assert.Equal(MissionGate.Open, world.Gate("1.1.2", wins: 2));
        // 3 wins today plus 3 more would pass five, while 3 plus 2 just fits. The 100 energy
        // covers the 18 needed, so cost can't be what closes the gate.
        Assert.Equal(MissionGate.DailyLimitReached, world.Gate("1.1.2", wins: 3));
    }

    /// <summary>
    /// The first case fails by level alone, since 10 must be exceeded; the second by the lost
    /// mission alone. A challenge mission differs: it opens at its exact level.
    /// </summary>
    [Theory]
    [InlineData(10, StageScore.Star_1, MissionGate.CampaignLocked)]
    [InlineData(11, StageScore.Failed, MissionGate.CampaignLocked)]
    [InlineData(11, StageScore.Star_1, MissionGate.Open)]
    public void A_campaign_opens_above_its_level_after_the_mission_before(int level, StageScore before, MissionGate expected)
    {
        world.Reach(level);
        world.Play("1.1.2", before);

        Assert.Equal(expected, world.Gate("2.1.1"));
        // The squad id comes from the campaign's OverrideSquadId of 1.
        Assert.Equal("C1", MissionRules.GetGameMode(MissionRules.Find("2.1.1", world.Tables)!).SquadId);
    }

    [Fact]
    public void A_challenge_mission_needs_its_day_level_attempt_prerequisite_and_wins_left()
    {
        world.Reach(7);
        // No attempts are held yet either, so this also shows that level is reported before cost.
        Assert.Equal(MissionGate.LevelTooLow, world.Gate("R1"));
        world.Reach(8);
        Assert.Equal(MissionGate.CostNotHeld, world.Gate("R1"));
        world.Hold("Rounds-Attempt", 3);
        Assert.Equal(MissionGate.Open, world.Gate("R1", wins: 3));
        // Twelve hours after Monday noon is Tuesday 00:00, which already counts as the next day.
        Assert.Equal(MissionGate.Closed, world.Gate("R1", time: World.Noon.AddHours(12)));
        Assert.Equal(MissionGate.PrerequisiteNotWon, world.Gate("R2"));

        world.Play("R1", StageScore.Star_2);
        world.Play("R2", StageScore.Failed);
        // Index 1 is R2. A lost play leaves no best score, and it doesn't use up one of the two
        // wins either: the gate below closes only after the second win.
        Assert.Equal(StageScore.Undefined, world.Tables.GetTable<ChallengeDataItem>()[1].GetBestScore(world.Campaign));
        world.Play("R2", StageScore.Star_1);
        Assert.Equal(MissionGate.Open, world.Gate("R2"));
        world.Play("R2", StageScore.Star_3);
        Assert.Equal(MissionGate.NoWinsLeft, world.Gate("R2"));
    }

    [Fact]
    public void A_challenge_runs_until_utc_midnight_on_its_days()
    {
        var challenge = world.Tables.Get<ChallengeData>(1);

        // Three days and six hours after Monday noon is Thursday 18:00, six hours before midnight.
        // Tuesday is not one of the days and gives null.
        Assert.Equal(TimeSpan.FromHours(6), challenge.GetTimeLeft(World.Noon.AddDays(3).AddHours(6)));
        Assert.Null(challenge.GetTimeLeft(World.Noon.AddDays(1)));
    }

    [Fact]
    public void An_event_mission_is_open_while_any_occurrence_is_flagged_live()
    {
        world.Hold("Flu-Attempt", 1);
        // Started alone doesn't make an occurrence live: Completed overrides it.
        world.Events.Events.Add(new EventManagerStateItem { EventId = "Flu-1", Started = true, Completed = true });
        Assert.Equal(MissionGate.Closed, world.Gate("F1"));

        world.Events.Events.Add(new EventManagerStateItem { EventId = "Flu-2", Started = true });
        // The finished Flu-1 is still on record, and one live occurrence is enough to open the
        // missions of both.
        Assert.Equal(MissionGate.Open, world.Gate("F1"));
        Assert.Equal(MissionGate.CostNotHeld, world.Gate("F1", wins: 2));
        Assert.Equal(MissionGate.PrerequisiteNotWon, world.Gate("F2"));
    }

    [Fact]
    public void First_time_rewards_are_listed_first_until_any_play_and_drop_only_the_first_time()
    {
        // The Gems row comes second but is listed first, and the others keep their order. The
        // shard is listed in spite of its drop rate of 0, yet GetReward never grants it.
        Assert.Equal("5 Gems, 1 Ada-Shard, 50 Gold", World.Describe(Second.GetPotentialRewards(world.Campaign)!));
        world.Play("1.1.2", StageScore.Failed);
        Assert.Equal("1 Ada-Shard, 50 Gold", World.Describe(Second.GetPotentialRewards(world.Campaign)!));

        // GetReward goes by its argument and not by the record: the mission has been played by
        // now, and the Gems still drop when a first time is claimed.
        Assert.Equal("5 Gems, 50 Gold", World.Describe(Second.GetReward(isFirstTime: true)));
        Assert.Equal("50 Gold", World.Describe(Second.GetReward(isFirstTime: false)));
    }
}
