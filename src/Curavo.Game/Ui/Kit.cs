namespace Curavo.Game.Ui;

/// <summary>The styled pieces that every screen is built from. Each returns its node, ready to be placed.</summary>
public static partial class Kit
{
    private const float ScrollbarWidth = 8;

    /// <summary>Fills its parent: the root of a screen, whose children are placed in the 1920 x 1080 frame.</summary>
    public static Node Screen(string name, params IEnumerable<Node> children) => Stack(name, children).Stretched();

    /// <summary>An invisible holder; its children lie over each other where they were placed.</summary>
    public static Node Stack(string name, params IEnumerable<Node> children) => new Node(name).WithChildren(children);

    public static Node Row(string name, float spacing, params IEnumerable<Node> children) => Stack(name, children).AsRow(spacing);

    public static Node Column(string name, float spacing, params IEnumerable<Node> children) => Stack(name, children).AsColumn(spacing);

    public static Node Grid(string name, int columns, Vector2 cell, float spacing, params IEnumerable<Node> children) =>
        Stack(name, children).With(new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(spacing) });

    /// <summary>A row that goes on in the next line when it is full.</summary>
    public static Node Flow(string name, float spacing, params IEnumerable<Node> children) =>
        Stack(name, children).With(new FlowLayout { Spacing = new Vector2(spacing) });

    /// <summary>Takes the spare width of a row.</summary>
    public static Node Spacer() => new Node("Spacer").Flexible(width: 1);

    public static Node Gap(float size) => new Node("Gap").Sized(size, size);

    /// <summary>Scrolls a row, column or grid, with a bar just outside its right or bottom edge.</summary>
    public static Node Scroll(string name, Node content, Axis axis, out ScrollView view)
    {
        // Room for the outlines and badges of the outermost items, which the mask would cut.
        if (content.Get<LayoutGroup>() is { Padding.IsZero: true })
            content.Padded(Space.Small);

        var node = ScrollView.Create(name, content, axis, out view);
        var handle = Fill("Handle", Palette.Muted, ScrollbarWidth / 2).Stretched();
        var track = Fill("Scrollbar", Palette.Ink, ScrollbarWidth / 2).WithChildren(handle);
        track.Add(new Scrollbar { View = view, Handle = handle, Axis = axis });
        return node.WithChildren(axis == Axis.Vertical
            ? track.DownAt(Anchor.Right, ScrollbarWidth, ScrollbarWidth + 2, Space.Small)
            : track.AcrossAt(Anchor.Bottom, ScrollbarWidth, -ScrollbarWidth - Space.Small, Space.Huge));
    }

    /// <summary>A scrolling list that makes its items with <paramref name="item"/> and puts them in <paramref name="content"/>.</summary>
    public static Node List(string name, Node content, Axis axis, Func<Node>? item, out GenericList list) =>
        Scroll(name, content, axis, out _).With(new GenericList { ListItemPrefab = item, ContentPanel = content }, out list);

    public static Node Label(string name, TextStyle style, string text) => Label(name, style, text, out _);

    /// <summary>A label that code fills in: left blank while it shows, it is a value the player misses.</summary>
    public static Node Label(string name, TextStyle style, out Label label)
    {
        var node = Label(name, style, "", out label);
        label.CarriesValue = true;
        return node;
    }

    public static Node Label(string name, TextStyle style, string text, out Label label) =>
        new Node(name).With(style.ApplyTo(new Label { Text = text }), out label);

    /// <summary>A picture that fits a square, keeping its proportions.</summary>
    public static Node Icon(Sprite? sprite, float size, Color? tint = null) => Icon("Icon", sprite, size, out _, tint);

    public static Node Icon(string name, Sprite? sprite, float size, out Image image, Color? tint = null) =>
        new Node(name).Sized(size, size).With(new Image { Sprite = sprite, Mode = ImageMode.Fit, Color = tint ?? Color.White }, out image);

    public static Node Glyph(string glyph, float size, Color? tint = null) =>
        Icon(glyph, Sprites.Glyph(glyph), size, out _, tint ?? Palette.Text);

    /// <summary>A picture that covers its node, cropped to it.</summary>
    public static Node Picture(string name, Sprite? sprite, out Image image, float radius = 0) =>
        new Node(name).With(new Image { Sprite = sprite, Mode = ImageMode.Cover, CornerRadius = radius }, out image);

    /// <summary>An icon with a figure after it: a price, a reward, a statistic.</summary>
    public static Node Amount(string name, Sprite? sprite, TextStyle style, out Label amount, out Image icon) =>
        Row(name, Space.Small, Icon("Icon", sprite, MathF.Round(style.Size * 1.35f), out icon), Label("Amount", style, out amount));

    /// <summary>Turns a picture plum-grey while what it shows is locked, and back.</summary>
    public static void SetLocked(this Image image, bool locked)
    {
        image.Greyscale = locked;
        image.Color = locked ? Palette.LockedArt : Color.White;
    }
}
