/*
 * Lays out a page that draws the same few sprites under different image settings, then one sprite
 * at several sizes and a row of lines. Build places five sections: the three full-width ones get
 * arrays of captioned images, which Show sets out in columns, while the two in the bottom band
 * place their own contents. Positions go through SampleKit's Place, so they are canvas units from
 * the section's top left, with y running down.
 */
using System.Numerics;
using Curavo.Engine;
using Curavo.Engine.Drawing;
using Curavo.Engine.Ui;
using static Curavo.Tools.Sample.SampleKit;

namespace Curavo.Tools.Sample;

/// <summary>Every way of showing a sprite, and lines.</summary>
public sealed class PicturesPage : ISamplePage
{
    public string Name => "pictures";

    /// <summary>A coloured picture of the game's own.</summary>
    internal static Sprite Emblem(int index)
    {
        // The remainder wraps the index, so with five pictures index 7 gives the third. The folder
        // must hold at least one picture, as a remainder by zero throws, and the index must not be
        // negative.
        var paths = Assets.List("Sprites/Emblems").ToArray();
        return Assets.Sprite(paths[index % paths.Length])!;
    }

    public void Build(Node page)
    {
        Show(page.Section("Fitting", 32, 100, 1856, 230), Fittings());
        Show(page.Section("Colour", 32, 346, 1856, 230), Colourings());
        Show(page.Section("Filling", 32, 592, 1856, 230), Fillings());
        AddSizes(page.Section("Sharp at any size", 32, 838, 920, 216));
        AddLines(page.Section("Lines", 968, 838, 920, 216));
    }

    /// <summary>
    /// Columns stand 228 apart, so eight fit: the last picture starts at 1640 and ends at 1810 in a
    /// section 1856 wide. Picture and caption differ in width but share a middle, 129 in the first
    /// column.
    /// </summary>
    private static void Show(Node section, (string Caption, Image Image)[] examples)
    {
        for (var i = 0; i < examples.Length; i++)
        {
            section.Place(examples[i].Image, 44 + (i * 228), 70, 170, 110);
            section.Place(Caption(examples[i].Caption), 24 + (i * 228), 186, 210, 28);
        }
    }

    private static (string, Image)[] Fittings() =>
    [
        ("Stretch", new() { Sprite = Emblem(0) }),
        ("Fit", new() { Sprite = Emblem(0), Mode = ImageMode.Fit }),
        ("Cover", new() { Sprite = Emblem(0), Mode = ImageMode.Cover }),
        ("Tile", new() { Sprite = Ring, Mode = ImageMode.Tile, DetailScale = 0.4f, Color = Sky }),
        ("Sliced", new() { Sprite = Plate(Gold.Lighter(0.3f), Gold) }),
        ("Hollow", new() { Sprite = Plate(Sky, Sky), Hollow = true }),
        ("Rounded", new() { CornerRadius = 40, Color = Lime, Fill = 0.9f }),
        ("Flipped", new() { Sprite = Emblem(0), Mode = ImageMode.Fit, FlipX = true, FlipY = true }),
    ];

    /// <summary>
    /// The first six keep the same sprite and mode, so that only the colour setting differs between
    /// them. The last two have no sprite and show the gradient alone.
    /// </summary>
    private static (string, Image)[] Colourings() =>
    [
        ("As it is", new() { Sprite = Emblem(1), Mode = ImageMode.Fit }),
        ("Tinted", new() { Sprite = Emblem(1), Mode = ImageMode.Fit, Color = Sky }),
        ("Grey", new() { Sprite = Emblem(1), Mode = ImageMode.Fit, Greyscale = true }),
        ("Hue", new() { Sprite = Emblem(1), Mode = ImageMode.Fit, Effect = new ColorEffect(Hue: 120) }),
        ("Darker", new() { Sprite = Emblem(1), Mode = ImageMode.Fit, Effect = new ColorEffect(Brightness: -0.5f) }),
        ("Added light", new() { Sprite = Emblem(1), Mode = ImageMode.Fit, Blend = BlendMode.Additive }),
        ("Gradient", new() { Gradient = Gradient.Vertical(Lime, Sky), CornerRadius = 16 }),
        ("Fading", new() { Gradient = Gradient.Horizontal(Gold, Gold.WithAlpha(0)) }),
    ];

    /// <summary>
    /// Each FillMode value gets a column without being listed here. Two more follow, so Show's
    /// eight columns have room for six modes.
    /// </summary>
    private static (string, Image)[] Fillings() =>
    [
        .. Enum.GetValues<FillMode>().Select(mode =>
            (mode.ToString(), new Image { Sprite = Ring, Mode = ImageMode.Fit, Color = Lime, Fill = 0.7f, FillMode = mode })),
        ("Sliced bar", new() { Sprite = Plate(Sky.Lighter(0.3f), Sky), Fill = 0.6f }),
        ("Cooldown", new() { Color = Muted, Fill = 0.8f, FillMode = FillMode.Clockwise, FillStartAngle = 90 }),
    ];

    private static void AddSizes(Node section)
    {
        var x = 32f;
        foreach (var size in new[] { 20, 28, 40, 56, 80, 120 })
        {
            // Taking half the size from 130 keeps the middles on one line: size 20 starts at 120,
            // size 120 at 70.
            section.Place(new Image { Sprite = Emblem(2), Mode = ImageMode.Fit }, x, 130 - (size / 2f), size, size);
            x += size + 24;
        }

        // Place puts the pivot in the middle, so the angle turns the picture about its own centre.
        section.Place(new Image { Sprite = Emblem(2), Mode = ImageMode.Fit }, 560, 80, 100, 100).Node.Angle = 20;
        section.Place(new Image { Sprite = Plate(Gold, Gold) }, 710, 90, 160, 70).Node.Angle = -12;
    }

    private static void AddLines(Node section)
    {
        // Boxes are 200 wide and start 220 apart, so the fourth, at 684, ends at 884 inside the
        // 920 of the section.
        Line Add(Line line, float x) => section.Place(line, x, 76, 200, 110);

        Add(new Line { Color = Lime, Width = 6 }, 24).SetCurve(new Vector2(-90, -45), new Vector2(90, 45));
        Add(new Line { Color = Muted, Width = 5, DotSpacing = 12 }, 244).SetCurve(new Vector2(-90, 45), new Vector2(90, -45));
        Add(new Line { Color = Sky, EndColor = Sky.WithAlpha(0.1f) }, 464)
            .SetPoints(new(-95, 0), new(-45, 0), new(-30, 18), new(-15, -14), new(5, 52), new(28, -48), new(42, 0), new(95, 0));
        Add(new Line { Color = Gold, Width = 10, Fill = 0.7f }, 684)
            .SetCurve(new(-90, -45), new(-60, 90), new(60, 90), new(90, -45));
    }
}
