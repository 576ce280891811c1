/*
 * Checks the stats, abilities, gear and costs that a Doctor derives from a CardData row, both for
 * a bot built from a mission row and for a doctor built from a player's DoctorDataState. A bot
 * takes its level, rank, gear tier and multipliers from the mission row. An owned doctor stays
 * tied to its state record, so several tests change that record after construction and look at the
 * same doctor again. DoctorFixture supplies the tables, and rows passed to it add to them for a
 * single test. The expected figures depend on the fixture's rows, so changing those rows shifts
 * them.
 */
namespace Curavo.Model.Tests.Meta;

public sealed class DoctorTests
{
    private readonly CardData card = DoctorFixture.Tables().Get<CardData>(1);

    [Fact]
    public void A_bot_gets_rank_then_tier_then_lower_tier_gear_then_its_modifiers()
    {
        var row = new MissionDataDoctorItem
        {
            Level = 2,
            StarRank = 2,
            GearTier = 3,
            Ability2Level = 4,
            HpModifier = 2,
            CirculatoryModifier = 3,
        };

        var bot = new Doctor(card, row);

        var stats = bot.PassiveAttributes!;
        // The health modifier is applied last and doubles the finished sum: 410 is 2 × 205, where
        // 205 already holds level, rank and gear. Applied earlier, it would miss the gear's share.
        Assert.Equal((410, 8, 125), (stats.Health.Value, stats.Immdunity.Value, stats.GetPower()));
        // CirculatoryModifier also reaches the paired Digestive system, so 45 is 3 × 15 and 18 is
        // 3 × 6.
        Assert.Equal((45, 18), (stats.Circulatory.Value, stats.GetImmunity(SystemName.Digestive)));
        Assert.Equal(("Special", 4), (bot.Abilities.Single().AbilityId, bot.Abilities[0].CurrentLevel));
    }

    [Fact]
    public void An_owned_doctor_follows_the_record_and_floors_the_power_of_each_ability()
    {
        var state = new DoctorDataState { ObjectId = "Alpha", LevelId = 2, StarRank = 2 };
        var doctor = new Doctor(card, state);
        doctor.RefreshAbilities();
        // The record started without abilities, so both entries were added by binding, at level 0.
        // Unlearned abilities add no power, which leaves 75 from the stats alone.
        Assert.Equal([0, 0], state.Abilities.Select(entry => entry.LevelId));
        Assert.Equal(75, doctor.PassiveAttributes!.GetPower());

        state.Abilities.ForEach(entry => entry.LevelId = 1);
        // The levels were written straight to the record, so the stats are refreshed before the
        // ability power is read again.
        doctor.RefreshStats();

        Assert.All(doctor.Abilities, ability => Assert.True(ability.IsAvailable));
        // The fraction is cut from each ability's power before the sum, hence the separate 4 and
        // 7. Cutting only the sum could differ: 4.5 and 7.6 would give 12 instead of 11.
        Assert.Equal(75 + 4 + 7, doctor.PassiveAttributes.GetPower());
    }

    [Theory]
    [InlineData(-1, 1, 100, 50)]
    [InlineData(0, 0, 100, 50)]
    [InlineData(1, 1, 100, 50)]
    [InlineData(2, 2, 122.5f, 70)]
    [InlineData(3, 3, 155, 100)]
    public void A_bot_wears_the_tiers_below_its_own_and_takes_only_its_own_tiers_factors(
        int rowTier, int gearTier, float health, float power)
    {
        var row = MissionDataDoctorItem.CreateGenericBotItem("Alpha");
        (row.Level, row.StarRank, row.GearTier) = (2, 0, rowTier);

        var bot = new Doctor(card, row);

        // A tier of -1 becomes 1 while 0 stays 0. Up to tier 1 there is no lower tier to wear, so
        // health stays at 100; tier 2 wears tier 1 and reaches 122.5, and tier 3 wears tiers 1 and
        // 2 and reaches 155.
        Assert.Equal(gearTier, bot.GearTier);
        Assert.Equal(health, bot.PassiveAttributes!.Health.Value, 0.001f);
        Assert.Equal(power, bot.PassiveAttributes.GetPower());
    }

    [Fact]
    public void A_bots_modifiers_cover_the_six_systems_in_pairs_and_leave_immunity_and_power()
    {
        var ones = new MetaAttributes
        {
            Id = 50,
            Val1 = 1,
            Val2 = 1,
            Val3 = 1,
            Val4 = 1,
            Val5 = 1,
            Val6 = 1,
            Val7 = 1,
            Val8 = 1,
            Val9 = 1,
            Val10 = 1,
            Val11 = 1,
        };
        var plain = DoctorFixture.Tables(
            new CardData { Id = 5, Name = "Plain" },
            new CardDataLevel { CardsData_Id = 5, LevelId = 1, MetaAttributes_Id = 50 },
            ones).Get<CardData>(5);
        var row = new MissionDataDoctorItem
        {
            Level = 1,
            HpModifier = 2,
            KnowledgeModifier = 3,
            ImpactModifier = 5,
            CirculatoryModifier = 7,
            RespiratoryModifier = 11,
            NervousModifier = 13,
            SpeedModifier = 17,
        };

        var stats = new Doctor(plain, row).PassiveAttributes!;

        // With base stats of 1 and a different prime for each modifier, each result names its
        // source. 7, 11 and 13 appear twice, once for each system of a pair; the two values left
        // at 1 are immunity and power, and the speed modifier's 17 shows up in no stat.
        Assert.Equal([2, 3, 5, 1, 7, 11, 13, 7, 11, 13, 1], stats.Fields.Select(field => field.Value));
    }

