/*
 * Holds one entry of ShopState.AllTransactions, whose type and time decide whether CleanShop drops
 * it and whose result decides whether RecordFacts compares it.
 */
namespace Curavo.Model.PlayerState.Purchases;

/// <summary>One purchase, or attempt at one.</summary>
public sealed class ShopTransactionItem
{
    public ShopTransactionItem()
    {
    }

    /// <summary>
    /// Leaves DateTime at its default, in year 1, until it is set or SetTransactionTime runs;
    /// CleanShop's 30-day test counts such an item as old and keeps it.
    /// </summary>
    public ShopTransactionItem(ShopItemType shopItemType, string? internalId)
    {
        ShopType = shopItemType;
        InternalId = internalId;
    }

    public ShopTransactionItem(ShopItemType shopItemType, GenericRequestRewardResultType result, string? internalId, string? args)
        : this(shopItemType, result, internalId, args, ServerClock.UtcNow)
    {
    }

    /// <summary>
    /// Takes the time from the caller, so no clock is read here.
    /// </summary>
    public ShopTransactionItem(
        ShopItemType shopItemType, GenericRequestRewardResultType result, string? internalId, string? args, DateTime utcNow)
        : this(shopItemType, internalId)
    {
        Result = result;
        Arguments = args;
        DateTime = utcNow;
    }

    public GenericRequestRewardResultType Result { get; set; }

    public ShopItemType ShopType { get; set; }

    /// <summary>On the server's clock.</summary>
    public DateTime DateTime { get; set; }

    public string? InternalId { get; set; }

    public string? Arguments { get; set; }

    public string? ValidationId { get; set; }

    public void SetTransactionTime() => DateTime = ServerClock.UtcNow;
}
