namespace Curavo.Model.Tables.Shop;

/// <summary>The ribbon on an item of the shop.</summary>
public enum DisplayTagType
{
    Undefined,
    MostPopular,
    BestValue,
    Deal,
    LimitedTime,
    Free,
    Discount,
}
