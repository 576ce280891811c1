namespace Curavo.Game.Ui;

// What other pieces lie on. Panels, papers and cards stop the pointer.
public static partial class Kit
{
    private const float TagHeight = 36;
    private const float LineWidth = 2;

    public const string BackdropPicture = "Images/Scenery/Ward";

    /// <summary>The tiled ward, filling its parent.</summary>
    public static Node Backdrop() => Picture("Backdrop", Sprites.At(BackdropPicture), out _).Stretched();

    /// <summary>Darkens and blocks what is behind it.</summary>
    public static Node Scrim() => Scrim(Palette.Scrim);

    public static Node Scrim(Color color) => new Node("Scrim").Stretched().With(new Image { Sprite = Sprite.White, Color = color, TakesPointer = true });

    /// <summary>The band along the top of the home screens.</summary>
    public static Node TopBar(string name, params IEnumerable<Node> children) =>
        new Node(name, Shade(Color.Black.WithAlpha(0.5f), Color.Clear).BandBottom(-24, 24), Divider().BandBottom(-2, LineWidth))
            .With(new Image { Gradient = Gradient.Vertical(Palette.PanelTop, Palette.PanelBottom), TakesPointer = true })
            .Band(0, Space.TopBarHeight)
            .WithChildren(children);

    public static Node Panel(string name, params IEnumerable<Node> children) =>
        Stack(name, children).With(new Image { Sprite = Plates.Panel(), TakesPointer = true });

    /// <summary>A panel with its quiet heading; the children are placed from y = 60 down.</summary>
    public static Node TitledPanel(string name, string heading, params IEnumerable<Node> children) =>
        Panel(name, Label("Heading", TextStyle.Section, heading).Band(14, 36, Space.Large).OutOfLayout()).WithChildren(children);

    /// <summary>Cream paperwork, for what is to be read first.</summary>
    public static Node Paper(string name, params IEnumerable<Node> children) =>
        Stack(name, children).With(new Image { Sprite = Plates.Paper(), TakesPointer = true });

    /// <summary>Paper under a steel clip.</summary>
    public static Node Clipboard(string name, params IEnumerable<Node> children)
    {
        var clip = Card("Clip", Palette.Steel, out _, radius: 8).Sized(140, 34);
        clip.AddChild(Fill("Slot", Palette.Ink, 5).Sized(48, 10));
        return Paper(name, children).WithChildren(clip.CenteredOn(Anchor.Top).OutOfLayout());
    }

    /// <summary>A dark hollow inside a panel.</summary>
    public static Node Well(string name, params IEnumerable<Node> children) => Stack(name, children).With(new Image { Sprite = Plates.Well() });

    /// <summary>A raised plum panel, for the rows and cells of lists.</summary>
    public static Node Tile(string name, params IEnumerable<Node> children) =>
        Card(name, Color.Lerp(Palette.Raised, Palette.Line, 0.15f), out _).WithChildren(children);

    /// <summary>A panel in a colour of its own.</summary>
    public static Node Card(string name, Color color, out Image face, float radius = Space.Radius) => new Node(name)
        .With(new Image { Sprite = Plates.Card(radius), Color = color, TakesPointer = true }, out face)
        .With(new Image { Sprite = Plates.Rim(radius), Hollow = true });

    /// <summary>A card filled by a picture, with the rim drawn over it.</summary>
    public static Node PictureCard(string name, Sprite? sprite, out Image picture) =>
        Panel(name, Picture("Picture", sprite, out picture, Space.Radius).Stretched().OutOfLayout(), Rim());

    /// <summary>A card's outline alone, to lay over pictures that reach its edge.</summary>
    public static Node Rim(float radius = Space.Radius) =>
        new Node("Rim").With(new Image { Sprite = Plates.Rim(radius), Hollow = true }).Stretched().OutOfLayout();

    /// <summary>A flat patch of colour.</summary>
    public static Node Fill(string name, Color color, float radius = 0) => Fill(name, color, radius, out _);

    public static Node Fill(string name, Color color, float radius, out Image image) =>
        new Node(name).With(new Image { Sprite = radius > 0 ? Plates.Flat(radius) : Sprite.White, Color = color }, out image);

