namespace Curavo.Game.Ui;

// Shapes, frames and other small marks.
public static partial class Kit
{
    private const float BadgeSize = 38;
    private const float DiamondSize = 13;

    /// <summary>An ink-outlined shape in a colour; its children lie in its middle.</summary>
    public static Node Shape(string name, ShapeKind kind, float size, Color color, params IEnumerable<Node> children) =>
        Shape(name, kind, size, color, out _).WithChildren(children);

    public static Node Shape(string name, ShapeKind kind, float size, Color color, out Image face) => new Node(name).Sized(size, size)
        .With(new Image { Sprite = Shapes.Body(kind, size), Color = color }, out face)
        .With(new Image { Sprite = Shapes.Sheen(kind, size) });

    /// <summary>A shape with a glyph on it, in the colour that reads there.</summary>
    public static Node Mark(string name, ShapeKind kind, float size, Color color, Sprite? glyph, out Image face, out Image icon) =>
        Shape(name, kind, size, color, out face).WithChildren(Icon("Icon", glyph, MathF.Round(size * 0.56f), out icon, Palette.On(color)));

    /// <summary>Kill's spiked burst or Cure's cross.</summary>
    public static Node SideMark(StageMode side, float size) => side == StageMode.Cure
        ? Shape("Cure", ShapeKind.Cross, size, Palette.Cure)
        : Shape("Kill", ShapeKind.Burst, size, Palette.Kill, Icon(Sprite.Disc, size * 0.24f, Palette.Ink));

    public static Node SystemHexagon(SystemName system, float size) => SystemHexagon(system, size, out _, out _);

    public static Node SystemHexagon(SystemName system, float size, out Image face, out Image organ)
    {
        var glyph = system == SystemName.Undefined ? null : Sprites.For(system);
        var node = Mark(system.ToString(), ShapeKind.Hexagon, size, Palette.Of(system), glyph, out face, out organ);
        organ.Color = Palette.Ink;
        return node;
    }

    /// <summary>The gold padlock on a dark disc.</summary>
    public static Node Padlock(float size = 76) => Shape("Padlock", ShapeKind.Disc, size, Palette.Panel, Glyph("Lock", size * 0.52f, Palette.Gold));

    /// <summary>The red disc on its parent's top-right corner.</summary>
    public static Node Badge(string text, out Label label) =>
        Shape("Badge", ShapeKind.Disc, BadgeSize, Palette.Alert, Label("Count", TextStyle.SmallFigure.Centered, text, out label).Stretched(3))
            .CenteredOn(Anchor.TopRight, -Space.Small, Space.Tiny).OutOfLayout().With(new LayoutBadge());

    /// <summary>
    /// A paper disc on its parent's top-right corner: a count that only informs, such as the doctors who need a part, and
    /// so is not drawn in the alert's red of what waits to be done.
    /// </summary>
    public static Node CountBadge(string text, out Label label) =>
        Shape("CountBadge", ShapeKind.Disc, BadgeSize, Palette.Paper, Label("Count", TextStyle.SmallFigure.OnPaper.Centered, text, out label).Stretched(3))
            .CenteredOn(Anchor.TopRight, -Space.Small, Space.Tiny).OutOfLayout().With(new LayoutBadge());

    /// <summary>A framed square in a colour, with a picture in it: gear, materials, abilities.</summary>
    public static Node Socket(string name, float size, Color color, Sprite? sprite, out Image frame, out Image icon) =>
        new Node(name, Icon("Icon", sprite, size, out icon).Share(0.15f, 0.15f, 0.85f, 0.85f))
            .Sized(size, size).With(new Image { Sprite = Plates.Socket(size), Color = color }, out frame);

    /// <summary>A socket in the colour of a rarity from 1 to 5, with as many diamonds on its lower edge.</summary>
    public static Node RarityFrame(string name, float size, int rank, Sprite? sprite, out Image icon) =>
        Socket(name, size, Palette.Rarity(rank), sprite, out _, out icon).WithChildren(Diamonds(rank).CenteredOn(Anchor.Bottom));

    public static Node Diamonds(int rank) =>
        Pill("Diamonds", Enumerable.Range(0, rank).Select(_ => Icon(Shapes.Body(ShapeKind.Diamond, DiamondSize), DiamondSize, Palette.Rarity(rank))))
            .Padded(Space.Small, 0).Spaced(2).Sized(height: 22).Fitted(height: false);

    /// <summary>A dark place with a dashed edge, waiting to be filled.</summary>
    public static Node EmptySlot(string name, float width, float height, Color color, out Image dashes) =>
        Fill(name, Palette.Well, Space.Radius).Sized(width, height)
            .With(new Image { Sprite = Ornaments.Dashes(width, height, Space.Radius), Color = color }, out dashes)
            .With(new Image { Sprite = Plates.Ring(Space.Radius, 3), Color = Palette.Ink, Hollow = true });

    /// <summary>A doctor's picture on a coloured ground, at whatever size it is given.</summary>
    public static Node Portrait(string name, Color color, out Image picture, out Image ground) =>
        Card(name, color, out ground, Space.SmallRadius)
            .WithChildren(Picture("Picture", null, out picture, Space.SmallRadius - 4).Stretched(5).OutOfLayout());

    /// <summary>A round portrait in a gold ring.</summary>
    public static Node Avatar(string name, float size, out Image picture) => Shape(
        name,
        ShapeKind.Disc,
        size,
        Palette.Gold,
        Icon(Sprite.Disc, size - 10, Palette.Violet),
        Picture("Picture", null, out picture, size).Stretched(5));

    private static Node Spaced(this Node node, float spacing)
    {
        node.Require<LinearLayout>().Spacing = spacing;
        return node;
    }
}
