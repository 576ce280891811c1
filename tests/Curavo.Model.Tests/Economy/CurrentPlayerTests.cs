/*
 * Checks what the logged-in player is shown: campaign locks, achievement tiers, and event timing
 * and names. The rows find the player, tables, texts and clock through static state, which a
 * Device installs from a World and clears again when disposed. Each test therefore builds its
 * world, then the device, then sets the texts it needs, and only then reads the rows. Progress
 * made through the world afterwards shows up in the same rows.
 */
namespace Curavo.Model.Tests.Economy;

/// <summary>
/// xUnit runs the tests of one collection one after another. They need that, because each Device
/// replaces the same static player, tables and clock.
/// </summary>
[Collection(StaticState.Name)]
public sealed class CurrentPlayerTests
{
    [Fact]
    public void A_locked_campaign_names_its_level_and_the_mission_before_it()
    {
        var second = new CampaignData { CampaignId = 2 };
        var empty = new CampaignData { CampaignId = 3 };
        var world = new World(
            new CampaignData { CampaignId = 1 },
            second,
            empty,
            new MissionData { CampaignId = 1, ChapterId = 1, Number = 1 },
            new MissionData { CampaignId = 1, ChapterId = 4, Number = 7, Prerequisite = "1.1.1" },
            new MissionData { CampaignId = 2, ChapterId = 1, Number = 1, Prerequisite = "1.4.7", PlayerLevelRequired = 10 });
        using var device = new Device(world);
        ResourceManager.Content = new()
        {
            ["homesreen.meta.unlockatcommanderlevel"] = "Level {0}",
            ["homescreen.campaign.lockedtext"] = "Win {1}-{0} of {2}",
            ["campaign.1.title"] = "Origins",
            ["homescreen.genericerrormessage.title"] = "Oops",
        };

        // Both locks apply, so both lines are shown, level first. The second text takes the
        // mission number as {0}, the chapter as {1} and the campaign title as {2}, which turns
        // 1.4.7 into 4-7 of Origins.
        Assert.Equal((true, "Level 10<br>Win 4-7 of Origins"), (second.IsLocked, second.LockedString));
        world.Reach(11);
        Assert.Equal((true, "Win 4-7 of Origins"), (second.IsLocked, second.LockedString));
        // A campaign without missions has nothing that could open it, so it stays locked and shows
        // the generic error title.
        Assert.Equal((true, "Oops"), (empty.IsLocked, empty.LockedString));

        world.Play("1.4.7", StageScore.Star_3);
        var missions = MetaManager.Instance!.Missions;
        Assert.False(second.IsLocked);
        Assert.Same(missions[1], missions[2].Prerequesiste);
        // Only 1.4.7 was played, yet its prerequisite 1.1.1 counts as completed too. The ZOrder of
        // 0 belongs to 1.4.7 alone.
        Assert.Equal([(true, 1000), (true, 0), (false, 1000)], missions.Select(mission => (mission.IsCompleted, mission.ZOrder)));
    }

    [Fact]
    public void Achievements_show_the_tier_in_hand_and_reached_ones_but_no_claimed_one()
    {
        const AchievementType Levels = AchievementType.Hospital_Level;
        int[] required = [2, 3, 4, 9];
        var tiers = required
            .Select((count, index) => new AchievementData { AchievementType = Levels, Tier = index + 1, RequirementCount = count })
            .ToArray();
        var world = new World(tiers);
        using var device = new Device(world);
        // A claimed tier stays hidden from here on, although its count is reached.
        world.State.AchievementDataState.Achievements.Add(new() { AchievementType = Levels, Tier = 1, Claimed = true });

        world.Reach(2);
        Assert.Equal([false, true, false, false], tiers.Select(tier => tier.IsVisible()));
        // Level 2 of the 3 required is 66.67 percent, cut down to 66 rather than rounded.
        Assert.Equal((2, 66, false), (tiers[1]._CurrentCount, tiers[1]._Completion, tiers[1]._CanBeClaimed));

        world.Reach(4);
        // At level 4, tiers 2 and 3 are both reached and unclaimed, so both show. Tier 4 needs 9
        // and stays hidden while earlier ones wait to be claimed.
        Assert.Equal([false, true, true, false], tiers.Select(tier => tier.IsVisible()));
        Assert.Equal((100, true), (tiers[2]._Completion, tiers[2]._CanBeClaimed));
    }

