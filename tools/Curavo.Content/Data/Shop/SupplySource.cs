/*
 * Fills the supply shops from one YAML file in two passes. The first writes prices onto
 * consumables that the builder can already find and reports a problem for any name it cannot. The
 * second adds a shop slot for each stock entry, with a reward that holds what the slot sells. Both
 * passes use the same goods groups to turn a key of the file into the names it covers.
 */
using Curavo.Content.Data.Goods;
using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Shop;

/// <summary>The slots of the three supply shops, and the prices of what they sell.</summary>
public sealed class SupplySource : IDataSource
{
    public void AddTo(DataBuilder data)
    {
        var groups = new GoodsGroups(data);
        var file = data.Read<SuppliesFile>("shop/supplies.yaml");
        foreach (var (goods, price) in file.Prices)
        {
            data.Entry(goods);
            foreach (var name in groups.Stock(goods))
            {
                // All four costs are overwritten together, so a currency the file leaves out
                // becomes 0. Where two keys cover the same name, the later one wins.
                if (data.FindConsumable(name) is { } good)
                    (good.SoftCost, good.HardCost, good.BlitzCost, good.ArenaCost) = (price.Gold, price.Gems, price.Blitz, price.Arena);
                else
                    data.Problem($"there is no consumable named {name}");
            }
        }

        foreach (var (shop, slots) in file.Shops)
        {
            foreach (var (index, stock) in slots.Index())
            {
                data.Entry($"{shop}, slot {index + 1}");
                AddSlot(data, groups, shop, stock);
            }
        }
    }

    private static void AddSlot(DataBuilder data, GoodsGroups groups, ShopType shop, Amounts stock)
    {
        // A purchase names its slot but not its shop, so the numbers run on through all three.
        var slot = data.Add(new ShopSupplyData { ShopType = shop });
        // This has to follow Add, since the slot takes its number from the id it has there.
        slot.SlotId = slot.Id;
        slot.RewardData_Id = data.AddReward(RewardType.ShopItem, slot.InternalId, []);
        foreach (var (goods, amount) in stock)
        {
            // Each name gets the whole amount: a key that covers three goods, with amount 5,
            // yields three items of 5.
            groups.Stock(goods).ForEach(name => data.AddRewardItem(slot.RewardData_Id, name, amount).SkuId = name);
        }
    }

    private sealed class SuppliesFile
    {
        public OrderedDictionary<string, Price> Prices { get; init; } = [];

        public OrderedDictionary<ShopType, List<Amounts>> Shops { get; init; } = [];
    }

    private sealed class Price
    {
        public int Gold { get; init; }

        public int Gems { get; init; }

        public int Blitz { get; init; }

        public int Arena { get; init; }
    }
}
