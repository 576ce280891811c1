/*
 * Builds the large offer panel from boxes at fixed positions and collects its controls in the
 * component. Create leaves the title, description, price, tag and countdown blank, the close
 * button hidden and the reward well at its narrow width, so the offer's data must be applied
 * afterwards. Rewards belong to a flow node that also carries the GenericList component, and
 * RewardLayout reaches the layout on that same node.
 */
namespace Curavo.Game.Home.Shop;

// The picture across the top, the offer's words, its rewards in a well, and the price at the foot.
public sealed partial class ShopOfferPanelLarge
{
    public const float Width = 490;
    public const float Height = 800;
    /// <summary>
    /// Margin at both sides of the text: a full-width line is 490 - 2 * 24 = 442 wide.
    /// </summary>
    private const float Inset = 24;
    private const float DefaultRewardPadding = Space.Small;

    public required Image BackgroundImage { get; init; }

    /// <summary>The panel's heading; the offer's own title goes into <see cref="GenericListItem.Title"/>.</summary>
    public required Label TitleText { get; init; }

    public required Label DescriptionText { get; init; }

    public required ResourceButton BuyButton { get; init; }

    public required Node TagPanel { get; init; }

    public required Label TagText { get; init; }

    public required GenericButton CloseButton { get; init; }

    public required Node CloseButtonSpacer { get; init; }

    public required Node PanelRewards { get; init; }

    public required Node ExpirePanel { get; init; }

    public required Label ExpireInTextValue { get; init; }

    public required GenericList RewardList { get; init; }

    public required Label RemainingText { get; init; }

    public List<RewardListItem> allRewardListItem { get; } = [];

    /// <summary>
    /// Works only while RewardList sits on a node with a FlowLayout, since the layout is looked up
    /// there at each use.
    /// </summary>
    private FlowLayout RewardLayout => RewardList.Node.Require<FlowLayout>();

    public static Node Create(out ShopOfferPanelLarge panel)
    {
        // Kept in a variable because the node is needed twice: as the well's content and, below,
        // as the carrier of the GenericList.
        var rewards = Kit.Flow("RewardList", Space.Small).Aligned(Anchor.Center).Padded(DefaultRewardPadding);
        // The well is centred at 524 and 224 high, so it spans 412 to 636, between the
        // description's end at 404 and the row at 648; changing one height means moving its
        // neighbours.
        var node = Kit.Panel(
                "ShopOfferPanelLarge",
                Kit.PictureCard("Background", null, out var picture).Box(0, 0, Width, 260),
                Kit.Label("Heading", TextStyle.Section, Texts.Get("Homescreen.Shop.Offer.Heading"), out var heading).Box(Inset, 272, 300, 28),
                Kit.Label("Title", TextStyle.Title, out var title).Box(Inset, 300, Width - (2 * Inset), 40),
                Kit.Label("Description", TextStyle.Body.Wrapped, out var description).Box(Inset, 344, Width - (2 * Inset), 60),
                Kit.Well("PanelRewards", rewards.Stretched()).CenteredOn(Anchor.Top, 0, 524).Sized(OfferPanelRules.NarrowRewardBox, 224).As(out var box),
                Kit.Label("Remaining", TextStyle.Caption, out var remaining).Box(Inset, 648, 220, 36),
                Kit.Row(
                        "ExpirePanel",
                        Space.Small,
                        Kit.Glyph("Timer", 30, Palette.Gold),
                        Kit.Label("ExpireIn", TextStyle.SmallFigure.Gold, out var expireIn).Sized(170, 36))
                    .BoxRight(Inset, 648, 214, 36)
                    .As(out var expire),
                Kit.PriceButton("OfferBuyButton", "", ButtonKind.Gold, out var buy).CenteredOn(Anchor.Bottom, 0, -56).Sized(320, 76),
                Kit.Tag("Tag", "", Palette.Alert, out var tagText, out _).CenteredOn(Anchor.TopLeft, 140, 30).Sized(260, 40).As(out var tag),
                Kit.CloseButton(out var close).CenteredOn(Anchor.TopRight, -40, 40),
                Kit.Gap(0).Hidden().As(out var spacer))
            .Sized(Width, Height);
        close.Node.Named("OfferCloseButton");
        panel = new ShopOfferPanelLarge
        {
            BackgroundImage = picture,
            TitleText = heading,
            Title = title,
            DescriptionText = description,
            BuyButton = buy,
            TagPanel = tag,
            TagText = tagText,
            CloseButton = close,
            CloseButtonSpacer = spacer,
            PanelRewards = box,
            ExpirePanel = expire,
            ExpireInTextValue = expireIn,
            RewardList = rewards.GetOrAdd<GenericList>(),
            RemainingText = remaining,
        };
        // Off until the code that shows the panel switches it on; the spacer starts hidden too.
        close.Node.Active = false;
        return node.With(panel);
    }
}
