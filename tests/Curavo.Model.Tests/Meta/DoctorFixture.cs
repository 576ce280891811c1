/*
 * Supplies the smallest linked set of rows from which a doctor can be built, joined through their
 * id columns. A card leads to its levels, gear slots and abilities, and the levels, gear items and
 * tier boosts lead on to MetaAttributes rows. Tests call Tables, adding rows of their own where
 * they need more.
 */
namespace Curavo.Model.Tests.Meta;

/// <summary>One doctor, Alpha, with two levels, two abilities and a few gear slots.</summary>
internal static class DoctorFixture
{
    /// <summary>
    /// Extra rows are appended to the fixed ones, so they need ids that are still free;
    /// MetaAttributes uses 1 to 5. Ability levels are not included and must be passed in by tests
    /// that read them. The level 2 card row comes before level 1, so row order does not match level
    /// order. Gear tiers 2 and 3 have a boost row and tier 1 has none.
    /// </summary>
    public static DataLayer Tables(params TableRow[] more) => DataLayer.FromRows(
    [
        new CardData { Id = 1, Name = "Alpha", StartAtRank = 2 },
        new CardDataLevel { CardsData_Id = 1, LevelId = 2, MetaAttributes_Id = 2 },
        new CardDataLevel { CardsData_Id = 1, LevelId = 1, MetaAttributes_Id = 1 },
        new MetaAttributes { Id = 1, Val2 = 50 },
        new MetaAttributes { Id = 2, Val1 = 100, Val4 = 8, Val5 = 10, Val8 = 4, Val11 = 50 },
        new DoctorXpData { LevelId = 2, XpRequired = 40 },
        new VazavuVtarRankData { StarRank = 1, ShardRequired = 10, SoftCurrencyRequired = 100, StatModifier = 1 },
        new VazavuVtarRankData { StarRank = 2, ShardRequired = 20, SoftCurrencyRequired = 200, StatModifier = 1.5f },
        new Consumable { Id = 1, Name = "Gold" },
        new Consumable { Id = 2, Name = "Alpha-Shard" },
        new Consumable { Id = 3, Name = "XP" },
        new DoctorGearTierBoost { GearTier = 2, MetaAttributes_Id = 3 },
        new DoctorGearTierBoost { GearTier = 3, MetaAttributes_Id = 4 },
        new MetaAttributes { Id = 3, Val1 = 1.2f, Val11 = 20 },
        new MetaAttributes { Id = 4, Val1 = 1.5f, Val5 = 1, Val11 = 30 },
        new GearItem { Id = 1, MetaAttributes_Id = 5 },
        new MetaAttributes { Id = 5, Val1 = 2.5f },
        new GearSlotData { Card_Id = 1, Tier = 1, GearItem_Id = 1 },
        new GearSlotData { Card_Id = 1, Tier = 2, GearItem_Id = 1 },
        new GearSlotData { Card_Id = 1, Tier = 3, GearItem_Id = 1 },
        new AbilityData { Id = 1, CardsData_Id = 1, Name = "Basic" },
        new AbilityData { Id = 2, CardsData_Id = 1, Name = "Special" },
        new AbilityDataCost { AbilityName = "Basic", Level = 1, Power = 3 },
        new AbilityDataCost { AbilityName = "Special", Level = 1, Power = 5 },
        .. more,
    ]);
}
