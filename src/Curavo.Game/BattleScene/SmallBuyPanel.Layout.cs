namespace Curavo.Game.BattleScene;

// A paper card: the disease's icon disc beside its name and first sentence, a dashed line over immunity and potency
// across the card's width, and the INFECT button with its price in a capsule.
public sealed partial class SmallBuyPanel
{
    private const float DiscSize = 92;

    public required List<Node> ShowWhenDiseases { get; init; }

    public required Label DiseaseName { get; init; }

    public required Label DiseaseDescription { get; init; }

    public required Image DiseaseIcon { get; init; }

    /// <summary>The disc behind the icon, in the colour of the disease's system.</summary>
    public required Image IconDisc { get; init; }

    /// <summary>The disease's capture threshold for the opponent.</summary>
    public required Label ImmunityText { get; init; }

    /// <summary>The disease's damage per day for the player.</summary>
    public required Label PotencyText { get; init; }

    public required ResourceButton BuyButton { get; init; }

    /// <summary>The panel on a new node, placed in the battle's frame.</summary>
    public static SmallBuyPanel Create()
    {
        var box = BattleLayout.BuyPanel;
        var button = BattleLayout.BuyButton;
        var disc = Kit.Shape("IconDisc", ShapeKind.Disc, DiscSize, Palette.Raised, out var discFace);
        disc.AddChild(Kit.Icon("Icon", null, 56, out var icon, Palette.Text).At(Anchor.Center));
        var name = Kit.Label("Name", TextStyle.Title.OnPaper.ShrinkingTo(0.5f), out var nameLabel).Box(130, 12, 322, 40);
        var description = Kit.Label("Description", TextStyle.Paragraph.OnPaper.Sized(20), out var descriptionLabel).Box(130, 52, 322, 52);
        var figures = Kit.Row(
            "Figures",
            Space.Small,
            Kit.Icon(Sprites.Glyph("Cure"), 24, Palette.Cure),
            Kit.Label("ImmunityCaption", TextStyle.Body.OnPaper, Texts.Get("Stage.BuyPanel.Immunity")),
            Kit.Label("Immunity", TextStyle.SmallFigure.OnPaper, out var immunity),
            Kit.Gap(Space.Medium),
            Kit.Icon(Sprites.Glyph("Kill"), 24, Palette.PaperMuted),
            Kit.Label("PotencyCaption", TextStyle.Body.OnPaper, Texts.Get("Stage.BuyPanel.Potency")),
            Kit.Label("Potency", TextStyle.SmallFigure.OnPaper, out var potency)).Box(22, 122, 430, 30);
        var divider = Kit.DashedDivider().Box(22, 114, 430, 2);
        var infect = Kit.PriceButton("Infect", Texts.Get("Stage.Button.Infect").ToUpperInvariant(), ButtonKind.Primary, out var buy, stacked: true)
            .Box(button.X - box.X, button.Y - box.Y, button.Width, button.Height)
            // From the side of the opponent's squad: above it lies the heart monitor, beside it the disease's texts.
            .AsTutorialObject("InfectButton", ZKTooltipPosition.RightMiddle);
        buy.SetResource(Sprites.Glyph("Research"), "0");
        var node = box.Place(Kit.Paper("BuyPanel", disc.Box(22, 14, DiscSize, DiscSize), name, description, divider, figures, infect));
        return node.Add(new SmallBuyPanel
        {
            ShowWhenDiseases = [disc, description, divider, figures],
            DiseaseName = nameLabel,
            DiseaseDescription = descriptionLabel,
            DiseaseIcon = icon,
            IconDisc = discFace,
            ImmunityText = immunity,
            PotencyText = potency,
            BuyButton = buy,
        });
    }
}
