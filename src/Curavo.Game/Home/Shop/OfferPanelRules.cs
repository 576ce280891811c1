namespace Curavo.Game.Home.Shop;

/// <summary>How a large offer panel sizes its rewards and when its countdown ends.</summary>
public static class OfferPanelRules
{
    public const float NarrowRewardBox = 350;
    public const float WideRewardBox = 480;

    /// <summary>Four rewards sit off centre in the box without this.</summary>
    public const float FourRewardsLeftPadding = 30;

    public static float RewardBoxWidth(int rewards) => rewards >= 7 ? WideRewardBox : NarrowRewardBox;

    /// <summary>The end of a timed offer counts from its first showing; any other ends when the offer does.</summary>
    public static DateTime EndTime(ShopOffer offer, OfferDataState offers, DateTime serverNow)
    {
        if (offer.TimerDurationInHours < 1)
            return offer.EndTime;

        var activated = offers.AllOffersState.Find(entry => entry.OfferId == offer.InternalId)?.ActivationDate ?? serverNow;
        return activated.AddHours(offer.TimerDurationInHours);
    }

    /// <summary>The purchases left, for an offer that may be bought more than once.</summary>
    public static int? Remaining(ShopOffer offer, MetaDataState record) =>
        offer.RedeemMaxCount > 1 ? offer.RedeemMaxCount - offer.GetPurchaseCount(record) : null;
}
