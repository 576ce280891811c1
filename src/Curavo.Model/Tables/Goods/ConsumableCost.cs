namespace Curavo.Model.Tables.Goods;

/// <summary>A price made of lines: a row of the game data, or a virtual cost whose maker fills in the lines.</summary>
public sealed class ConsumableCost : TableRow
{
    private List<ConsumableCostItem>? items;

    public ConsumableCost()
    {
    }

    public ConsumableCost(bool isVirtual) => items = isVirtual ? [] : null;

    public List<ConsumableCostItem> ConsumableCostItems => items ?? LazyInitializer.EnsureInitialized(ref items, ReadItems);

    /// <summary>A virtual cost of one line.</summary>
    public static ConsumableCost Of(Consumable consumable, int amount) => new(isVirtual: true)
    {
        Tables = consumable.Tables,
        ConsumableCostItems = { ConsumableCostItem.Of(consumable, amount) },
    };

    private List<ConsumableCostItem> ReadItems() =>
        [.. Tables.GetTable<ConsumableCostItem>().Where(item => item.ConsumableCost_Id == Id)];
}
