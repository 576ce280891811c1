/*
 * Lays out the dialog that asks before a currency is spent, and returns its node with the
 * component attached. Icon, texts and price start blank and no click handler is attached here, so
 * all of these must be supplied before the player can use it.
 */
namespace Curavo.Game.Home.Shop;

/// <summary>Asks the player to confirm spending a currency, with the price on the confirm button.</summary>
public sealed partial class SpendConfirmPanel : Component
{
    private const float Width = 760;
    private const float IconSize = 140;

    public required Image TopIcon { get; init; }

    public required Label TitleText { get; init; }

    public required Label DescriptionText { get; init; }

    /// <summary>
    /// The shop disables this once the balance check passes and before it requests the supply
    /// refresh, so a second press cannot send another request.
    /// </summary>
    public required ResourceButton ResourceButton { get; init; }

    public required GenericButton CloseButton { get; init; }

    public static Node Create(out SpendConfirmPanel panel)
    {
        var node = Kit.Panel(
                "SpendConfirmPanel",
                Kit.Column(
                        "Content",
                        Space.Large,
                        Kit.Icon("TopIcon", null, IconSize, out var icon),
                        Kit.Label("Title", TextStyle.Hero.Centered, out var title).Sized(height: 64),
                        Kit.Label("Description", TextStyle.Paragraph.Centered, out var description).Sized(height: 80),
                        Kit.PriceButton("SpendConfirmButton", "", ButtonKind.Gold, out var confirm).Sized(320, 80))
                    .Aligned(Anchor.Top)
                    .Padded(Space.Huge)
                    .Stretched(),
                Kit.CloseButton(out var close).CenteredOn(Anchor.TopRight, -Space.Large, -Space.Large))
            .Sized(Width, 500);
        // Kit.CloseButton is given no name, so the node gets its own here.
        close.Node.Named("SpendCloseButton");
        panel = new SpendConfirmPanel
        {
            TopIcon = icon,
            TitleText = title,
            DescriptionText = description,
            ResourceButton = confirm,
            CloseButton = close,
        };
        return node.With(panel);
    }
}
