namespace Curavo.Game.Doctors.Training;

/// <summary>A tile of one kind of experience pack, with a count; it is lit only when the count is not 0.</summary>
public sealed class XpPackButton : GenericButton
{
    private const float TileSize = 150;

    public required Label XpPackQuantity { get; init; }

    public ConsumableEntry? XpConsumable { get; private set; }

    public static Node Create(string packName, out XpPackButton tile)
    {
        var node = Kit.Tile(
                packName,
                Kit.Icon("Icon", Sprites.Goods(packName), 96, out _).CenteredOn(Anchor.Top, 0, 16 + 48),
                Kit.Label("Quantity", TextStyle.Figure.Centered.OverArt, out var quantity).BandBottom(8, 36))
            .Sized(TileSize, TileSize);
        tile = new XpPackButton { ButtonId = packName, XpPackQuantity = quantity };
        return node.With(tile);
    }

    /// <summary>A tile without a wallet line shows 0 and keeps the line it had.</summary>
    public void SetConsumable(ConsumableEntry? entry)
    {
        if (entry is not null)
            XpConsumable = entry;

        UpdateQuantity(entry?.Amount ?? 0);
    }

    public void UpdateQuantity(int quantity)
    {
        XpPackQuantity.Text = Texts.Number(quantity);
        SetEnable(quantity != 0, 0);
    }
}
