/*
 * Checks upgrades and crafting from the request down to the player's record. Player turns a text
 * such as "Gold=21 XP-Pack2=3" into a record, Run sends a request written the same way through
 * UpgradeCalls, and Holdings turns what is left back into text. The tables extend those of
 * DoctorFixture with experience packs, a two-stage recipe and an ability that needs level 3. A
 * request either succeeds in full or leaves the record as it was.
 */
using Curavo.Model.Tests.Meta;

namespace Curavo.Model.Tests.Economy;

public sealed class UpgradeTests
{
    // A Brace is 3 Straps, 1 Buckle and 10 Gold; a Strap is 2 Cloth; a Buckle is 1 Cloth.
    private readonly DataLayer tables = DoctorFixture.Tables(
        new Consumable { Id = 4, Name = "XP-Pack1", DerivedName = "XP", DerivedAmount = 100, GoldCost = 1 },
        new Consumable { Id = 5, Name = "XP-Pack2", DerivedName = "XP", DerivedAmount = 1000, GoldCost = 7 },
        new Consumable { Id = 6, Name = "Brace", ConsumableCost_Id = 1 },
        new Consumable { Id = 7, Name = "Strap", ConsumableCost_Id = 2 },
        new Consumable { Id = 8, Name = "Buckle", ConsumableCost_Id = 3 },
        new Consumable { Id = 9, Name = "Cloth" },
        new ConsumableCost { Id = 1 },
        new ConsumableCost { Id = 2 },
        new ConsumableCost { Id = 3 },
        new ConsumableCostItem { ConsumableCost_Id = 1, ConsumableId = 7, Ammount = 3 },
        new ConsumableCostItem { ConsumableCost_Id = 1, ConsumableId = 8, Ammount = 1 },
        new ConsumableCostItem { ConsumableCost_Id = 1, ConsumableId = 1, Ammount = 10 },
        new ConsumableCostItem { ConsumableCost_Id = 2, ConsumableId = 9, Ammount = 2 },
        new ConsumableCostItem { ConsumableCost_Id = 3, ConsumableId = 9, Ammount = 1 },
        new CardDataLevel { CardsData_Id = 1, LevelId = 3, MetaAttributes_Id = 2 },
        new DoctorXpData { LevelId = 3, XpRequired = 2260 },
        new PlayerLevelData { LevelId = 1 },
        new AbilityData { Id = 3, CardsData_Id = 1, Name = "Late" },
        new AbilityDataLevel { AbilityData_Id = 3, Level = 1 },
        new AbilityDataCost { AbilityName = "Late", Level = 1, DoctorLevelRequired = 3 });

    /// <summary>
    /// Level 3 takes 2300 XP in all. Three small and two large packs meet it exactly for 3 × 1 + 2
    /// × 7 = 17 Gold; with two small packs, 2200 falls short, so three large ones are used. With 30
    /// small packs, 23 would also be exact, but the large pack is used first. Plain XP held by the
    /// player does not pay, and an unreachable level yields an empty cost.
    /// </summary>
    [Theory]
    [InlineData("XP-Pack1=5 XP-Pack2=5", "Gold=17 XP-Pack1=3 XP-Pack2=2")]
    [InlineData("XP-Pack1=2 XP-Pack2=5", "Gold=21 XP-Pack2=3")]
    [InlineData("XP-Pack1=30 XP-Pack2=1", "Gold=20 XP-Pack1=13 XP-Pack2=1")]
    [InlineData("XP-Pack1=2 XP-Pack2=2", "")]
    [InlineData("XP=9000 XP-Pack1=1", "")]
    public void A_level_is_paid_in_the_packs_that_waste_least_or_not_at_all(string held, string expected)
    {
        var cost = LevelCosts.GetCostForDoctorLevel(Player(held), tables.Get<CardData>(1), jumpTo: 3);

        Assert.Equal(expected, string.Join(' ', cost.ConsumableCostItems.Select(line => $"{line.Consumable!.Name}={line.Ammount}")));
    }

    [Fact]
    public void Training_carries_the_overflow_and_teaches_what_has_come_within_reach()
    {
        var record = Player("Gold=21 XP-Pack2=3");
        // The doctor wraps the record's own state entry, so it shows the new level after the run
        // without being built again.
        var doctor = new Doctor(tables.Get<CardData>(1), record.DoctorDataState[0]);

        Assert.True(Run(record, "UpgradeDoctorLevel doctorId=Alpha jumpTo=3"));

        // Three large packs give 3000 XP, and 3000 - 2300 = 700 stays with the doctor.
        Assert.Equal((3, 700), (doctor.CurrentLevel, doctor.CurrentXp));
        Assert.True(doctor.Abilities.Single(ability => ability.AbilityId == "Late").IsAvailable);
        Assert.Equal("", Holdings(record));
    }

