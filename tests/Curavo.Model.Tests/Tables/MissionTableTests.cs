/*
 * Checks the rules that turn mission, challenge, event, campaign and opponent rows into what a
 * player meets: ids, costs, prerequisites, scores, dialogs, opening days and squads. A small world
 * of rows feeds many of the tests, which reach challenge and event missions by name through
 * External and compare derived properties with values that follow from those rows. Other tests
 * build a row by hand, where the rule needs only the row's own fields or a table set attached to
 * it. Text that could vary with the culture is read while an InCulture is held.
 */
using Curavo.Model.Tests.Economy;
using Curavo.Model.Tests.Meta;

namespace Curavo.Model.Tests.Tables;

/// <summary>
/// xUnit builds a new instance for each test case, so a case starts from its own world. The order
/// of the rows matters: R3, R2 and R1 stand in reverse, so that only sorting yields R1, R2, R3; D2
/// and C2 stand before R2 and F2, so that a search by number alone would find the wrong row first;
/// and the dialog line with sequence 3 precedes the one with sequence 1, so that table order and
/// sequence order differ.
/// </summary>
public sealed class MissionTableTests
{
    // Each series holds a sibling of another series under the same number, which a prerequisite must never find.
    private readonly World world = new(
        new RewardData { Id = 1 },
        new RewardDataItem { Reward_Id = 1, Consumable_Id = World.Gold, Amount = 50 },
        new MissionData { Id = 1, CampaignId = -1, ChapterId = 1, Number = 1 },
        new MissionData { Id = 2, CampaignId = 1, ChapterId = 1, Number = 2 },
        new Consumable { Name = "Rounds-Attempt" },
        new ChallengeData { Id = 1, ChallengeId = "Rounds", OpenOnDaysString = "Monday,Thursday" },
        new ChallengeData { Id = 2, ChallengeId = "Drills", OpenOnDaysString = "Sunday" },
        new ChallengeDataItem { Challenge_Id = 2, Name = "D2", MissionNumber = 2 },
        new ChallengeDataItem
        {
            Challenge_Id = 1,
            Name = "R3",
            MissionNumber = 3,
            MissionNumberRequirement = 2,
            MissionSquadId = "Rounds",
            RewardData_Id = 1,
            MissionData_Id = 1,
        },
        new ChallengeDataItem { Challenge_Id = 1, Name = "R2", MissionNumber = 2 },
        new ChallengeDataItem { Challenge_Id = 1, Name = "R1", MissionNumber = 1 },
        new Consumable { Name = "Flu-Attempt" },
        new OfflineEventDataItem { EventId = "Flu", Name = "F1", MissionNumber = 1 },
        new OfflineEventDataItem { EventId = "Cold", Name = "C2", MissionNumber = 2 },
        new OfflineEventDataItem { EventId = "Flu", Name = "F2", MissionNumber = 2 },
        new OfflineEventDataItem { EventId = "Flu", Name = "F3", MissionNumber = 3, MissionNumberRequirement = 2 },
        new MissionDialogData { MissionId = "1.1.2", Sequence = 3, Trigger = MissionDialogTrigger.MissionLoad },
        new MissionDialogData { MissionId = "R3", Sequence = 1, Trigger = MissionDialogTrigger.MissionEnd },
        new MissionDialogData { MissionId = "1.1.2", Sequence = 1, Trigger = MissionDialogTrigger.MissionSelect });

    /// <summary>
    /// The id joins campaign, chapter and number with dots, so 2, 10 and 3 give 2.10.3. A cost
    /// exists only for positive energy here: 5 gives "5 Energy", while 0 and -3 both give no cost
    /// at all.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 3, 0, "2.10.3", null)]
    [InlineData(1, 1, 1, 5, "1.1.1", "5 Energy")]
    [InlineData(-4, 1, 2, -3, "-4.1.2", null)]
    public void A_mission_is_named_by_its_numbers_and_costs_its_energy(
        int campaign, int chapter, int number, int energy, string id, string? cost)
    {
        // A culture with its own minus sign.
        using var swedish = new InCulture("sv-SE");
        // The row is not one of the world's own, so the tables have to be attached by hand.
        var mission = new MissionData
        {
            Tables = world.Tables,
            CampaignId = campaign,
            ChapterId = chapter,
            Number = number,
            EnergyCost = energy,
        };

        // The id is a key that dialog rows refer to, so -4 must keep the plain hyphen even under
        // the Swedish culture.
        Assert.Equal((id, cost), (mission.MissionId, World.Describe(mission.MissionCost)));
        // Campaign missions are the reverse of event missions on both flags: they can be won
        // automatically, and their cost does not wait for a win.
        Assert.Equal((true, false), (mission.AutoWinEnabled, mission.PayCostOnWinOnly));
    }

