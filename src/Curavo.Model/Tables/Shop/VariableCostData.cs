namespace Curavo.Model.Tables.Shop;

/// <summary>One price step of a purchase that grows dearer with each use during a day.</summary>
public sealed class VariableCostData : TableRow
{
    public VariableCostDataType PurchaseType { get; set; }

    /// <summary>The use of the day that this step prices, from 1.</summary>
    public int PurchaseCount { get; set; }

    public int Amount { get; set; }

    public int PrimaryConsumable_Id { get; set; }

    public int SecondaryConsumable_Id { get; set; }

    public Consumable? PrimaryConsumable => Tables.Find<Consumable>(PrimaryConsumable_Id);

    /// <summary>Paid instead when the player is short of the primary one.</summary>
    public Consumable? SecondaryConsumable => Tables.Find<Consumable>(SecondaryConsumable_Id);

    public static ConsumableCost GetVariableCost(VariableCostDataType costType, MetaDataState state) =>
        GetVariableCost(costType, state, DataLayer.Instance);

    /// <summary>The price of the player's next use.</summary>
    public static ConsumableCost GetVariableCost(VariableCostDataType costType, MetaDataState state, DataLayer tables)
    {
        // Asking the shop state would add a counter to the record, and looking at a price must change nothing.
        var uses = state.ShopState.AllShopVariableCostData?.Find(counter => counter.VariableCostDataType == costType)?.UseCount;
        var step = GetVariableCostData(costType, (uses ?? 0) + 1, tables);
        var primary = tables.Get<Consumable>(step.PrimaryConsumable_Id);
        var isShort = state.Consumables.CheckBalance(primary, step.Amount) < 0;
        return ConsumableCost.Of(isShort ? step.SecondaryConsumable ?? primary : primary, step.Amount);
    }

    public static VariableCostData GetVariableCostData(VariableCostDataType costType, int count) =>
        GetVariableCostData(costType, count, DataLayer.Instance);

    /// <summary>The step of the given use. Beyond the table, prices stay at the last step.</summary>
    public static VariableCostData GetVariableCostData(VariableCostDataType costType, int count, DataLayer tables)
    {
        var use = count == 0 ? 1 : count;
        var steps = tables.GetTable<VariableCostData>().Where(step => step.PurchaseType == costType).ToList();
        return steps.Find(step => step.PurchaseCount == use)
            ?? steps.OrderBy(step => step.PurchaseCount).LastOrDefault()
            ?? throw new GameDataException($"The purchase {costType} has no price.");
    }
}
