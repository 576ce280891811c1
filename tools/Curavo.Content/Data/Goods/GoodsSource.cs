namespace Curavo.Content.Data.Goods;

/// <summary>The rarities, and the consumables that no other entry brings with it: currencies, packs and materials.</summary>
public sealed class GoodsSource : IDataSource
{
    public void AddTo(DataBuilder data)
    {
        foreach (var (_, goods) in data.ReadFolder<OrderedDictionary<string, GoodEntry>>("goods"))
        {
            foreach (var (id, good) in goods)
            {
                good.AddTo(data, id);
            }
        }

        foreach (var rarity in Enum.GetValues<Rarity>())
        {
            data.Add(new ConsumableRarity { RarityId = (int)rarity, Name = rarity.ToString() });
        }
    }
}