    [Fact]
    public void An_event_is_announced_by_its_dates_but_runs_by_its_flags()
    {
        var flags = new EventManagerStateItem();
        var row = new EventData
        {
            StartTimeString = "2024-03-05 12:00",
            EndTimeString = "2024-03-06 12:00",
            ShowHoursBefore = 24,
            State = flags,
        };
        var blitz = new BlitzData();
        using var device = new Device(new World(row, blitz));
        // The event starts exactly 24 hours from noon, and the announcement window excludes that
        // edge: one minute later the event is announced.
        Assert.Equal((false, TimeSpan.FromHours(24), null), (row.IsLiveOrSoonToBe(), row.StartIn, row.TimeLeft));
        device.Now = World.Noon.AddMinutes(1);
        Assert.True(row.IsLiveOrSoonToBe());

        flags.Started = true;
        device.Now = row.EndTime.AddHours(71);
        // Once started and not completed, the event stays live however far past its end it is, and
        // TimeLeft simply turns negative.
        Assert.Equal((true, null, TimeSpan.FromHours(-71)), (row.IsLiveOrSoonToBe(), row.StartIn, row.TimeLeft));
        Assert.False(blitz.ShowAsReference);

        flags.Completed = true;
        // Completing the event ends its live state at once and lets the blitz show as reference.
        // That lasts less than 72 hours from the end date: it holds at 71 hours and has stopped at
        // 72.
        Assert.Equal((false, true), (row.IsLiveOrSoonToBe(), blitz.ShowAsReference));
        device.Now = row.EndTime.AddHours(72);
        Assert.False(blitz.ShowAsReference);
        device.Now = row.EndTime.AddDays(30);
        // The event stays among all events for longer than the blitz shows as reference: it is
        // still there 30 days after its end, and gone at 31.
        Assert.Equal((false, 1), (blitz.ShowAsReference, EventData.GetAllEvents().Count));
        device.Now = row.EndTime.AddDays(31);
        Assert.Empty(EventData.GetAllEvents());
    }

    /// <summary>
    /// The level must be exceeded, not just met. The mission has no prerequisite, so the reason is
    /// the level line alone.
    /// </summary>
    [Theory]
    [InlineData(10, true, "Level 10")]
    [InlineData(11, false, "")]
    public void A_campaign_that_asks_only_for_a_level_opens_above_it(int level, bool locked, string reason)
    {
        var campaign = new CampaignData { CampaignId = 5 };
        var world = new World(campaign, new MissionData { CampaignId = 5, ChapterId = 1, Number = 1, PlayerLevelRequired = 10 });
        using var device = new Device(world);
        ResourceManager.Content = new() { ["homesreen.meta.unlockatcommanderlevel"] = "Level {0}" };
        world.Reach(level);

        Assert.Equal((locked, reason), (campaign.IsLocked, campaign.LockedString));
    }

    /// <summary>
    /// Both cases use the same row, and the type picks which value fills the text: Parameter for
    /// the campaign mission, RequirementCount for the log-in days. The text key is the type's name
    /// in lower case.
    /// </summary>
    [Theory]
    [InlineData(AchievementType.Complete_Life_Campaign, "Win 2.1.1")]
    [InlineData(AchievementType.Log_In_Days, "Log in on 7 days")]
    public void An_achievement_names_its_mission_or_else_its_count(AchievementType type, string expected)
    {
        var achievement = new AchievementData { AchievementType = type, Parameter = "2.1.1", RequirementCount = 7 };
        using var device = new Device(new World(achievement));
        ResourceManager.Content = new()
        {
            ["achievement.complete_life_campaign.text"] = "Win {0}",
            ["achievement.log_in_days.text"] = "Log in on {0} days",
        };

        Assert.Equal(expected, achievement.Description);
    }

    [Fact]
    public void An_event_counts_down_by_the_servers_clock_and_is_named_by_its_text_or_its_name()
    {
        var row = new EventData
        {
            EventName = "Flu",
            StartTimeString = "2024-03-04 11:00",
            EndTimeString = "2024-03-04 14:00",
            State = new EventManagerStateItem { Started = true },
        };
        // No dates and no state are set here, since only the name of this row is read.
        var other = new EventData { EventName = "Cold" };
        using var device = new Device(new World(row, other));
        ResourceManager.Content = new() { ["event.cold.name"] = "Winter cold" };

        // The device runs ten minutes ahead of the server.
        device.Now = World.Noon.AddMinutes(10);
        ServerClock.Synchronize(World.Noon);

        // By the device's own clock only 1 hour 50 minutes would be left. Now is set before
        // Synchronize, so the synchronization sees the ten-minute gap.
        Assert.Equal((TimeSpan.FromHours(2), null), (row.TimeLeft, row.StartIn));
        // The text key uses the event's name in lower case; Flu has no such text and falls back to
        // EventName.
        Assert.Equal(("Flu", "Winter cold"), (row.DisplayName, other.DisplayName));
    }
}
