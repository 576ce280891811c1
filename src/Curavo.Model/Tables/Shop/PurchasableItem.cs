using System.Globalization;

namespace Curavo.Model.Tables.Shop;

/// <summary>Something that the shop sells for real money or for a consumable.</summary>
public abstract class PurchasableItem : TableRow
{
    private float storePrice;
    private string storePriceText = "";

    public string InternalId { get; set; } = "";

    public string? iOSBillingID { get; set; }

    public string? PlayBillingID { get; set; }

    public int Consumable_Id { get; set; }

    public int ConsumableAmount { get; set; }

    public float DefaultUsdPrice { get; set; }

    public int RewardData_Id { get; set; }

    /// <summary>Set when the store reports its products.</summary>
    [IgnoreCodeFirst]
    public float RetailPrice
    {
        get => storePrice != 0 ? storePrice : DefaultUsdPrice;
        set => storePrice = value;
    }

    /// <summary>The store's price text; until the store reports, the default price in dollars.</summary>
    [IgnoreCodeFirst]
    public string RetailPriceString
    {
        get
        {
            if (RetailPrice == 0)
            {
                return DefaultUsdPrice.ToString("C", CultureInfo.CurrentCulture);
            }

            return storePriceText.Length > 0 ? storePriceText : DollarText((decimal)DefaultUsdPrice);
        }

        set => storePriceText = value;
    }

    /// <summary>
    /// A price in dollars as a store writes it for the player's language: "$2.99" in English, "2,99 $" in German.
    /// </summary>
    public static string DollarText(decimal price)
    {
        var format = (NumberFormatInfo)CultureInfo.CurrentCulture.NumberFormat.Clone();
        (format.CurrencySymbol, format.CurrencyDecimalDigits) = ("$", 2);
        return price.ToString("C", format);
    }

    public bool ReadyForPurchase => storePrice > 0;

    public bool IsRealMoneyTransaction => iOSBillingID != "" && PlayBillingID != "";

    /// <summary>What the price is paid in, when that is not real money.</summary>
    public Consumable? Consumable => Tables.Find<Consumable>(Consumable_Id);

    public RewardData? RewardData => Tables.Find<RewardData>(RewardData_Id);

    public string GetDisplayPrice() => RetailPriceString;

    public string GetStoreId() => string.IsNullOrEmpty(PlayBillingID) ? InternalId : PlayBillingID;
}
