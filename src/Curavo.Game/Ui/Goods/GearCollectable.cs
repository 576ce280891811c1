namespace Curavo.Game.Ui.Goods;

/// <summary>The picture of a piece of gear in a frame of its rarity.</summary>
public sealed class GearCollectable : Component
{
    public required Image Icon { get; init; }

    public required Image InnerBorder { get; init; }

    public required Image InnerBorderSelected { get; init; }

    public required Image Glow { get; init; }

    public required Image Glass { get; init; }

    public required Image BackColor { get; init; }

    public List<GearCollectableImage> ImageToColor { get; init; } = [];

    /// <summary>Holds one child for each diamond that a rarity can have.</summary>
    public Node? Diamonds { get; init; }

    public void SetColor(Color color)
    {
        foreach (var (image, alpha) in ImageToColor)
            image.Color = color.WithAlpha(alpha);
    }

    /// <summary>Gives the frame a rarity's colour and its number of diamonds.</summary>
    public void SetRarity(ConsumableRarity? rarity)
    {
        SetColor(Palette.Of(rarity));
        if (Diamonds is null)
            return;

        Diamonds.Active = true;
        foreach (var diamond in Diamonds.Children)
            diamond.Active = diamond.SiblingIndex < Palette.RankOf(rarity);
    }

    public void SetBorder(bool full, bool showGlow)
    {
        InnerBorderSelected.Node.Active = full;
        InnerBorder.Node.Active = !full;
        Glow.Node.Active = showGlow;
    }
}
