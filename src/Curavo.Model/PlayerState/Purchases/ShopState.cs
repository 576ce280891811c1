using System.Diagnostics.CodeAnalysis;

namespace Curavo.Model.PlayerState.Purchases;

/// <summary>A player's transactions, and the counters of the prices that rise with use.</summary>
public sealed class ShopState
{
    private static readonly TimeSpan RecentPeriod = TimeSpan.FromDays(30);

    public List<ShopTransactionItem> AllTransactions { get; set; } = [];

    /// <summary>Null until first used.</summary>
    public List<ShopVariableCostData>? AllShopVariableCostData { get; set; }

    [MemberNotNull(nameof(AllShopVariableCostData))]
    public void CreateDefaultVariableCostValues(bool reset)
    {
        if (reset || AllShopVariableCostData is null)
        {
            AllShopVariableCostData = [];
        }
    }

    public void IncreaseVariableCostData(VariableCostDataType type) => Counter(type).UseCount++;

    /// <summary>Today's uses. Asking adds a counter at 0 when there is none.</summary>
    public int GetVariableCostData(VariableCostDataType type) => Counter(type).UseCount;

    public void CleanShop() => CleanShop(ServerClock.UtcNow);

    /// <summary>Drops the repeatable purchases of the last 30 days, which reopens the supply slots. Older ones stay.</summary>
    public void CleanShop(DateTime utcNow) =>
        AllTransactions.RemoveAll(item => item.ShopType >= ShopItemType.Orbs && utcNow - item.DateTime < RecentPeriod);

    private ShopVariableCostData Counter(VariableCostDataType type)
    {
        CreateDefaultVariableCostValues(reset: false);
        return AllShopVariableCostData.FindOrAdd(
            counter => counter.VariableCostDataType == type,
            () => new ShopVariableCostData { VariableCostDataType = type });
    }
}
