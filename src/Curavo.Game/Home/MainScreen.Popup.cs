using Curavo.Game.Home.Shop;

namespace Curavo.Game.Home;

// The offer that pops up when a screen appears, by one rule for every placement.
public sealed partial class MainScreen
{
    private const float PopupDelay = 0.5f;
    private const float PopupScale = 1.2f;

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

    /// <summary>Shows the offer's large panel as a popup at once, over whatever is shown.</summary>
    public void ShowOfferPanel(ShopOffer offer)
    {
        var content = ShopScreen.Instance!.OfferPanelLarge();
        var panel = content.Require<ShopOfferPanelLarge>();
        panel.UpdateInfo(offer, 0);
        panel.UseAsPopup = true;
        var message = new Message
        {
            StyleName = MessageStyles.Fullscreen,
            MessageContent = content,
            PassInFront = true,
            ImmediateDispatch = true,
            AutoCloseOnButtonClick = false,
        };
        panel.CloseButton.OnClick += _ => OnOfferPanelClosed(message);
        panel.BuyButton.OnClick += _ => ShopScreen.Instance.OnOfferItemClicked(panel);
        MessageManager.Instance.CloseCurrentMessages();
        MessageManager.Instance.AddMessage(message);
        content.LocalScale = new Vector3(PopupScale, PopupScale, 1);
    }

    /// <summary>Closes the popup, unless a purchase from it is still on its way.</summary>
    public void OnOfferPanelClosed(Message message)
    {
        if (!ShopScreen.Instance!.IsShopLocked)
            MessageManager.Instance.CloseMessage(message);
    }
}
