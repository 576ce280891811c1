/*
 * Shows a checkout message for a store product and passes the player's choice to a callback. The
 * shop screen installs Show as the store's checkout when it is created and removes it when
 * destroyed. Show builds the panel through Create, fills in the product's name and price, wires
 * both buttons to one local function, and only then hands the message to the manager.
 */
namespace Curavo.Game.Home.Shop;

/// <summary>The store's checkout on the desktop. It takes no money, and says so before the player agrees.</summary>
public sealed class StoreCheckoutPanel : Component
{
    private const float Width = 780;

    public required Label ItemText { get; init; }

    public required Label PriceText { get; init; }

    public required GenericButton PayButton { get; init; }

    public required GenericButton CancelButton { get; init; }

    public static Node Create(out StoreCheckoutPanel panel)
    {
        var node = Kit.Panel(
                "StoreCheckoutPanel",
                Kit.Column(
                        "Content",
                        Space.Large,
                        Kit.Label("Title", TextStyle.Hero.Centered, Text("Title")).Sized(height: 64),
                        Kit.Label("Item", TextStyle.Title.Centered, out var item).Sized(height: 48),
                        Kit.Label("Price", TextStyle.BigFigure.Centered, out var price).Sized(height: 64),
                        Kit.Label("NoMoney", TextStyle.Paragraph.Centered, Text("NoMoney")).Sized(height: 96),
                        Kit.Row(
                                "Buttons",
                                Space.Large,
                                Kit.Button("CheckoutCancelButton", Text("Cancel"), ButtonKind.Utility, out var cancel).Sized(260, 80),
                                Kit.Button("CheckoutPayButton", Text("Pay"), ButtonKind.Gold, out var pay).Sized(260, 80))
                            .Aligned(Anchor.Center)
                            .Sized(height: 80))
                    .Aligned(Anchor.Top)
                    .Padded(Space.Huge)
                    .Stretched())
            .Sized(Width, 530);
        panel = new StoreCheckoutPanel { ItemText = item, PriceText = price, PayButton = pay, CancelButton = cancel };
        return node.With(panel);
    }

    /// <summary>Asks the player whether to buy; the answer is given once, on the first button pressed.</summary>
    public static void Show(StoreProduct product, Action<bool> answer)
    {
        // Automatic closing is off because Answer closes the message itself, together with giving
        // the answer.
        var message = new Message
        {
            StyleName = MessageStyles.Fullscreen,
            MessageContent = Create(out var panel),
            PassInFront = true,
            ImmediateDispatch = true,
            AutoCloseOnButtonClick = false,
            LayerName = MessageLayer.Over,
        };
        // The name comes from what the shop sells under this product id: an offer has its own
        // title key, a currency pack builds one from its internal id, and anything else leaves the
        // line blank.
        panel.ItemText.Text = ShopManager.SoldAs(product.Id) switch
        {
            ShopOffer offer => Texts.Get(offer.TitleResourceKey),
            ShopHardCurrencyItem pack => Texts.Get("Homescreen.Shop.HardCurrency." + pack.InternalId),
            _ => "",
        };
        panel.PriceText.Text = Texts.Get("Homescreen.Shop.Checkout.Price", product.PriceText);
        var answered = false;
        void Answer(bool agreed)
        {
            if (answered)
                return;

            // Set before the close and the callback, so a press that arrives during either is
            // ignored. Pay followed by Cancel therefore gives a single true.
            answered = true;
            MessageManager.Instance.CloseMessage(message);
            answer(agreed);
        }

        // Both handlers are attached before AddMessage, as the message asks for immediate
        // dispatch.
        panel.PayButton.OnClick += _ => Answer(true);
        panel.CancelButton.OnClick += _ => Answer(false);
        MessageManager.Instance.AddMessage(message);
    }

    /// <summary>
    /// Adds the checkout prefix, so "Pay" reads the key Homescreen.Shop.Checkout.Pay.
    /// </summary>
    private static string Text(string key) => Texts.Get("Homescreen.Shop.Checkout." + key);
}
