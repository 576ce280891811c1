namespace Curavo.Game.Home;

// The offer that pops up when a screen appears, by one rule for every placement.
public sealed partial class MainScreen
{
    private const float PopupDelay = 0.5f;

    /// <summary>Schedules the popup of the first offer the rule allows here; false when none may pop up.</summary>
    public bool ShowOffersPopup(ShopOfferPlacementType placement)
    {
        var blocked = HomescreenManager.Instance?.ShowPlayerUpgradePanel == true || TutorialDriver.Current.IsInTutorial || !ShopManager.PurchaseReady;
        var candidates = ShopOffer.GetActiveOffers(CuravoUtils.GetServerUTCDatetime()).Select(offer => (offer, offer.IsAvailabeForMainScreenDisplay));
        var now = DeviceClock.UtcNow;
        if (OfferPopupRule.Choose(placement, blocked, ShopManager.ShowOfferGlobal, GameData.Current, CommanderLevel, candidates, now) is not { } chosen)
            return false;

        Tweens.After(PopupDelay, () => ShowOfferPanel(chosen));
        chosen.MarkAsShown(placement, true);
        ShopManager.ShowOfferGlobal++;
        return true;
    }
}
