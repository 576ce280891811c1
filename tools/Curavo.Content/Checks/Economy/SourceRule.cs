/*
 * Compares two sets: the goods that growth needs, from Needed, and the goods that repeatable play
 * gives, from Sources. Check fails each needed good that is in neither the sources nor made from a
 * recipe. It then searches rewards and loot tables for plain XP, which must not be given directly.
 * Both sets are worked out from the tables on each run, so a new price or reward is taken in
 * without a change here.
 */
namespace Curavo.Content.Checks.Economy;

/// <summary>
/// Everything that growing a doctor asks for, every doctor's shards among it, comes again and again from play, with no
/// money spent; and doctors learn only from packs.
/// </summary>
public sealed class SourceRule : IContentRule
{
    /// <summary>
    /// Rewards of these types count as coming again and again; a reward of another type counts only
    /// if a supply shop slot hands it out.
    /// </summary>
    private static readonly RewardType[] Repeated =
    [
        RewardType.MissionReward, RewardType.Challenges, RewardType.OfflineEvent, RewardType.BlitzMilestoneReward,
        RewardType.ArenaReward, RewardType.DailyObjective,
    ];

    public void Check(CheckedContent content)
    {
        var sources = Sources(content);
        foreach (var good in Needed(content))
        {
            // A good with a Cost is made rather than found, so it passes without a source of its
            // own.
            content.Require(
                good.Cost is not null || sources.Contains(good.Id),
                good,
                "nothing brings it again and again without money: a mission's drop, a contest, an objective, a kit or a supply shop");
        }

        var xp = Consumable.GetByName(MetaStateSettings.XpId, content.Tables);
        // If the XP consumable does not exist, xp?.Id is null, which equals no item's id, and both
        // loops find nothing.
        foreach (var item in content.Rows<RewardDataItem>().Where(item => item.Consumable_Id == xp?.Id))
        {
            content.Fail(item, "doctors learn from packs: plain XP would be lost");
        }

        foreach (var entry in content.Rows<LootTableDataItem>().Where(entry => entry.Consumable_Id == xp?.Id))
        {
            content.Fail(entry, "doctors learn from packs: plain XP would be lost");
        }
    }

    /// <summary>The goods that play hands out repeatedly, whatever the odds.</summary>
    private static HashSet<int> Sources(CheckedContent content)
    {
        // A reward in a supply slot counts whatever its type.
        var supplies = content.Rows<ShopSupplyData>().Select(slot => slot.RewardData_Id).ToHashSet();
        var repeated = content.Rows<RewardData>()
            .Where(reward => Repeated.Contains(reward.RewardType) || supplies.Contains(reward.Id))
            .Select(reward => reward.Id)
            .ToHashSet();
        // An item must be able to drop more than once, with some chance and some amount. A drop
        // rate of any size above 0 is enough, since the question is whether a good can come, not
        // how soon.
        var sources = content.Rows<RewardDataItem>()
            .Where(item => repeated.Contains(item.Reward_Id) && item is { FirstTimeOnly: false, DropRate: > 0, Amount: > 0 })
            .Select(item => item.Consumable_Id)
            .ToHashSet();
        // Kits give their goods through loot tables, so the entries of each table that a kit names
        // are added too.
        var kitLoot = content.Rows<KitDataItem>().Select(item => item.LootTableData_Id).ToHashSet();
        sources.UnionWith(content.Rows<LootTableDataItem>()
            .Where(entry => kitLoot.Contains(entry.LootTable_Id) && entry.Amount > 0)
            .Select(entry => entry.Consumable_Id));

        // A blitz prize of featured shards pays in the shards of that week's doctor.
        var placeholder = Consumable.GetByName(MetaStateSettings.GenericShardId, content.Tables);
        // The placeholder stands for shards of a changing doctor. Once it has a source, the shards
        // of each doctor featured in a blitz row count as sourced; rows that feature nobody are
        // skipped.
        if (placeholder is not null && sources.Contains(placeholder.Id))
        {
            var featured = content.Rows<BlitzData>().Select(blitz => blitz.FeaturedDoctor).Where(doctor => doctor.Length > 0);
            sources.UnionWith(featured
                .Select(doctor => Consumable.GetByName(string.Format(MetaStateSettings.VazavuVhard, doctor), content.Tables))
                .OfType<Consumable>()
                .Select(shard => shard.Id));
        }

        return sources;
    }

    /// <summary>Every doctor's shards, and the goods in each price of a level, a rank, an ability or a piece of gear.</summary>
    private static IEnumerable<Consumable> Needed(CheckedContent content)
    {
        var costs = content.Rows<AbilityDataCost>().Select(price => price.Cost)
            .Concat(content.Rows<GearItem>().Select(item => Consumable.Named(item.Name, content.Tables).Cost))
            .OfType<ConsumableCost>();
        // Doctors' shards are needed from the start, whether or not a price names them.
        var needed = new HashSet<Consumable>(content.Rows<CardData>()
            .Select(card => Consumable.GetByName(string.Format(MetaStateSettings.VazavuVhard, card.Name), content.Tables))
            .OfType<Consumable>());
        // Costs still to be opened. Goods found in one may have recipes, whose goods are needed in
        // turn.
        var open = new Stack<ConsumableCost>(costs);
        while (open.TryPop(out var cost))
        {
            foreach (var good in cost.ConsumableCostItems.Select(line => line.Consumable).OfType<Consumable>())
            {
                // Add returns false for a good already in the set, so a shared recipe is opened
                // once and recipes that refer to each other cannot loop forever. If a piece needs
                // a part and the part needs cloth, the first pass adds the part and pushes its
                // recipe, and the next adds the cloth.
                if (needed.Add(good) && good.Cost is { } recipe)
                    open.Push(recipe);
            }
        }

        // Packs are found by what they turn into. They join after the walk, so this step opens no
        // further recipes.
        needed.UnionWith(content.Rows<Consumable>().Where(good => good.DerivedName == MetaStateSettings.XpId));
        return needed;
    }
}
