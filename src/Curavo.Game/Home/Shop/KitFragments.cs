namespace Curavo.Game.Home.Shop;

/// <summary>What a kit's fragments come to on the shop's card: whole kits to open, and the fragments toward the next.</summary>
public readonly record struct KitFragments(int Kits, int LeftOver, int Cost)
{
    /// <summary>
    /// Only more fragments than the cost count as kits here: exactly the cost still reads as the fragments gathered,
    /// full against the cost, with no badge.
    /// </summary>
    public static KitFragments Of(int owned, int cost) =>
        cost > 0 && owned > cost ? new(owned / cost, owned % cost, cost) : new(0, owned, cost);

    public bool CanClaim => Kits > 0;

    /// <summary>
    /// The fragments toward the next kit against its cost, never more than the cost: 500/2000 beside a badge of 2 for
    /// 4500. Both counts are grouped as the shop's prices are, and never shortened.
    /// </summary>
    public string Progress => CuravoUtils.FormatNumber(LeftOver) + "/" + CuravoUtils.FormatNumber(Cost);
}
