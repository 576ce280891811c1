/*
 * Builds a card token's node tree and attaches a CardUI whose properties point at the labels and
 * images that its methods later write to. Kit calls return a node for placing and hand out the
 * label or image inside it through an out variable. Everything visible sits in one stretched body,
 * so the body can rise while the root keeps its place and size.
 */
namespace Curavo.Game.BattleScene.Stacks;

// A playable card: its picture on a panel, the icon over it, the name and description on paper, the cost in a pill.
public sealed partial class CardUI
{
    private const float Width = 180;
    private const float Height = 250;
    private const float IconSize = 72;

    /// <summary>A card with no record yet, unavailable until it is given one.</summary>
    public static CardUI Create(string name)
    {
        var back = Kit.Picture("Back", null, out var backImage, Space.Radius).Stretched(4);
        var border = new Node("Border").With(new Image { Sprite = null, Hollow = true }, out var borderImage).Stretched();
        // The offset is to the icon's centre: 20 + 72 / 2 = 56, so it spans 20 to 92 and ends
        // above the name's band at 110.
        var icon = Kit.Icon("Icon", null, IconSize, out var iconImage).CenteredOn(Anchor.Top, 0, 20 + (IconSize / 2));
        var category = Kit.Icon("Category", null, 32, out var categoryImage).CenteredOn(Anchor.TopLeft, 26, 26);
        var title = Kit.Label("Name", TextStyle.Strong.Centered, out var nameLabel).Band(110, 30, Space.Small);
        var description = Kit.Label("Description", TextStyle.Caption.Wrapped.Centered.Sized(18), out var descriptionLabel).Band(142, 56, Space.Small);
        var cost = Kit.Pill("Cost", Kit.Label("Amount", TextStyle.SmallFigure, out var costLabel)).CenteredOn(Anchor.Bottom, 0, -26);
        var level = Kit.Label("Level", TextStyle.Tag.Right, out var levelLabel).BandBottom(8, 24, Space.Small);
        // Hidden until UpdateCooldown is given a value above 0.
        var cooldown = Kit.Shape("Cooldown", ShapeKind.Disc, 44, Palette.Ink, Kit.Label("Value", TextStyle.SmallFigure.Centered, out var cooldownLabel).Stretched())
            .CenteredOn(Anchor.TopRight, -26, 26).Hidden();
        var disabled = new Node("Disabled").With(new Image { Sprite = Plates.Flat(Space.Radius), Color = Palette.Ink }, out var disabledImage).Stretched();
        var over = new Node("CategoryOver").With(new Image { Sprite = Plates.Flat(Space.Radius), Color = Palette.Scrim, Enabled = false }, out var overImage).Stretched();
        // Starts clear, so that the first fade in UpdateCategory rises from nothing.
        overImage.Alpha = 0;
        // The two shades come last, so they lie over the picture, texts and badges, and they rise
        // with the body.
        var body = Kit.Panel("Body", back, border, icon, category, title, description, cost, level, cooldown, disabled, over).Stretched();
        var node = Kit.Stack(name, body).Sized(Width, Height);
        return node.Add(new CardUI
        {
            CardName = nameLabel,
            CardDescription = descriptionLabel,
            CardCost = costLabel,
            CardCooldown = cooldownLabel,
            CooldownBadge = cooldown,
            CardLevel = levelLabel,
            CardIcon = iconImage,
            CardBackImage = backImage,
            CardBorderImage = borderImage,
            CardCategoryIcon = categoryImage,
            CardCategoryOver = overImage,
            CardDisabledImages = [disabledImage],
            CardContainer = body,
        });
    }
}
