namespace Curavo.Model.Tables.Gear;

/// <summary>One of the six gear slots of one tier of one doctor.</summary>
public sealed class GearSlotData : TableRow
{
    public int Card_Id { get; set; }

    public int GearItem_Id { get; set; }

    /// <summary>From 1.</summary>
    public int Tier { get; set; }

    /// <summary>From 0 to 5.</summary>
    public int Slot { get; set; }

    /// <summary>The doctor's level from which the slot can be equipped.</summary>
    public int LevelGate { get; set; }

    public GearItem? GearItem => Tables.Find<GearItem>(GearItem_Id);

    /// <summary>
    /// Everything but gold in the recipe tree of the slot's piece. Amounts are summed, not multiplied down the tree.
    /// </summary>
    public List<ConsumableCostItem> GetAllItemsCost()
    {
        var piece = GearItem?.Cost?.ConsumableCostItems.FirstOrDefault()?.Consumable;
        return
        [
            .. Walk(piece?.Cost)
                .Where(line => line.Consumable?.Name != MetaStateSettings.GoldId)
                .GroupBy(line => line.ConsumableId, line => line.Ammount)
                .Select(same => new ConsumableCostItem { Tables = Tables, ConsumableId = same.Key, Ammount = same.Sum() }),
        ];
    }

    /// <summary>Whether the consumable occurs at any depth of the slot's cost.</summary>
    public bool RequireConsumable(Consumable consumable) => Walk(GearItem?.Cost).Any(line => line.ConsumableId == consumable.Id);

    private static IEnumerable<ConsumableCostItem> Walk(ConsumableCost? cost) =>
        cost?.ConsumableCostItems.SelectMany(line => Walk(line.Consumable?.Cost).Prepend(line)) ?? [];
}
