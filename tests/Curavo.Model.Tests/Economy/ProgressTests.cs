/*
 * Checks how a player's record is turned into progress: commander level, daily objectives,
 * achievements, replaced texts and remaining ads. Each test puts table rows into a World, changes
 * the record through its helpers or directly, and then asks a row for its verdict. The rows hold
 * the rules and the record holds the counts, so the same row can answer differently as the record
 * changes.
 */
namespace Curavo.Model.Tests.Economy;

public sealed class ProgressTests
{
    /// <summary>
    /// Experience below zero still gives level 1, and the largest int stops at 60. Level 3 begins
    /// at exactly 200, as 199 still gives 2.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(199, 2)]
    [InlineData(200, 3)]
    [InlineData(int.MaxValue, 60)]
    public void The_commander_level_follows_experience_up_to_sixty(int xp, int level) =>
        Assert.Equal(level, PlayerLevelData.GetPlayerLevelData(xp, new World().Tables).LevelId);

    [Fact]
    public void An_objective_needs_its_level_its_count_and_a_win_even_after_a_loss()
    {
        var objective = new DailyObjectiveData
        {
            ObjectiveType = DailyObjectiveType.OpenKits,
            CountRequired = 2,
            LevelRequired = 5,
            MissionRequired = "1.1.4",
        };
        var world = new World(objective);
        world.Reach(5);
        // A failed play is recorded too, so the mission condition has to look at the score and not
        // just for an entry.
        world.Play("1.1.4", StageScore.Failed);
        Assert.False(objective.IsObjectiveAvailable(world.State, world.Campaign));

        world.Play("1.1.4", StageScore.Star_1);
        // Each call adds to the stored count: 1 of 2 is not enough, and the second call reaches
        // it.
        world.State.ObjectiveState.RegisterObjective(DailyObjectiveType.OpenKits, 1);
        Assert.False(objective.IsReached(world.State, world.Campaign));
        world.State.ObjectiveState.RegisterObjective(DailyObjectiveType.OpenKits, 1);
        Assert.True(objective.IsReached(world.State, world.Campaign));

        // The level is checked again on each question, so a count already reached does not help
        // once the level is below 5.
        world.Reach(4);
        Assert.False(objective.IsReached(world.State, world.Campaign));
    }

    [Fact]
    public void Completing_all_objectives_takes_two_fewer_than_are_available()
    {
        // The 99 must not come back: for this type the count is worked out from the available
        // objectives. Here seven of the nine rows count, and 7 - 2 = 5.
        var all = new DailyObjectiveData { ObjectiveType = DailyObjectiveType.CompleteAllObjectives, CountRequired = 99 };
        var world = new World(
        [
            all,
            .. Enumerable.Range(0, 6).Select(_ => new DailyObjectiveData()),
            new DailyObjectiveData { LevelRequired = 2 },
            new DailyObjectiveData { DailyObjectiveAvailabilityType = DailyObjectiveAvailabilityType.Tutorial },
        ]);

        Assert.Equal(5, all.GetCountRequired(world.State, world.Campaign));
    }

