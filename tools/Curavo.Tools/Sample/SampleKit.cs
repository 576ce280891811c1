/*
 * Holds the colours, painted sprites and layout helpers that sample pages share. The Place
 * overload that takes a node does the positioning; the other two, and Section through them, end
 * there, so a change to it moves everything they lay out. Chip, Hollow and Caption only make a
 * piece and leave it to the caller to put it on the page.
 */
using System.Numerics;
using Curavo.Engine;
using Curavo.Engine.Drawing;
using Curavo.Engine.Text;
using Curavo.Engine.Ui;
using SkiaSharp;

namespace Curavo.Tools.Sample;

/// <summary>
/// The few colours and pieces that the sample pages are made of. Places are measured from the parent's top left.
/// </summary>
public static class SampleKit
{
    public static readonly Color Ink = Color.Hex(0x0E0A1C);
    public static readonly Color Well = Color.Hex(0x161029);
    public static readonly Color Plum = Color.Hex(0x3B2F66);
    public static readonly Color Cream = Color.Hex(0xFFF8EA);
    public static readonly Color Muted = Color.Hex(0xB9AEDB);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Lime = Color.Hex(0xC4F135);
    public static readonly Color Sky = Color.Hex(0x45A8FF);

    /// <summary>
    /// Static initialisers run in written order, and Plate's painting reads Ink and Cream, so the
    /// colours have to stay above this.
    /// </summary>
    public static Sprite Panel { get; } = Plate(Color.Hex(0x2F2552), Color.Hex(0x251C42));

    /// <summary>
    /// Painted white so that an image's own colour can tint it. Half of the 12 wide stroke lies
    /// outside the radius of 42, so the ring just reaches the edge of its 96 square.
    /// </summary>
    public static Sprite Ring { get; } = Sprite.Paint("Sample ring", new Vector2(96), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 12 };
        canvas.DrawCircle(48, 48, 42, paint);
    });

    /// <summary>An outlined, rounded plate with a rim and a shadow, sliced to any size.</summary>
    public static Sprite Plate(Color top, Color bottom) => Sprite.Paint(("Sample plate", top, bottom), new Vector2(64), canvas =>
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        using var shadow = new SKPaint { Color = Color.Black.WithAlpha(0.6f).ToSkia(), MaskFilter = blur };
        using var outline = new SKPaint { Color = Ink.ToSkia(), IsAntialias = true };
        using var shading = SKShader.CreateLinearGradient(
            new(0, 0), new(0, 64), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var face = new SKPaint { Shader = shading, IsAntialias = true };
        var gleam = Cream.WithAlpha(0.15f).ToSkia();
        using var rim = new SKPaint { Color = gleam, IsAntialias = true, IsStroke = true, StrokeWidth = 2 };
        // The order matters, as each shape covers part of the one before. The shadow sits 6 lower
        // and spreads past the square, which needs the bleed. The face starts 4 in and leaves that
        // much outline showing; its radius is 4 smaller too, so the outline stays even round the
        // corners. The slice borders of 26 enclose the corner radius of 20, so stretching leaves
        // the corners alone.
        canvas.DrawRoundRect(0, 6, 64, 64, 20, 20, shadow);
        canvas.DrawRoundRect(0, 0, 64, 64, 20, 20, outline);
        canvas.DrawRoundRect(4, 4, 56, 56, 16, 16, face);
        canvas.DrawRoundRect(5, 5, 54, 54, 15, 15, rim);
    }, new Borders(26), bleed: 18);

    public static Node Place(this Node parent, string name, float x, float y, float width, float height) =>
        parent.Place(new Node(name), x, y, width, height);

    public static Node Place(this Node parent, Node child, float x, float y, float width, float height)
    {
        child.Sized(width, height).At(Anchor.TopLeft).Pivot = Anchor.Center;
        // The pivot is the middle and canvas y runs up, so the position is that of the centre with
        // y negated: a box at 32, 100 of 1856 by 230 gets (960, -215).
        child.AnchoredPosition = new Vector2(x + (width / 2), -y - (height / 2));
        parent.AddChild(child);
        return child;
    }

    /// <summary>
    /// Hands back the component instead of its node, so that callers can go on setting it up. The
    /// node is named after the component's type.
    /// </summary>
    public static T Place<T>(this Node parent, T component, float x, float y, float width, float height)
        where T : Component => parent.Place(typeof(T).Name, x, y, width, height).Add(component);

    /// <summary>A child that covers its parent, less a margin.</summary>
    public static Node Cover(this Node parent, string name, float margin = 0) =>
        parent.AddChild(new Node(name).Stretched(margin));

    /// <summary>A panel with a heading; its content starts 70 units down.</summary>
    public static Node Section(this Node page, string title, float x, float y, float width, float height)
    {
        var section = page.Place(title, x, y, width, height).With(new Image { Sprite = Panel });
        var heading = new Label { Text = title, Font = Fonts.Display, FontSize = 26, UpperCase = true, Color = Gold };
        // The heading ends at 58, which leaves 12 units free above the content.
        section.Place(heading, 24, 18, width - 48, 40);
        return section;
    }

    /// <summary>A rounded plate as wide as its bold text.</summary>
    public static Node Chip(string text, Color color) =>
        new Node(text, new Node("Text").With(new Label { Text = text, Bold = true, Color = Ink }))
            .With(new Image { Color = color, CornerRadius = 12 })
            .With(new RowLayout { Padding = new Borders(16, 8), Alignment = Anchor.Center });

    /// <summary>A dark, rounded well for something to sit in.</summary>
    public static Node Hollow(string name) => new Node(name).With(new Image { Color = Well, CornerRadius = 12 });

    /// <summary>
    /// Centred, so a caption whose box shares its middle with a picture lines up under it whatever
    /// its length.
    /// </summary>
    public static Label Caption(string text) => new() { Text = text, FontSize = 20, Color = Muted, Align = TextAlign.Center };
}
