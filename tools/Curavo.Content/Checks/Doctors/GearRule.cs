/*
 * Checks gear from three sides: the tiers against the slots of each doctor, the slots against the
 * levels a doctor can reach, and each piece against its recipe. Check does the first two itself
 * and sends each gear item to CheckPiece. A piece's recipe is not on the gear item but on the
 * consumable of the same name, which links the two kinds of row.
 */
namespace Curavo.Content.Checks.Doctors;

/// <summary>Every doctor can fill six slots in every tier, with pieces whose bills the screens add up rightly.</summary>
public sealed class GearRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        var boosts = content.Rows<DoctorGearTierBoost>();
        foreach (var (index, boost) in boosts.Index())
        {
            // A boost's GearTier is one above the tier of the slots it belongs to. The first row
            // has index 0, so tier is 1, its GearTier must be 2, and the slots counted for it are
            // those of tier 1.
            var tier = index + 1;
            content.Require(boost.GearTier == tier + 1, boost, $"the tiers must run from 1 without a gap: this should be {tier}");
            foreach (var card in content.Rows<CardData>())
            {
                var slots = card.GearSlotData.Count(slot => slot.Tier == boost.GearTier - 1);
                content.Require(
                    slots == Doctor.GearSlotCount, boost, $"{card.Name} has {slots} slots, not {Doctor.GearSlotCount}");
            }
        }

        foreach (var slot in content.Rows<GearSlotData>())
        {
            // The number of level rows stands for the highest level: with 50 rows a gate at 50
            // passes and one at 51 fails.
            var lastLevel = content.Tables.Get<CardData>(slot.Card_Id).LevelsData.Count;
            content.Require(slot.LevelGate <= lastLevel, slot, $"no doctor reaches level {slot.LevelGate}");
        }

        foreach (var item in content.Rows<GearItem>())
        {
            CheckPiece(content, item);
        }
    }

    private static void CheckPiece(CheckedContent content, GearItem item)
    {
        var recipe = Consumable.Named(item.Name, content.Tables).Cost!.ConsumableCostItems;
        content.Require(recipe.Count > 0, item, "a piece needs a recipe");
        content.Require(item.PassiveAttributes.AllStats.Any(stat => stat.Value > 0), item, "a piece must raise a stat");
        // A piece that no slot refers to could be made but never worn.
        content.Require(content.Rows<GearSlotData>().Any(slot => slot.GearItem_Id == item.Id), item, "nobody wears this piece");
        content.Require(
            recipe.Count(line => line.Consumable?.Name == MetaStateSettings.GoldId) <= 1, item, "a recipe names gold once at most");
        // Gold is exempt from the frame test, and lines without a consumable are dropped by
        // OfType.
        foreach (var part in recipe.Select(line => line.Consumable).OfType<Consumable>())
        {
            content.Require(
                part.Name == MetaStateSettings.GoldId || part.ShowInFrame, item, $"{part.Name} is a part, and shows in a frame");
        }

        // Only a line for several of a good is tested. One crafted part may have a recipe of its
        // own, but two of it would need its ingredients twice, while the bill counts them once.
        foreach (var line in recipe.Where(line => line.Ammount > 1))
        {
            var ingredient = content.Tables.Get<Consumable>(line.ConsumableId);
            content.Require(ingredient.Cost is null, item, $"a bill counts the ingredients of one {ingredient.Name} only");
        }
    }
}