    /// <summary>
    /// The whole record is filled for each case and the counters hold different numbers, so reading
    /// the wrong counter gives a wrong result. Contest achievements read the fields and statistics
    /// named "blitz".
    /// </summary>
    [Theory]
    [InlineData(AchievementType.Collect_Vazavuv_Nanotech, "Nanotech", 1)]
    [InlineData(AchievementType.Log_In_Days, "", 2)]
    [InlineData(AchievementType.Hospital_Level, "", 12)]
    [InlineData(AchievementType.Spend_Cash, "", 70)]
    [InlineData(AchievementType.Spend_Arena, "", 80)]
    [InlineData(AchievementType.Spend_Contest, "", 90)]
    [InlineData(AchievementType.Win_Contest, "", 3)]
    [InlineData(AchievementType.Complete_Arena, "", 4)]
    [InlineData(AchievementType.Buy_Supplies, "", 5)]
    [InlineData(AchievementType.Rank_Up_Vazavuv, "", 6)]
    [InlineData(AchievementType.Learn_Skill, "", 7)]
    [InlineData(AchievementType.Complete_Death_Campaign, "1.9.9", 1)]
    [InlineData(AchievementType.Complete_Global_Campaign, "3.9.9", 0)]
    [InlineData(AchievementType.Undefined, "1.9.9", 0)]
    public void An_achievement_counts_its_own_part_of_the_record(AchievementType type, string parameter, int expected)
    {
        var achievement = new AchievementData { AchievementType = type, Parameter = parameter };
        // Only "Ada" counts for Nanotech: "Unowned" has the tag but is not in the doctor state,
        // and "Bo" is owned without the tag.
        var world = new World(
            achievement,
            new DoctorTag { Id = 1, TagName = "Nanotech" },
            new CardData { Name = "Ada", TagsArray = "1" },
            new CardData { Name = "Unowned", TagsArray = "1" },
            new CardData { Name = "Bo" });
        var state = world.State;
        world.Reach(12);
        world.Play("1.9.9", StageScore.Star_1);
        world.Play("3.9.9", StageScore.Failed);
        state.DoctorDataState = [new() { ObjectId = "Ada" }, new() { ObjectId = "Bo" }];
        // The two logins are three days apart and still count as 2, so the days need not be
        // consecutive.
        state.LoginCalendar = new() { [World.Noon.Date] = false, [World.Noon.Date.AddDays(3)] = false };
        state.Consumables.soft_currency_spent = 70;
        state.Consumables.arena_credits_spent = 80;
        state.Consumables.blitz_credits_spent = 90;
        state.Statistics =
            new() { ["blitz_win"] = 3, ["arena_win"] = 4, ["supply_buy"] = 5, ["doctor_rank_up"] = 6, ["learn_skill"] = 7 };

        Assert.Equal(expected, achievement.ValidateAchievementCount(state, world.Campaign));
    }

    [Theory]
    [InlineData("EN", "New")]
    [InlineData("fr", "Old")]
    [InlineData("zh", "Old")]
    public void An_extra_text_replaces_the_language_files_unless_it_is_empty(string language, string expected)
    {
        var texts = new Dictionary<string, string> { ["title"] = "Old" };

        // The row's key "Title" has to reach the entry "title" although this dictionary is
        // case-sensitive, and "EN" has to select En. The row has no text for the other two
        // languages, so the old text stays.
        ResourcesExtension.ApplyTo(texts, language, new World(new ResourcesExtension { Key = "Title", En = "New" }).Tables);

        Assert.Equal(expected, texts["title"]);
    }

    [Theory]
    [InlineData("", PlacementType.ADS_GOLD, "ADS_GOLD")]
    [InlineData(null, PlacementType.ENERGY_REFILL, "ENERGY_REFILL")]
    [InlineData("rewarded_gold", PlacementType.ADS_GOLD, "rewarded_gold")]
    public void An_ad_placement_is_named_by_its_id_or_else_its_type(string? id, PlacementType type, string expected) =>
        Assert.Equal(expected, new AdData { PlacementId = id!, PlacementType = type }.GetPlacementId());

    /// <summary>
    /// With no entry for the placement the whole limit of 3 is left. The result is not held at
    /// zero: 3 - 5 gives -2, so callers must compare with zero and not test for equality.
    /// </summary>
    [Theory]
    [InlineData(null, 3)]
    [InlineData(1, 2)]
    [InlineData(5, -2)]
    public void The_ads_left_today_are_the_placements_limit_less_its_own_uses(int? used, int left)
    {
        var ad = new AdData { PlacementType = PlacementType.ADS_MED_KIT, DailyMaxUse = 3 };
        var world = new World(ad);
        // Two uses of another placement are present so that a sum over all entries would give a
        // wrong answer.
        world.State.AdState.AllAdStateItems.Add(new AdStateItem { AdType = PlacementType.ADS_GOLD, UseCount = 2 });
        if (used is { } count)
        {
            world.State.AdState.AllAdStateItems.Add(new AdStateItem { AdType = PlacementType.ADS_MED_KIT, UseCount = count });
        }

        Assert.Equal(left, ad.GetAvailableCount(world.State));
    }
}
