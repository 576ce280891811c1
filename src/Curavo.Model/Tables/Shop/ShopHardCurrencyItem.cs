namespace Curavo.Model.Tables.Shop;

/// <summary>A pack of gems, sold for real money.</summary>
public sealed class ShopHardCurrencyItem : PurchasableItem
{
    public DisplayTagType DisplayTagType { get; set; }
}
