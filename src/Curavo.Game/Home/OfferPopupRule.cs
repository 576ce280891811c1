namespace Curavo.Game.Home;

/// <summary>Whether a screen that appears may pop up an offer, and which one: one rule for every placement.</summary>
public static class OfferPopupRule
{
    /// <param name="blocked">A level-up panel is pending, a tutorial runs, or the store is not ready.</param>
    /// <param name="shownThisSession">Popups shown since the count was last reset.</param>
    /// <param name="candidates">The active offers, each with whether it may pop up now.</param>
    public static ShopOffer? Choose(
        ShopOfferPlacementType placement,
        bool blocked,
        int shownThisSession,
        GameData data,
        int commanderLevel,
        IEnumerable<(ShopOffer Offer, bool Available)> candidates,
        DateTime deviceNow)
    {
        if (blocked
            || shownThisSession >= MetaStateSettings.ShopOfferMaxPerHomescreenSession
            || data.RatePanel_ShowCount == 0
            || commanderLevel < MetaStateSettings.ShopOfferPopupMinLevel)
            return null;

        if (data.OfferDataState.LastPopupShownTime > deviceNow.AddSeconds(-MetaStateSettings.DefaultOfferCoolDownSeconds))
            return null;

        var last = data.OfferDataState.AllPlacementTypeState.Find(state => state.PlacementType == placement);
        if (last is not null && last.LastTimeShown > deviceNow.AddMinutes(-MetaStateSettings.DefaultPlacementCoolDownInMinutes))
            return null;

        // Offers that name this placement come last for it: false sorts before true. Stored popups rely on this order.
        return candidates
            .Where(candidate => candidate.Available)
            .Select(candidate => candidate.Offer)
            .OrderBy(offer => offer.GetPlacementPriorities().Contains(placement))
            .ThenBy(offer => offer.Priority)
            .FirstOrDefault();
    }
}