    /// <summary>
    /// The requirement is a number within the same series. R3 asks for number 2 and must get R2,
    /// although D2 has that number and comes earlier in the table; F3 must likewise get F2 and not
    /// C2. R1 and F1 set no requirement and have no prerequisite.
    /// </summary>
    [Theory]
    [InlineData("R3", "R2")]
    [InlineData("R1", null)]
    [InlineData("F3", "F2")]
    [InlineData("F1", null)]
    public void A_mission_outside_the_campaigns_waits_for_the_sibling_that_it_names(string name, string? prerequisite) =>
        Assert.Equal(prerequisite, External(name).Prerequesiste?.Name);

    /// <summary>
    /// The attempt is the consumable named after the series with "-Attempt" added, so R1 of Rounds
    /// costs one Rounds-Attempt. Cold has no such consumable, which leaves the event mission C2
    /// with a null cost instead of an error. Auto win is open to the challenge mission only.
    /// </summary>
    [Theory]
    [InlineData("R1", "1 Rounds-Attempt", true)]
    [InlineData("F1", "1 Flu-Attempt", false)]
    [InlineData("C2", null, false)]
    public void A_mission_outside_the_campaigns_costs_one_attempt_paid_only_on_a_win(string name, string? cost, bool autoWin)
    {
        var mission = External(name);

        Assert.Equal(
            (cost, true, autoWin),
            (World.Describe(mission.MissionCost), mission.PayCostOnWinOnly, mission.AutoWinEnabled));
        // Reading the cost twice must give the same object, so callers may compare it by
        // reference.
        Assert.Same(mission.MissionCost, mission.MissionCost);
    }

    /// <summary>
    /// Drills has no Drills-Attempt row. The consumable then reads as null on both the challenge
    /// and its mission, but asking for the price throws, unlike an event mission in the same
    /// position, whose cost is null.
    /// </summary>
    [Fact]
    public void A_challenge_without_attempts_leaves_its_missions_without_a_price()
    {
        var mission = (ChallengeDataItem)External("D2");

        Assert.Equal((null, null), (mission.Challenge.AttemptConsumable, mission.AttemptConsumable));
        Assert.Throws<GameDataException>(() => mission.MissionCost);
    }

    /// <summary>
    /// R3 fills in the optional links and F1 leaves them out, so the pair shows both that a link is
    /// followed and that a missing one gives null.
    /// </summary>
    [Fact]
    public void A_mission_outside_the_campaigns_brings_its_squad_battle_and_rewards_or_none()
    {
        var full = External("R3");
        var bare = External("F1");

        Assert.Equal(
            ("R3", "Rounds", GameModeType.ExternalMission, 1, 1001, true),
            (full.MissionId, full.SquadId, full.GameModeType, full.SlotCount, full.ZOrder, full.IsAvailable));
        Assert.Equal((RewardObjectType.Challenge, RewardObjectType.Event), (full.RewardObjectType, bare.RewardObjectType));
        // The text comes from reward 1, whose single item is 50 of the world's gold.
        Assert.Equal("50 Gold", World.Describe(full.PotentialRewards!));
        Assert.Same(world.Tables.Get<MissionData>(1), full.GetMissionData());
        Assert.Equal((null, null), (bare.PotentialRewards, bare.GetMissionData()));
    }

