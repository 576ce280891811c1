namespace Curavo.Content.Data.Goods;

/// <summary>The colour of a consumable's frame, from common to rare.</summary>
public enum Rarity
{
    White = 1,
    Green,
    Blue,
    Purple,
    Orange,
}
