namespace Curavo.Model.Tables.Shop;

/// <summary>A slot of a shop whose stock changes every eight hours.</summary>
public sealed class ShopSupplyData : TableRow
{
    public ShopType ShopType { get; set; }

    public int SlotId { get; set; }

    public int RewardData_Id { get; set; }

    /// <summary>What the slot holds on this device. A server is told the stock with each purchase.</summary>
    [IgnoreCodeFirst]
    public string? CurrentSkuId { get; set; }

    public string InternalId => $"{ShopType}_{SlotId}";

    public RewardData? AllPossibleRewardData => Tables.Find<RewardData>(RewardData_Id);

    public RewardDataItem? CurrentRewardData => FindReward(CurrentSkuId);

    public ConsumableCostItem? CurrentRewardCost => CurrentRewardData is { } entry ? GetRewardCost(entry) : null;

    public RewardDataItem? FindReward(string? skuId) =>
        AllPossibleRewardData?.RewardItems.FirstOrDefault(entry => entry.SkuId == skuId);

    /// <summary>Null for goods that have no price in the main shop.</summary>
    public ConsumableCostItem? GetRewardCost(RewardDataItem entry)
    {
        var goods = Tables.Get<Consumable>(entry.Consumable_Id);
        return ShopType switch
        {
            ShopType.Arena => Price(MetaStateSettings.ArenaCredits, goods.ArenaCost),
            ShopType.Blitz => Price(MetaStateSettings.BlitzCredits, goods.BlitzCost),
            _ when goods.HardCost > 0 => Price(MetaStateSettings.HardCurrencyId, goods.HardCost),
            _ when goods.SoftCost > 0 => Price(MetaStateSettings.GoldId, goods.SoftCost),
            _ => null,
        };

        ConsumableCostItem Price(string currency, int each) =>
            ConsumableCostItem.Of(Consumable.Named(currency, Tables), each * entry.Amount);
    }

    /// <summary>Whether the slot was bought in the current window, and not restocked since.</summary>
    public bool IsSlotPurchased(MetaDataState state, DateTime now)
    {
        var window = new ShopSupplyTimeInfo(state, now);
        var made = state.ShopState.AllTransactions.FindAll(item => item.Result == GenericRequestRewardResultType.Success);
        var purchase = made
            .Where(item => item.ShopType == ShopItemType.Supplies && item.InternalId == InternalId)
            .Where(item => window.LastRefreshTime <= item.DateTime && item.DateTime <= window.NextRefreshTime)
            .MaxBy(item => item.DateTime);
        var refresh = made.FindLast(item => item.ShopType == ShopItemType.SupplyRefresh);
        return purchase is not null && (refresh is null || refresh.DateTime <= purchase.DateTime);
    }
}