    [Fact]
    public void Crafting_makes_the_missing_parts_from_their_own_ingredients()
    {
        // Two more Straps take 4 Cloth and the Buckle takes 1, so 1 of the 6 is left. The Strap
        // already held is used before new ones are made.
        var record = Player("Strap=1 Cloth=6 Gold=10");

        Assert.True(Run(record, "CraftItem consumable=Brace amount=1"));
        Assert.Equal("Cloth=1 Brace=1", Holdings(record));
    }

    /// <summary>
    /// With 4 Cloth the Straps could be made but not the Buckle, so nothing may be spent until the
    /// whole recipe is covered. The largest int is there because twice that number of Cloth
    /// overflows an int. Cloth itself has no recipe, and 20 Gold is one short of the three large
    /// packs.
    /// </summary>
    [Theory]
    [InlineData("Strap=1 Cloth=4 Gold=10", "CraftItem consumable=Brace amount=1")]
    [InlineData("Strap=3 Buckle=1 Gold=9", "CraftItem consumable=Brace amount=1")]
    [InlineData("Cloth=9", "CraftItem consumable=Strap amount=-1")]
    [InlineData("Cloth=9", "CraftItem consumable=Strap amount=2147483647")]
    [InlineData("Cloth=9", "CraftItem consumable=Cloth amount=1")]
    [InlineData("Gold=20 XP-Pack2=3", "UpgradeDoctorLevel doctorId=Alpha jumpTo=3")]
    [InlineData("Gold=99 XP-Pack2=9", "UpgradeDoctorLevel doctorId=Alpha jumpTo=4")]
    [InlineData("Gold=99 XP-Pack2=9", "UpgradeDoctorLevel doctorId=Alpha jumpTo=1")]
    [InlineData("Gold=999 Alpha-Shard=19", "UpgradeRank doctorId=Alpha")]
    [InlineData("Gold=999", "UpgradeRank doctorId=Nobody")]
    [InlineData("Gold=999", "UpgradeGearTier doctorId=Alpha")]
    [InlineData("Gold=999", "EquipGearSlot doctorId=Alpha tier=2 slotId=0")]
    [InlineData("Gold=999", "UpgradeAbility doctorId=Alpha abilityId=Late")]
    public void An_illegal_or_unaffordable_upgrade_changes_nothing(string held, string request)
    {
        var record = Player(held);
        var before = record.ToJson();

        Assert.False(Run(record, request));
        // The whole record is compared as JSON, so a partial payment or a half-made part would
        // show as well as a changed level.
        Assert.Equal(before, record.ToJson());
    }

    /// <summary>
    /// Each word must have the form name=value with a name used once. An empty text fails here,
    /// because splitting it still gives one word, without a value.
    /// </summary>
    private static Dictionary<string, string> Pairs(IEnumerable<string> words) =>
        words.Select(word => word.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);

    /// <summary>
    /// Entries at zero are left out, so a stock that was used up reads the same as one never held.
    /// The order is that of the record, where a newly made item comes last.
    /// </summary>
    private static string Holdings(MetaDataState record) =>
        string.Join(' ', record.Consumables.Consumables.Where(entry => entry.Amount != 0).Select(entry => $"{entry.Id}={entry.Amount}"));

    private MetaDataState Player(string held) => new()
    {
        DoctorDataState = [new DoctorDataState { ObjectId = "Alpha", StarRank = 1 }],
        Consumables = new ConsumableState
        {
            Consumables = [.. Pairs(held.Split(' ')).Select(pair => new ConsumableEntry { Id = pair.Key, Amount = int.Parse(pair.Value) })],
        },
    };

    /// <summary>
    /// The first word names the method and the rest become its parameters, passed on as text;
    /// numbers such as amount are not parsed here.
    /// </summary>
    private bool Run(MetaDataState record, string request)
    {
        var words = request.Split(' ');
        return UpgradeCalls.TryRun(record, new CloudScriptMethod { Method = "UpgradeManager/" + words[0], Params = Pairs(words[1..]) }, tables);
    }
}
