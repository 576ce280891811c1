/*
 * Checks the game's goods in passes that share one CheckedContent: names that must exist, then
 * each consumable's texts, recipe and picture, then the amounts in prices. Breaches are gathered
 * there rather than thrown, so one run reports them together. NeedsItself follows a recipe through
 * its ingredients to find a loop.
 */
namespace Curavo.Content.Checks;

/// <summary>Every consumable can be shown, no price holds an empty line, and no recipe needs its own product.</summary>
public sealed class ConsumableRule : IContentRule
{
    private static readonly string[] NamedByTheGame =
    [
        MetaStateSettings.GoldId, MetaStateSettings.HardCurrencyId, MetaStateSettings.EnergyId, MetaStateSettings.XpId,
        MetaStateSettings.PlayerXpId, MetaStateSettings.ArenaTokens, MetaStateSettings.ArenaCredits, MetaStateSettings.BlitzCharge,
        MetaStateSettings.BlitzCredits, MetaStateSettings.GenericShardId, MetaStateSettings.FreeKitFragment,
        MetaStateSettings.AdKitFragment, MetaStateSettings.AdGoldKitFragment, "XP-Pack1", "XP-Pack2", "XP-Pack3", "XP-Pack4",
    ];

    public void Check(CheckedContent content)
    {
        foreach (var missing in NamedByTheGame.Where(name => Consumable.GetByName(name, content.Tables) is null))
        {
            content.Fail("data/goods", missing, "the game asks for this consumable by name");
        }

        // Shards are known by name alone: a card called Ada makes Ada-Shard. A good in this set
        // skips the picture and shard name checks below, but not those for texts and recipe.
        var shards = content.Rows<CardData>().Select(card => $"{card.Name}-Shard").ToHashSet();
        foreach (var good in content.Rows<Consumable>())
        {
            content.RequireTexts(good, $"Consumable.{good.Name}.Name", $"Consumable.{good.Name}.Description");
            content.Require(!NeedsItself(good), good, "its recipe leads back to itself");

            // A doctor's shard shows the portrait.
            if (shards.Contains(good.Name))
                continue;

            content.RequirePicture(good, $"Sprites/Theme/Consumables-{good.GetImageName()}");
            // Doctors' shards have left the loop by now, so of the names that hold the generic
            // shard id, in any letter case, only the id itself may pass.
            var passesForShard = good.Name.Contains(MetaStateSettings.GenericShardId, StringComparison.OrdinalIgnoreCase);
            content.Require(
                !passesForShard || good.Name == MetaStateSettings.GenericShardId, good, "only doctors have shards");
        }

        foreach (var line in content.Rows<ConsumableCostItem>())
        {
            content.Require(line.Ammount > 0, line, "every amount in a price must be above 0");
        }
    }

    /// <summary>
    /// The good is not put in seen at the start, so it is there at the end only if some recipe
    /// leads back to it. If A needs B and B needs A, seen gains B, then A, and the answer is true.
    /// A good without a cost ends its branch.
    /// </summary>
    private static bool NeedsItself(Consumable good)
    {
        var seen = new HashSet<Consumable>();
        var open = new Stack<Consumable>([good]);
        while (open.TryPop(out var next))
        {
            foreach (var line in next.Cost?.ConsumableCostItems ?? [])
            {
                var ingredient = good.Tables.Get<Consumable>(line.ConsumableId);
                // Each ingredient is opened once, so a loop among other goods cannot keep the walk
                // going for ever.
                if (seen.Add(ingredient))
                    open.Push(ingredient);
            }
        }

        return seen.Contains(good);
    }
}