    /// <summary>
    /// Failed plays count neither as a score nor as a completion: two failures leave the best at
    /// Undefined, not Failed. Failed, Star_2 and Star_1 give a best of Star_2 and two completions,
    /// so the best is the highest score and not the latest.
    /// </summary>
    [Theory]
    [InlineData("", StageScore.Undefined, 0)]
    [InlineData("Failed Failed", StageScore.Undefined, 0)]
    [InlineData("Failed Star_2 Star_1", StageScore.Star_2, 2)]
    public void A_mission_outside_the_campaigns_counts_only_its_won_plays(string plays, StageScore best, int completions)
    {
        var campaign = new CampaignDataState();
        // A better play of a sibling: if the stage id were ignored, the best would come out as
        // Star_3 and the count one too high.
        campaign.StageHistory.Add(new StageHistory { StageId = "R2", Score = StageScore.Star_3 });
        foreach (var play in plays.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            campaign.StageHistory.Add(new StageHistory { StageId = "R1", Score = Enum.Parse<StageScore>(play) });
        }

        var mission = External("R1");
        Assert.Equal((best, completions), (mission.GetBestScore(campaign), mission.GetCompletionCount(campaign)));
    }

    /// <summary>
    /// A key is built as MissionDialog, the mission id, the trigger and the sequence. Lines are
    /// matched by mission id, so campaign and challenge missions can share one table, and a mission
    /// without lines gets an empty list.
    /// </summary>
    [Fact]
    public void A_missions_dialog_holds_its_own_lines_in_table_order_under_keys_of_trigger_and_sequence()
    {
        // Row 2 has campaign 1, chapter 1 and number 2, which makes its id 1.1.2.
        var campaignMission = world.Tables.Get<MissionData>(2);

        Assert.Equal(
            ["MissionDialog.1.1.2-MissionLoad-3", "MissionDialog.1.1.2-MissionSelect-1"],
            campaignMission.MissionDialogs.Select(line => line.ResxKeyName));
        Assert.Equal(["MissionDialog.R3-MissionEnd-1"], External("R3").MissionDialogs.Select(line => line.ResxKeyName));
        Assert.Empty(External("R1").MissionDialogs);
    }

    /// <summary>
    /// Spaces around a name are trimmed and the written order is kept, so Sunday stays before
    /// Saturday. Lower case, a day given as a number and a gap between two commas are refused,
    /// although a plain enum parse would accept "3".
    /// </summary>
    [Theory]
    [InlineData("Monday,Thursday", "Monday Thursday")]
    [InlineData(" Sunday , Saturday", "Sunday Saturday")]
    [InlineData("monday", null)]
    [InlineData("3", null)]
    [InlineData("Monday,,Friday", null)]
    [InlineData("", null)]
    public void A_challenge_opens_on_the_english_day_names_of_its_text_and_no_others(string text, string? days)
    {
        var challenge = new ChallengeData { ChallengeId = "Rounds", OpenOnDaysString = text };

        // Building the row does not check the text; the exception comes when OpenOnDays is read.
        if (days is null)
        {
            Assert.Throws<GameDataException>(() => challenge.OpenOnDays);
        }
        else
        {
            Assert.Equal(days, string.Join(' ', challenge.OpenOnDays));
        }
    }

    /// <summary>
    /// The day names follow the culture in force when GetOnOpenString is called, not the one in
    /// which the row was fetched. The missions come sorted by number, and D2 stays out because it
    /// belongs to the other challenge.
    /// </summary>
    [Theory]
    [InlineData("en-US", "Mon, Thu")]
    [InlineData("fr-FR", "lun, jeu")]
    public void A_challenge_lists_its_missions_by_number_and_its_days_shortened_in_the_players_language(
        string language, string days)
    {
        var challenge = world.Tables.Get<ChallengeData>(1);
        using var speaking = new InCulture(language);

        Assert.Equal(days, challenge.GetOnOpenString());
        Assert.Equal(["R1", "R2", "R3"], challenge.AllMissions.Select(mission => mission.Name));
    }

    /// <summary>
    /// A squad id is C followed by a campaign number. A shared value of 1 makes campaign 3 use C1,
    /// while 0 and -1 both mean that nothing is shared.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "C3")]
    [InlineData(3, 1, "C1")]
    [InlineData(12, -1, "C12")]
    public void A_campaign_plays_with_its_own_squad_or_the_one_it_shares(int campaign, int shared, string squad) =>
        Assert.Equal(squad, new CampaignData { CampaignId = campaign, OverrideSquadId = shared }.SquadId);

