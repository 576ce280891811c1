/*
 * Turns a shape kind into an outline and paints it as a tintable body, a sheen to lay over it, or
 * a ring. Path is the one place that maps a kind to its geometry, so the layers of one kind and
 * size line up. Paint builds that path, passes it to the layer's drawing step and disposes it
 * afterwards. Large shapes get finer geometry and an engraved inner mark.
 */
using SkiaSharp;
using static Curavo.Game.Ui.Painting.Brush;

namespace Curavo.Game.Ui.Painting;

/// <summary>Discs, hexagons and the sides' marks, each painted for one size so that its outline keeps its width.</summary>
public static class Shapes
{
    private const float Large = 56;

    /// <summary>The white body, to be tinted.</summary>
    public static Sprite Body(ShapeKind kind, float size) =>
        Paint(nameof(Body), kind, size, 2, (canvas, body) => canvas.Fill(body, Color.White, Color.Grey(0.88f)));

    /// <summary>The light and the ink outline that go over the body.</summary>
    public static Sprite Sheen(ShapeKind kind, float size) => Paint(nameof(Sheen), kind, size, 4, (canvas, body) =>
    {
        canvas.Fill(body, White(0.3f), White(0));
        // The alternatives belong to the pattern, so the size test applies to all three kinds.
        if (size >= Large && kind is ShapeKind.Hexagon or ShapeKind.Burst or ShapeKind.Cross)
            Engrave(canvas, kind, size);
        canvas.Stroke(body, Math.Clamp(size / 12, 2, Plates.Outline), Palette.Ink);
    });

    /// <summary>
    /// The line is centred on the outline, so half its width falls outside; a bleed of the full
    /// width leaves room for it.
    /// </summary>
    public static Sprite Ring(ShapeKind kind, float size, float width) =>
        Paint((nameof(Ring), width), kind, size, width, (canvas, body) => canvas.Stroke(body, width, Color.White));

    /// <summary>
    /// The caller disposes the path. The star is moved down by 4% of its height because its lower
    /// points reach only about 81% as far from the centre as its top one.
    /// </summary>
    internal static SKPath Path(ShapeKind kind, SKRect box) => kind switch
    {
        ShapeKind.Square => Rounded(box, box.Width * 0.24f),
        ShapeKind.Hexagon => Spiked(box, 3, 1),
        ShapeKind.Burst => box.Width < Large ? Spiked(box, 8, 0.6f) : Spiked(box, 12, 0.78f),
        ShapeKind.Cross => Cross(box),
        ShapeKind.Diamond => Spiked(box, 2, 1),
        ShapeKind.Star => Spiked(box with { Top = box.Top + (box.Height * 0.04f), Bottom = box.Bottom + (box.Height * 0.04f) }, 5, 0.5f),
        _ => Rounded(box, box.Width / 2),
    };

    private static void Engrave(SKCanvas canvas, ShapeKind kind, float size)
    {
        var isHexagon = kind == ShapeKind.Hexagon;
        // At size 100 a hexagon is inset by 8, while a burst or cross gets a disc 62 across.
        using var line = Path(isHexagon ? kind : ShapeKind.Disc, SKRect.Create(size, size).Inset(size * (isHexagon ? 0.08f : 0.19f)));
        if (!isHexagon)
            canvas.Fill(line, White(0.22f), White(0));
        canvas.Stroke(line, 2, isHexagon ? White(0.5f) : Palette.Ink.WithAlpha(0.2f));
    }

    /// <summary>
    /// Corners alternate between full reach and the valley's share of it, clockwise from the top.
    /// Five spikes give ten corners 36 degrees apart; a valley of 1 gives a regular polygon, so 3
    /// spikes make the hexagon. Reach comes from the width alone, so the box should be square.
    /// </summary>
    private static SKPath Spiked(SKRect box, int spikes, float valley) => Polygon(Enumerable.Range(0, 2 * spikes).Select(corner =>
    {
        var reach = box.Width / 2 * (corner % 2 == 0 ? 1 : valley);
        var (sin, cos) = MathF.SinCos(corner * MathF.PI / spikes);
        return new SKPoint(box.MidX + (reach * sin), box.MidY - (reach * cos));
    }));

    private static SKPath Cross(SKRect box)
    {
        // The notch is cut from both sides of each bar: a width of 40 leaves bars 16 thick, a
        // width of 100 leaves 56.
        var notch = box.Width * (box.Width < Large ? 0.3f : 0.22f);
        using var upright = Rounded(SKRect.Inflate(box, -notch, 0), box.Width * 0.1f);
        using var beam = Rounded(SKRect.Inflate(box, 0, -notch), box.Width * 0.1f);
        // Joined into one outline, so that a stroke does not draw the bars' edges across the
        // middle.
        return upright.Op(beam, SKPathOp.Union);
    }

    private static Sprite Paint(object layer, ShapeKind kind, float size, float bleed, Action<SKCanvas, SKPath> paint) =>
        Sprite.Paint((layer, kind, size), new Vector2(size), canvas =>
        {
            using var body = Path(kind, SKRect.Create(size, size));
            paint(canvas, body);
        }, bleed: bleed);
}
