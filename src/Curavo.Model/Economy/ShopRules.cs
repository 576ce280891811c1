namespace Curavo.Model.Economy;

/// <summary>What a purchase does to a record.</summary>
public static class ShopRules
{
    /// <summary>Applies a granted purchase and appends its transaction.</summary>
    public static void Book(
        MetaDataState record, ShopRequestResult result, ShopTransactionItem transaction, DataLayer tables, DateTime utcNow,
        bool isIAP = false)
    {
        if (result.Cost?.Keys.FirstOrDefault() == MetaStateSettings.FreeKitFragment)
        {
            RestartFullFreeKit(record, tables, utcNow);
        }

        result.ApplyTo(record.Consumables, tables, isIAP ? MetaStateSettings.ConsumableStats_Shop : "");
        if (transaction.ShopType == ShopItemType.Supplies)
        {
            record.IncrementStatistic(MetaStateSettings.StatisticBuySupplies);
        }

        transaction.Result = GenericRequestRewardResultType.Success;
        transaction.DateTime = utcNow;
        record.ShopState.AllTransactions.Add(transaction);
    }

    /// <summary>All that a store might sell: the gem packs, then the offers.</summary>
    public static List<PurchasableItem> GetPurchasableItems(DataLayer tables) =>
        [.. tables.GetTable<ShopHardCurrencyItem>(), .. tables.GetTable<ShopOffer>()];

    public static ShopTransactionItem NewStoreTransaction(PurchasableItem item) =>
        new(item is ShopOffer ? ShopItemType.Offers : ShopItemType.PowerCore, item.InternalId);

    // A full stock banks no time, so its next period starts with the first spend.
    private static void RestartFullFreeKit(MetaDataState record, DataLayer tables, DateTime utcNow)
    {
        var held = record.Consumables.GetConsumableAmount(MetaStateSettings.FreeKitFragment, tables);
        if (held >= MetaStateSettings.FreeKitFragmentCap)
        {
            var timer = record.InternalDataState?.EnergyRefillState.Find(entry => entry.Id == MetaStateSettings.FreeKitFragment);
            timer?.LastRefill = (long)(utcNow - DateTime.UnixEpoch).TotalSeconds;
        }
    }
}
