namespace Curavo.Game.Home.Shop;

/// <summary>Whether the offer panels built on an earlier visit still show the offers that are active now.</summary>
public static class OfferCacheRule
{
    /// <summary>
    /// The offers themselves are compared, in order: when one offer ends as another starts, their number stays the
    /// same but the new one must be built.
    /// </summary>
    public static bool IsCurrent(IEnumerable<ShopOffer?> cached, IEnumerable<ShopOffer> active) =>
        cached.SequenceEqual(active);
}
