// Joins its owner's type, so it keeps the owner's namespace.
#pragma warning disable IDE0130
namespace Curavo.Game.Home.Shop;

/// <summary>The large panel of one offer, as the hub's offer popup shows it.</summary>
public sealed partial class ShopOfferPanelLarge : Component
{
    public required Label TitleText { get; init; }

    public required ResourceButton BuyButton { get; init; }

    public required GenericButton CloseButton { get; init; }

    public bool UseAsPopup { get; set; }

    public static Node Create(out ShopOfferPanelLarge panel)
    {
        var node = Kit.Panel(
                "ShopOfferPanelLarge",
                Kit.Label("Title", TextStyle.Title.Centered, out var title).Box(Space.Large, Space.Large, 442, 44),
                Kit.PriceButton("BuyButton", "", ButtonKind.Primary, out var buy).Box(45, 680, 400, 80),
                Kit.CloseButton(out var close).CenteredOn(Anchor.TopRight, -12, 12))
            .Sized(490, 800);
        panel = new ShopOfferPanelLarge { TitleText = title, BuyButton = buy, CloseButton = close };
        return node.With(panel);
    }

    public void UpdateInfo(ShopOffer offer, float delay) => TitleText.Text = Texts.Get(offer.TitleResourceKey);
}