    /// <summary>A vertical gradient, to seat text on a picture.</summary>
    public static Node Shade(Color top, Color bottom, float radius = 0) =>
        new Node("Shade").With(new Image { Gradient = Gradient.Vertical(top, bottom), CornerRadius = radius });

    /// <summary>A dark capsule holding a centred row: a counter, a timer, a price.</summary>
    public static Node Pill(string name, params IEnumerable<Node> children) =>
        Row(name, Space.Small, children).Aligned(Anchor.Center).Padded(Space.Medium, Space.Tiny).Skinned(Strips.Groove, Color.White, out _);

    /// <summary>A small coloured capsule, as wide as its text unless it is given a width.</summary>
    public static Node Tag(string name, string text, Color color) => Tag(name, text, color, out _, out _);

    public static Node Tag(string name, string text, Color color, out Label label, out Image face) =>
        Lettered(name, TextStyle.Tag, text, color, out label).Padded(18, 0).Candied(Strips.Capsule, Strips.TagSheen, color, out face);

    /// <summary>A folder's tab, standing on its parent's top-left corner.</summary>
    public static Node Tab(string name, string text, Color color) => Tab(name, text, color, out _, out _);

    public static Node Tab(string name, string text, Color color, out Label label, out Image face) =>
        Lettered(name, TextStyle.Tag, text, color, out label).Padded(18, 0, 40, 0).Candied(Strips.Tab, Strips.TabSheen, color, out face)
            .At(Anchor.TopLeft, Space.Medium, TagHeight).OutOfLayout();

    /// <summary>A long hexagon with a figure on it: a level, a system's health.</summary>
    public static Node Plaque(string name, Color color, out Label label, out Image face) =>
        Lettered(name, TextStyle.Heading, "", color, out label).Sized(height: 42).Padded(Space.Large, 0)
            .Candied(Strips.Plaque, Strips.PlaqueSheen, color, out face);

    public static Node Divider(Color? color = null) => Fill("Divider", color ?? Palette.Line).Sized(height: LineWidth);

    /// <summary>The dashed line across paperwork.</summary>
    public static Node DashedDivider(Color? color = null) => new Node("Divider").Sized(height: LineWidth)
        .With(new Image { Sprite = Ornaments.Dash, Mode = ImageMode.Tile, Color = color ?? Palette.PaperLip });

    /// <summary>A round light.</summary>
    public static Node Glow(Color color, float size) => Glow(color, size, out _);

    public static Node Glow(Color color, float size, out Image image) => Icon("Glow", Ornaments.Glow, size, out image, color).OutOfLayout();

    public static Node Rays(Color color, float size) => Icon("Rays", Ornaments.Rays, size, out _, color).OutOfLayout();

    /// <summary>A light around its parent's rectangle. It belongs behind the plate that it surrounds.</summary>
    public static Node Halo(Color color, out Image image, float radius = Space.Radius) =>
        new Node("Halo").With(new Image { Sprite = Plates.Halo(radius), Color = color, Hollow = true }, out image).Stretched().OutOfLayout();

    /// <summary>A coloured line along its parent's edge: selected, critical, the player's own row.</summary>
    public static Node Ring(Color color, out Image image, float radius = Space.Radius, float width = 4) =>
        new Node("Ring").With(new Image { Sprite = Plates.Ring(radius, width), Color = color, Hollow = true }, out image).Stretched().OutOfLayout();

    /// <summary>The white corners around what is selected.</summary>
    public static Node Brackets() =>
        new Node("Brackets").With(new Image { Sprite = Ornaments.Brackets, Hollow = true }).Stretched().OutOfLayout();

    private static Node Lettered(string name, TextStyle style, string text, Color ground, out Label label) =>
        Row(name, Space.Small, Label("Text", style.In(Palette.On(ground)).Centered, text, out label))
            .Aligned(Anchor.Center).Sized(height: TagHeight).With(new HugWidth());

    private static Node Skinned(this Node node, Func<float, Sprite> paint, Color color, out Image image) =>
        node.With(new Image { Sprite = null, Color = color }, out image).With(new HeightSkin(image, paint));

    private static Node Candied(this Node node, Func<float, Sprite> body, Func<float, Sprite> sheen, Color color, out Image face) =>
        node.Skinned(body, color, out face).Skinned(sheen, Color.White, out _);
}
