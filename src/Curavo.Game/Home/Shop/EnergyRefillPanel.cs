/*
 * Lays out the energy refill dialog and exposes its controls. Create assembles the tree, catches
 * the controls through out variables and attaches the component that holds them. It leaves the buy
 * button's caption and the ad's description blank and attaches no click handlers, so these must be
 * supplied before the dialog is of use.
 */
namespace Curavo.Game.Home.Shop;

/// <summary>Offers more energy, for gems or, while today's ads last, for watching one.</summary>
public sealed partial class EnergyRefillPanel : Component
{
    /// <summary>
    /// Shared by the panel and the ad well, which is 120 narrower: 820 - 120 = 700, of which the
    /// text and the button take 400 + 220 = 620, leaving 80 for the gap and the padding.
    /// </summary>
    private const float Width = 820;

    public required Label DescriptionText { get; init; }

    /// <summary>Kept for the look of other skins; never shown.</summary>
    public required Label EnergyOutOfPrimaryText { get; init; }

    public required ResourceButton ResourceButton { get; init; }

    public required GenericButton CloseButton { get; init; }

    /// <summary>
    /// Wraps both the ad's text and its button, so switching this one node off takes the whole ad
    /// offer away.
    /// </summary>
    public required Node WatchAdPanel { get; init; }

    public required Label WatchAdDescriptionText { get; init; }

    public required ResourceButton WatchAdResourceButton { get; init; }

    public static Node Create(out EnergyRefillPanel panel)
    {
        var energy = Sprites.Goods(MetaStateSettings.EnergyId);
        // The refill amount in the description is read from the settings once, as the tree is
        // built; a later change shows only when DescriptionText is written again.
        var node = Kit.Panel(
                "EnergyRefillPanel",
                Kit.Column(
                        "Content",
                        Space.Large,
                        Kit.Label("Title", TextStyle.Hero.Centered, Texts.Get("Homescreen.Shop.EnergyRefill.Title")).Sized(height: 64),
                        Kit.Icon("EnergyIcon", energy, 120, out _),
                        Kit.Label("OutOfEnergy", TextStyle.Heading.Centered, out var outOf).Sized(height: 36).Hidden(),
                        Kit.Label(
                                "Description",
                                TextStyle.Paragraph.Centered,
                                Texts.Get("Homescreen.Shop.EnergyRefill.Message", MetaStateSettings.EnergyPerRefill),
                                out var description)
                            .Sized(height: 64),
                        Kit.PriceButton("EnergyBuyButton", "", ButtonKind.Gold, out var buy).Sized(320, 80),
                        Kit.Well(
                                "WatchAdPanel",
                                Kit.Row(
                                        "Row",
                                        Space.Large,
                                        Kit.Label("WatchAdText", TextStyle.Body.Wrapped, out var adText).Sized(400, 80),
                                        Kit.PriceButton("EnergyWatchAdButton", Texts.Get("Homescreen.Shop.EnergyRefill.WatchAd"), ButtonKind.Primary, out var watch).Sized(220, 80))
                                    .Aligned(Anchor.Center)
                                    .Padded(Space.Medium))
                            .Sized(Width - 120, 112)
                            .As(out var adPanel))
                    .Aligned(Anchor.Top)
                    .Padded(Space.Huge)
                    .Stretched(),
                Kit.CloseButton(out var close).CenteredOn(Anchor.TopRight, -Space.Large, -Space.Large))
            .Sized(Width, 640);
        // Kit.CloseButton is given no name, so the node gets its own here.
        close.Node.Named("EnergyCloseButton");
        panel = new EnergyRefillPanel
        {
            DescriptionText = description,
            EnergyOutOfPrimaryText = outOf,
            ResourceButton = buy,
            CloseButton = close,
            WatchAdPanel = adPanel,
            WatchAdDescriptionText = adText,
            WatchAdResourceButton = watch,
        };
        return node.With(panel);
    }
}
