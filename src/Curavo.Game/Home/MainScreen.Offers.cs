namespace Curavo.Game.Home;

// The two offer cards of the left column.
public sealed partial class MainScreen
{
    public ShopOffer? ShowOffer1 { get; private set; }

    public ShopOffer? ShowOffer2 { get; private set; }

    /// <summary>The active offers that have a hub picture, by priority; equal priorities keep the newest start first.</summary>
    public static List<ShopOffer> HubOffers(DateTime serverNow) =>
        [.. ShopOffer.GetActiveOffers(serverNow).Where(offer => offer.MainUiImage.Length > 0).OrderBy(offer => offer.Priority)];

    public void ShowOffersInCurvedUI()
    {
        var offers = HubOffers(CuravoUtils.GetServerUTCDatetime());
        var (first, second) = (offers.ElementAtOrDefault(0), offers.ElementAtOrDefault(1));

        // Both cards unchanged keep the pictures they loaded.
        if (ShowOffer1 is not null && ShowOffer1 == first && ShowOffer2 is not null && ShowOffer2 == second)
            return;

        ClearOffer();
        (ShowOffer1, ShowOffer2) = (first, second);
        Fill(Offer1Slot, first);
        Fill(Offer2Slot, second);
    }

    /// <summary>Lets the cards' pictures go and forgets the offers shown.</summary>
    public void ClearOffer()
    {
        Offer1Slot.Clear();
        Offer2Slot.Clear();
        (ShowOffer1, ShowOffer2) = (null, null);
    }

    // An offer is recorded as shown even when its picture is missing; the card then stays hidden.
    private static void Fill(MainScreenOfferCurvedItem slot, ShopOffer? offer)
    {
        slot.Node.Active = offer is not null;
        if (offer is null)
            return;

        // Recorded first, so that the card counts to the end its popup counts to, from the same activation.
        offer.MarkAsShown(ShopOfferPlacementType.Undefined, false);
        slot.Node.Active = slot.UpdateInfo(offer);
    }
}