    [Theory]
    [InlineData(0, 2, true, 2, 75)]
    [InlineData(1, -1, false, 0, 50)]
    [InlineData(1, 0, false, 0, 50)]
    [InlineData(1, 2, false, 2, 75)]
    public void A_bot_below_level_1_is_locked_and_a_rank_below_1_multiplies_nothing(
        int level, int starRank, bool locked, int shownRank, float knowledge)
    {
        var row = MissionDataDoctorItem.CreateGenericBotItem("Alpha");
        (row.Level, row.StarRank) = (level, starRank);

        var bot = new Doctor(card, row);

        // A rank of -1 reads as 0 and has no rank row, so knowledge stays at 50, while rank 2
        // raises it to 75. Level 0 locks the bot but still gives it the same 75 as level 1.
        Assert.Equal((locked, shownRank, shownRank > 0), (bot.Locked, bot.StarRank, bot.CurrentStarRank is not null));
        Assert.Equal(knowledge, bot.PassiveAttributes!.Knowledge.Value);
    }

    [Fact]
    public void An_owned_doctor_gains_an_unlearned_entry_per_missing_ability_once_and_reads_levels_live()
    {
        // The level rows are handed over highest first, so the lookups below cannot pass by
        // relying on ascending row order.
        var leveled = DoctorFixture.Tables(
            new AbilityDataLevel { AbilityData_Id = 1, Level = 2 },
            new AbilityDataLevel { AbilityData_Id = 1, Level = 1 }).Get<CardData>(1);
        var state = new DoctorDataState { ObjectId = "Alpha", LevelId = 0 };
        state.Abilities.Add(new MetaObjectDataState { ObjectId = "Special", LevelId = 3 });

        // The constructor binds the abilities once already.
        var owned = new Doctor(leveled, state);
        owned.RefreshAbilities();

        Assert.True(owned.Locked);
        // The existing Special entry keeps its place and its level 3, and Basic is appended after
        // it. Binding a second time finds both entries and adds nothing.
        Assert.Equal(["Special 3", "Basic 0"], state.Abilities.Select(entry => $"{entry.ObjectId} {entry.LevelId}"));
        // The doctor lists Basic first although the record holds Special first, so entries must be
        // matched by ability id and not by position.
        Assert.Equal(
            [("Basic", false), ("Special", true)],
            owned.Abilities.Select(ability => (ability.AbilityId, ability.IsAvailable)));
        var basic = owned.Abilities[0];
        Assert.Equal(1, basic.GetAbilityDataForCurrentLevel().Level);
        state.Abilities[1].LevelId = 5;
        // The ability reads its level from the record, so 5 shows without a refresh. The data row
        // is held within the existing levels: 0 gave row 1, and 5 gives row 2, the highest.
        Assert.Equal((5, 2), (basic.CurrentLevel, basic.GetAbilityDataForCurrentLevel().Level));
        Assert.All(new Doctor(leveled, doctorDataState: null).Abilities, ability => Assert.True(ability.IsAvailable));
    }

    [Fact]
    public void Each_mastery_reads_its_own_column_and_other_systems_have_none()
    {
        var stats = new DoctorPassiveAttributes(
            new MetaAttributes { Val4 = 4, Val5 = 5, Val6 = 6, Val7 = 7, Val8 = 8, Val9 = 9, Val10 = 10, Val11 = 120.5f })
        {
            TotalAbilityPower = 30,
        };

        SystemName[] systems =
        [
            SystemName.Circulatory, SystemName.Respiratory, SystemName.Nervous, SystemName.Digestive, SystemName.Muscular,
            SystemName.Skeletal, SystemName.Renal, SystemName.Immune, SystemName.Skin, SystemName.Undefined,
        ];
        // Val5 to Val10 serve the first six systems in order. Val4 belongs to none of them, so its
        // 4 is missing here, and the remaining systems read 0.
        Assert.Equal([5, 6, 7, 8, 9, 10, 0, 0, 0, 0], systems.Select(stats.GetImmunity));
        // Power is Val11 plus the ability total, 120.5 + 30, and keeps its fraction.
        Assert.Equal(150.5f, stats.GetPower());
    }

    [Fact]
    public void The_stored_gear_tier_counts_only_once_gear_is_worn()
    {
        var state = new DoctorDataState { ObjectId = "Alpha", LevelId = 2, GearTier = 1 };
        var doctor = new Doctor(state, card.Tables);
        Assert.Equal(1, doctor.GearTier);

        state.GearSlotState.Add(new GearSlotState { Tier = 1, Slot = 0 });

        // One worn piece at the stored tier 1 moves the doctor on to tier 2, with no refresh call
        // in between. Health then equals that of a tier 2 bot, which wears the same tier 1 gear.
        Assert.Equal(2, Assert.Single(doctor.OpenGearSlots()).Tier);
        Assert.Equal(122.5f, doctor.PassiveAttributes!.Health.Value, 0.001f);
    }

    [Fact]
    public void Unlocking_costs_every_rank_up_to_the_first_and_a_level_costs_experience()
    {
        var doctor = new Doctor(card, doctorDataState: null);

        // The price adds up ranks: the next rank alone costs 20 shards and 200 gold, and the ranks
        // below it bring the other 10 and 100.
        Assert.Equal(["30 Alpha-Shard", "300 Gold"], Lines(doctor.UnlockCost));
        Assert.Equal(["20 Alpha-Shard", "200 Gold"], Lines(doctor.NextStarRank!.GetVirtualCost(card)));
        Assert.Equal(["40 XP"], Lines(card.LevelsData[1].Cost));
        Assert.Null(doctor.GetPassiveAttributesForLevel(3));

        static IEnumerable<string> Lines(ConsumableCost cost) =>
            cost.ConsumableCostItems.Select(item => $"{item.Ammount} {item.Consumable!.Name}");
    }
}
