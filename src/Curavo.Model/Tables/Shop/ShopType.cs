namespace Curavo.Model.Tables.Shop;

/// <summary>One of the three shops.</summary>
public enum ShopType
{
    Main,
    Blitz,
    Arena,
}
