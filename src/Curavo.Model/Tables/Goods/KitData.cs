/*
 * Works out how many kits a player's fragments open, what opening one costs, and what comes out of
 * it. GetOpeningCost takes its choice between fragments and price from GetNumberOfKitsOwned.
 * DrawLoot goes from slot to loot table to entry and uses Pick for both draws. The methods only
 * compute: they neither take the cost from the player's state nor add the loot to it.
 */
namespace Curavo.Model.Tables.Goods;

/// <summary>A kind of crate, opened with its fragments or for a price.</summary>
public sealed class KitData : TableRow
{
    public const string ConsumableSuffix = "-Fragment";
    public const int SlotCount = 3;

    public string KitName { get; set; } = "";

    public int FragmentCost { get; set; }

    /// <summary>Below 1, the kit cannot be bought.</summary>
    public int CostAmount { get; set; }

    public int CostConsumable_Id { get; set; }

    public string Color { get; set; } = "";

    public string DefaultConsumableName => KitName + ConsumableSuffix;

    public IReadOnlyList<KitDataItem> KitDataItems =>
        field ??= [.. Tables.GetTable<KitDataItem>().Where(item => item.KitData_Id == Id)];

    public string DisplayName => ResourceManager.GetValue("Homescreen.Shop.Kits.Name." + KitName);

    public KitDataState GetNumberOfKitsOwned() => GetNumberOfKitsOwned(CurrentPlayer.State);

    public KitDataState GetNumberOfKitsOwned(MetaDataState state)
    {
        var fragment = Consumable.GetByName(DefaultConsumableName, Tables);
        var held = fragment is null ? 0 : state.Consumables.GetConsumableAmount(fragment);
        // With a FragmentCost of 10, 27 held fragments give 2 kits and 7 in excess. A cost below 1
        // cannot be divided by, so it gives no kits and leaves all fragments as excess.
        return FragmentCost > 0 ? new KitDataState(held / FragmentCost, held % FragmentCost) : new KitDataState(0, held);
    }

    /// <summary>The fragments when they are held, else the price; null for a kit that has neither.</summary>
    public ConsumableCost? GetOpeningCost(MetaDataState state)
    {
        if (GetNumberOfKitsOwned(state).KitOwned > 0)
        {
            return ConsumableCost.Of(Consumable.Named(DefaultConsumableName, Tables), FragmentCost);
        }

        return CostAmount > 0 ? ConsumableCost.Of(Tables.Get<Consumable>(CostConsumable_Id), CostAmount) : null;
    }

    /// <summary>What one kit holds: for each slot a loot table is drawn, and then one of its entries.</summary>
    public List<RewardDataItem> DrawLoot()
    {
        var loot = new List<RewardDataItem>();
        for (var slotId = 1; slotId <= SlotCount; slotId++)
        {
            // SlotId counts from 1. A slot without a drawable table or entry adds nothing, so the
            // result can hold fewer than SlotCount rewards.
            var table = Pick(KitDataItems.Where(item => item.SlotId == slotId), item => item.Weight)?.LootTableData;
            if (Pick(table?.LootTableItems ?? [], item => item.Weight) is { } entry)
            {
                loot.Add(entry.ToReward());
            }
        }

        return loot;
    }

    private static T? Pick<T>(IEnumerable<T> rows, Func<T, double> weightOf)
        where T : TableRow
    {
        var candidates = rows.Where(row => weightOf(row) > 0).ToList();
        // Weights are relative and need no fixed sum. With weights 1 and 3 the draw lies in 0 to
        // 4: 0.5 picks the first row, 2.5 the second.
        var draw = ZKRandom.Source.NextDouble() * candidates.Sum(weightOf);
        foreach (var candidate in candidates)
        {
            draw -= weightOf(candidate);
            if (draw < 0)
            {
                return candidate;
            }
        }

        // Gives null when no row has a positive weight, and the last candidate should float
        // rounding leave the draw at zero or above.
        return candidates.LastOrDefault();
    }
}
