using Curavo.Game.Home.Shop;

namespace Curavo.Game.Home;

// An offer of the hub in the shop's large panel, bought there by the shop's own purchase flow.
public sealed partial class MainScreen
{
    private const float OfferPanelScale = 1.2f;

    public void ShowOfferPanel(ShopOffer offer)
    {
        if (ShopScreen.Instance is not { } shop)
            return;

        var content = shop.OfferPanelLarge();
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
        panel.BuyButton.OnClick += _ => shop.OnOfferItemClicked(panel);
        MessageManager.Instance.CloseCurrentMessages();
        MessageManager.Instance.AddMessage(message);
        content.LocalScale = new Vector3(OfferPanelScale, OfferPanelScale, 1);
    }

    /// <summary>While a purchase is under way the popup stays; the purchase closes it when it ends.</summary>
    public void OnOfferPanelClosed(Message message)
    {
        if (ShopScreen.Instance?.IsShopLocked != true)
            MessageManager.Instance.CloseMessage(message);
    }
}
