namespace Curavo.Game.Home.Shop;

/// <summary>What a kit's fragments come to: whole kits to open, and the fragments toward the next.</summary>
public readonly record struct KitFragments(int Kits, int LeftOver, int Cost)
{
    /// <summary>Exactly the cost already makes one kit, as the hub and the chamber count it.</summary>
    public static KitFragments Of(int owned, int cost) =>
        cost > 0 && owned >= cost ? new(owned / cost, owned % cost, cost) : new(0, owned, cost);

    public bool CanClaim => Kits > 0;

    /// <summary>
    /// The fragments held against a kit's cost: 4000/2000 for two whole kits, as the badge and the wallet count them, not
    /// the 0/2000 left over after them. Both counts are grouped as the shop's prices are, and never shortened.
    /// </summary>
    public string Progress => CuravoUtils.FormatNumber((Kits * Cost) + LeftOver) + "/" + CuravoUtils.FormatNumber(Cost);
}
