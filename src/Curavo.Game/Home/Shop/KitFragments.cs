namespace Curavo.Game.Home.Shop;

/// <summary>What a kit's card makes of its fragments: whole kits to open, and the fragments toward the next.</summary>
public readonly record struct KitFragments(int Kits, int LeftOver, int Cost)
{
    /// <summary>
    /// Whole kits only once the fragments pass the cost: exactly the cost still reads as a full count toward one kit,
    /// and past it the card counts the fragments left over, so its count never runs past its target.
    /// </summary>
    public static KitFragments Of(int owned, int cost) =>
        cost > 0 && owned > cost ? new(owned / cost, owned % cost, cost) : new(0, owned, cost);

    public bool CanClaim => Kits > 0;

    /// <summary>The fragments toward the next kit against its cost, grouped as the shop's prices are and never shortened.</summary>
    public string Progress => CuravoUtils.FormatNumber(LeftOver) + "/" + CuravoUtils.FormatNumber(Cost);
}
