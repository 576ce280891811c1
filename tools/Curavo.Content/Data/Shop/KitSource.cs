/*
 * Builds the kits and the weighted loot tables behind their slots. AddTo first creates the shared
 * tables and keeps their ids by name, then adds each kit through AddKit and links its slots to
 * those tables. A kit that recruits a doctor gets tables of its own from FillWithShards. Both
 * paths write the contents of a table through AddEntry. The order matters because a link stores
 * the ids of its kit and its table, so both must have been added before it.
 */
using Curavo.Content.Data.Goods;
using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Shop;

/// <summary>The kits, their fragments, and the loot tables that fill them.</summary>
public sealed class KitSource : IDataSource
{
    /// <summary>
    /// FillWithShards makes one table for each slot and also divides the shards by this number, so
    /// the split follows when it changes.
    /// </summary>
    public const int SlotCount = 3;

    public void AddTo(DataBuilder data)
    {
        var groups = new GoodsGroups(data);
        var file = data.Read<KitsFile>("shop/kits.yaml");
        // ToDictionary runs at once, so all shared tables are added here, before the first kit
        // looks one up.
        var tableIds = file.Loot.ToDictionary(loot => loot.Key, loot => AddLoot(data, groups, loot.Key, loot.Value));
        foreach (var (id, kit) in file.Kits)
        {
            var row = AddKit(data, id, kit);
            if (kit.Recruits is { } doctorId)
                FillWithShards(data, row, doctorId);

            foreach (var (index, slot) in kit.Slots.Index())
            {
                // A slot maps names of loot tables to weights; all its rows share one SlotId,
                // counted from 1.
                foreach (var (loot, weight) in slot)
                {
                    // An unknown name is reported and gets no row, while the other names in the
                    // slot are still linked.
                    if (tableIds.TryGetValue(loot, out var tableId))
                        data.Add(new KitDataItem { KitData_Id = row.Id, LootTableData_Id = tableId, SlotId = index + 1, Weight = weight });
                    else
                        data.Problem($"there is no loot table named {loot}");
                }
            }
        }
    }

    private static int AddLoot(DataBuilder data, GoodsGroups groups, string id, Loot loot)
    {
        data.Entry(id);
        data.Text($"Homescreen.LootTable.{id}", loot.Name);
        var table = data.Add(new LootTableData { ToolTableName = id });
        foreach (var (goods, amounts) in loot.Holds)
        {
            // One key in the file can stand for several goods, and each name that Stock returns
            // gets the full list of amounts.
            foreach (var name in groups.Stock(goods))
            {
                foreach (var (index, amount) in amounts.Index())
                {
                    // Each further amount weighs half as much as the one before: [10, 20, 50] get
                    // the weights 1, 0.5 and 0.25. The order in the file therefore matters.
                    AddEntry(data, table, name, amount, weight: MathF.Pow(0.5f, index));
                }
            }
        }

        return table.Id;
    }

    private static void AddEntry(DataBuilder data, LootTableData table, string name, int amount, float weight) =>
        data.Add(new LootTableDataItem
        {
            LootTable_Id = table.Id,
            Consumable_Id = data.ConsumableId(name),
            Amount = amount,
            Weight = weight,
        });

    private static KitData AddKit(DataBuilder data, string id, Kit kit)
    {
        data.Entry(id);
        var nameKey = $"Homescreen.Shop.Kits.Name.{id}";
        data.Text(nameKey, kit.Name);
        data.Text($"Homescreen.Shop.Kits.Description.{id}", kit.Description);

        var row = data.Add(new KitData { KitName = id, FragmentCost = kit.Fragments, Color = kit.Color });
        // The fragment must be added before the price is worked out, because a kit without a price
        // falls back to it with an amount of 0.
        var fragment = data.AddConsumable(row.DefaultConsumableName, Rarity.Blue).Name;
        data.PatternText($"Consumable.{fragment}.Name", "Kit.Fragment.Name", nameKey);
        data.PatternText($"Consumable.{fragment}.Description", "Kit.Fragment.Description", nameKey);

        // A kit that cannot be bought still names a currency, which the screens show: its own fragments.
        var (currency, amount) = kit.Price.FirstOrDefault(new KeyValuePair<string, int>(fragment, 0));
        (row.CostConsumable_Id, row.CostAmount) = (data.ConsumableId(currency), amount);
        // A kit that names no shop gets its KitData row but no ShopKit row.
        if (kit.Shop is { } shop)
            data.Add(new ShopKit { ShopType = shop, KitData_Id = row.Id });

        return row;
    }

    private static void FillWithShards(DataBuilder data, KitData kit, string doctorId)
    {
        var shards = UnlockPrice.Of(doctorId, data).Shards;
        for (var slot = 1; slot <= SlotCount; slot++)
        {
            // The slot number keeps the names apart: a kit named X gets the tables X1, X2 and X3,
            // each shown under the doctor's name.
            var table = data.Add(new LootTableData { ToolTableName = kit.KitName + slot });
            data.PatternText($"Homescreen.LootTable.{table.ToolTableName}", $"Doctor.{doctorId}.Name");
            // Adding slot - 1 before the whole-number division hands the remainder to the last
            // slots, so the parts add up to exactly the unlock price: 50 shards become 16, 17 and
            // 17.
            AddEntry(data, table, GoodsGroups.ShardOf(doctorId), (shards + slot - 1) / SlotCount, weight: 1);
            data.Add(new KitDataItem { KitData_Id = kit.Id, LootTableData_Id = table.Id, SlotId = slot, Weight = 1 });
        }
    }

    private sealed class KitsFile
    {
        public OrderedDictionary<string, Kit> Kits { get; init; } = [];

        public OrderedDictionary<string, Loot> Loot { get; init; } = [];
    }

    private sealed class Kit
    {
        public string Name { get; init; } = "";

        public string Description { get; init; } = "";

        public string Color { get; init; } = "";

        public int Fragments { get; init; }

        public Amounts Price { get; init; } = [];

        public ShopType? Shop { get; init; }

        public List<OrderedDictionary<string, float>> Slots { get; init; } = [];

        /// <summary>In place of slots: the doctor whose shards it holds, exactly enough to recruit.</summary>
        public string? Recruits { get; init; }
    }

    private sealed class Loot
    {
        public string Name { get; init; } = "";

        public OrderedDictionary<string, int[]> Holds { get; init; } = [];
    }
}