    /// <summary>
    /// The type alone decides whether a slot counts. Both parameters are filled in throughout, so a
    /// slot left Undefined must be dropped despite its text, and the slots that remain keep their
    /// order.
    /// </summary>
    [Theory]
    [InlineData(AiMissionType.TargetSystem, AiMissionType.TargetTag, "TargetSystem first, TargetTag second")]
    [InlineData(AiMissionType.Undefined, AiMissionType.TargetTag, "TargetTag second")]
    [InlineData(AiMissionType.TargetLowerSystemTurnMeter, AiMissionType.Undefined, "TargetLowerSystemTurnMeter first")]
    [InlineData(AiMissionType.Undefined, AiMissionType.Undefined, "")]
    public void A_mission_doctor_targets_by_the_priorities_that_it_sets(
        AiMissionType first, AiMissionType second, string expected)
    {
        var doctor = new MissionDataDoctorItem
        {
            AiMissionType_1 = first,
            AiMissionTypeParam_1 = "first",
            AiMissionType_2 = second,
            AiMissionTypeParam_2 = "second",
        };

        Assert.Equal(expected, string.Join(", ", doctor.AiPriorities.Select(priority => $"{priority.Key} {priority.Value}")));
    }

    /// <summary>
    /// A generic bot is a neutral row whose multipliers are 1, so they change nothing. A row made
    /// from a doctor's state leaves its numbers at 0 and its id empty, so a reader has to take the
    /// values from DoctorFromState instead.
    /// </summary>
    [Fact]
    public void A_generic_bot_plays_at_level_one_and_an_opponents_doctor_brings_nothing_but_its_record()
    {
        var tables = DoctorFixture.Tables();
        var bot = MissionDataDoctorItem.CreateGenericBotItem("Alpha");
        // DoctorData looks the id up in these tables, so they must be attached before it is read.
        bot.Tables = tables;
        var doctor = new Doctor(new DoctorDataState { ObjectId = "Alpha" }, tables);
        var opponent = MissionDataDoctorItem.CreateFromOpponentState(doctor);

        Assert.Equal(
            ("Alpha", MissionDataDoctorItemTeam.Opponent, 1, SpawnConditionType.Undefined, 1, 1, 1, 0, 0),
            (bot.DoctorId, bot.Team, bot.Wave, bot.SpawnConditionType, bot.Level, bot.StarRank, bot.GearTier,
                bot.PassiveAbilityLevel, bot.TurnMeterStartAt));
        // The passive ability level is missing from this list because it starts at 0, as checked
        // above.
        Assert.All(
            new[]
            {
                bot.HpModifier, bot.KnowledgeModifier, bot.ImpactModifier, bot.CirculatoryModifier, bot.RespiratoryModifier,
                bot.NervousModifier, bot.SpeedModifier, bot.Ability1Level, bot.Ability2Level, bot.Ability3Level,
            },
            value => Assert.Equal(1f, value));
        Assert.Same(tables.GetTable<CardData>()[0], bot.DoctorData);

        Assert.Equal(
            ("", MissionDataDoctorItemTeam.Opponent, 1, SpawnConditionType.Undefined, 0, 0f, 0),
            (opponent.DoctorId, opponent.Team, opponent.Wave, opponent.SpawnConditionType, opponent.Level,
                opponent.HpModifier, opponent.Ability1Level));
        Assert.Same(doctor, opponent.DoctorFromState);
        // An id without a card throws on reading DoctorData instead of giving null.
        Assert.Throws<GameDataException>(() => new MissionDataDoctorItem { Tables = tables, DoctorId = "Nobody" }.DoctorData);
    }

    /// <summary>
    /// Looks through challenge and event missions as one sequence. Single throws if a name is
    /// missing or occurs twice, so a name must be unique across both tables of the world.
    /// </summary>
    private ExternalMissionBase External(string name) =>
        world.Tables.GetTable<ChallengeDataItem>().Concat<ExternalMissionBase>(world.Tables.GetTable<OfflineEventDataItem>())
            .Single(mission => mission.Name == name);
}
