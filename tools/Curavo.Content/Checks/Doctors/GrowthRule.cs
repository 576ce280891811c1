/*
 * Walks the tables of experience, ranks and ability prices, then the experience packs, and fails
 * any row that is free, no better than its predecessor or out of reach. Ranks and packs are
 * compared with the one before through a running value, so they depend on order: ranks on the
 * order of their rows, packs on the list in CheckPacks. Ability prices are measured against the
 * number of level rows and the highest tier of any gear slot.
 */
namespace Curavo.Content.Checks.Doctors;

/// <summary>Levels, ranks and ability levels all cost something, give something, and can be reached.</summary>
public sealed class GrowthRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        var levels = content.Rows<DoctorXpData>();
        foreach (var level in levels)
        {
            content.Require(level.XpRequired > 0, level, $"level {level.LevelId} must take some experience");
        }

        // Starting at 0 lets the first rank pass the comparison; after that an equal modifier
        // fails as well as a lower one.
        var statsBefore = 0f;
        foreach (var rank in content.Rows<VazavuVtarRankData>())
        {
            content.Require(rank.ShardRequired > 0 && rank.SoftCurrencyRequired > 0, rank, "a rank costs shards and gold");
            content.Require(
                rank.StatModifier >= 1, rank, "a factor below 1 would truncate immunities to 0, and diseases be free");
            content.Require(rank.StatModifier > statsBefore, rank, "a rank must be better than the one before");
            statsBefore = rank.StatModifier;
        }

        // Without gear slots DefaultIfEmpty yields 0, so Max does not throw and any price that
        // asks for a tier above 0 fails.
        var lastGearTier = content.Rows<GearSlotData>().Select(slot => slot.Tier).DefaultIfEmpty().Max();
        foreach (var price in content.Rows<AbilityDataCost>())
        {
            var goods = price.Cost!.ConsumableCostItems.ConvertAll(line => line.Consumable!.Name);
            content.Require(goods.Count == 2 && goods.Contains("Gold"), price, "an ability level costs one material, and gold");
            var isInReach = price.DoctorLevelRequired <= levels.Count && price.GearTierRequired <= lastGearTier;
            content.Require(isInReach, price, "no doctor can get this far");
            // Only the first level of Ability1 has to be free of conditions; the others need only
            // be in reach.
            if (price is { AbilityName: "Ability1", Level: 1 })
            {
                var comesWithTheDoctor = price is { DoctorLevelRequired: 0, GearTierRequired: 0 };
                content.Require(comesWithTheDoctor, price, "it must ask for level 0 and gear tier 0, to come with the doctor");
            }
        }

        CheckPacks(content);
    }

    private static void CheckPacks(CheckedContent content)
    {
        // Each pack must give strictly more than the last, and the first more than 0: amounts of
        // 100, 500, 500 fail at the third.
        var worthBefore = 0;
        foreach (var name in (string[])["XP-Pack1", "XP-Pack2", "XP-Pack3", "XP-Pack4"])
        {
            var pack = Consumable.Named(name, content.Tables);
            content.Require(
                pack.DerivedName == "XP" && pack.DerivedAmount > worthBefore, pack, "it must give more XP than the last");
            content.Require(pack.GoldCost > 0, pack, "using a pack costs gold");
            worthBefore = pack.DerivedAmount;
        }
    }
}
