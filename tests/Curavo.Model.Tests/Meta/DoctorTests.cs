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
        Assert.Equal((410, 8, 125), (stats.Health.Value, stats.Immdunity.Value, stats.GetPower()));
        Assert.Equal((45, 18), (stats.Circulatory.Value, stats.GetImmunity(SystemName.Digestive)));
        Assert.Equal(("Special", 4), (bot.Abilities.Single().AbilityId, bot.Abilities[0].CurrentLevel));
    }

    [Fact]
    public void An_owned_doctor_follows_the_record_and_floors_the_power_of_each_ability()
    {
        var state = new DoctorDataState { ObjectId = "Alpha", LevelId = 2, StarRank = 2 };
        var doctor = new Doctor(card, state);
        doctor.RefreshAbilities();
        Assert.Equal([0, 0], state.Abilities.Select(entry => entry.LevelId));
        Assert.Equal(75, doctor.PassiveAttributes!.GetPower());

        state.Abilities.ForEach(entry => entry.LevelId = 1);
        doctor.RefreshStats();

        Assert.All(doctor.Abilities, ability => Assert.True(ability.IsAvailable));
        Assert.Equal(75 + 4 + 7, doctor.PassiveAttributes.GetPower());
    }

    [Fact]
    public void The_stored_gear_tier_counts_only_once_gear_is_worn()
    {
        var state = new DoctorDataState { ObjectId = "Alpha", LevelId = 2, GearTier = 1 };
        var doctor = new Doctor(state, card.Tables);
        Assert.Equal(1, doctor.GearTier);

        state.GearSlotState.Add(new GearSlotState { Tier = 1, Slot = 0 });

        Assert.Equal(2, Assert.Single(doctor.OpenGearSlots()).Tier);
        Assert.Equal(122.5f, doctor.PassiveAttributes!.Health.Value, 0.001f);
    }

    [Fact]
    public void Unlocking_costs_every_rank_up_to_the_first_and_a_level_costs_experience()
    {
        var doctor = new Doctor(card, doctorDataState: null);

        Assert.Equal(["30 Alpha-Shard", "300 Gold"], Lines(doctor.UnlockCost));
        Assert.Equal(["20 Alpha-Shard", "200 Gold"], Lines(doctor.NextStarRank!.GetVirtualCost(card)));
        Assert.Equal(["40 XP"], Lines(card.LevelsData[1].Cost));
        Assert.Null(doctor.GetPassiveAttributesForLevel(3));

        static IEnumerable<string> Lines(ConsumableCost cost) =>
            cost.ConsumableCostItems.Select(item => $"{item.Ammount} {item.Consumable!.Name}");
    }
}
