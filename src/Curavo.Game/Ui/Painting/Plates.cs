/*
 * Paints rounded plates that can be stretched to any size, because their corners sit inside
 * slicing borders. Most methods give Sliced a key, a radius, a bleed and a drawing step; Sliced
 * works out the borders and the sprite's size and calls that step with the box to fill. Socket is
 * painted whole for one size instead. Drawing order matters throughout: shadows go first and the
 * ink outline of a panel, paper or rim goes last.
 */
using SkiaSharp;
using static Curavo.Game.Ui.Painting.Brush;

namespace Curavo.Game.Ui.Painting;

/// <summary>The rounded, sliced sprites behind everything. Those painted white are tinted, and lit by a sheen laid over them.</summary>
public static class Plates
{
    public const float Outline = 4;

    private const float ShadowBleed = 30;
    private const float PaperLip = 8;
    private const float Middle = 96;

    public static Sprite Panel(float radius = Space.Radius) => Sliced(nameof(Panel), radius, ShadowBleed, (canvas, box) =>
    {
        using var body = Rounded(box, radius);
        using var rim = Rounded(box.Inset(3), radius - 3);
        DropShadow(canvas, body);
        canvas.Fill(body, Palette.PanelTop, Palette.PanelBottom);
        // This rim covers 2 to 4 units inside the edge, and the outline's inner half covers 0 to
        // 2, so the two meet without a gap.
        canvas.Stroke(rim, 2, White(0.26f), White(0.04f));
        canvas.Stroke(body, Outline, Palette.Ink);
    });

    public static Sprite Paper(float radius = Space.Radius) => Sliced(nameof(Paper), radius, ShadowBleed, (canvas, box) =>
    {
        using var body = Rounded(box, radius);
        // The sheet stops 8 short of the bottom, which leaves the body's colour showing as a lip.
        // Its lower corners begin radius + 6 above the bottom, inside the border of radius + 8.
        using var sheet = Rounded(box with { Bottom = box.Bottom - PaperLip }, radius - 2);
        DropShadow(canvas, body);
        canvas.Fill(body, Palette.PaperLip);
        canvas.Fill(sheet, Palette.Text, Palette.PaperBottom);
        canvas.Stroke(body, Outline, Palette.Ink);
    });

    public static Sprite Well(float radius = Space.SmallRadius) => Sliced(nameof(Well), radius, 2, (canvas, box) =>
    {
        using var body = Rounded(box, radius);
        canvas.Stroke(body, 3, White(0), White(0.09f));
        canvas.Fill(body, Palette.Ink, Palette.Well);
    });

    /// <summary>A tintable panel.</summary>
    public static Sprite Card(float radius = Space.Radius) => Sliced(nameof(Card), radius, ShadowBleed, (canvas, box) =>
    {
        using var body = Rounded(box, radius);
        DropShadow(canvas, body);
        canvas.Fill(body, Color.White, Color.Grey(0.66f));
    });

    /// <summary>The light inner rim and the ink outline of a card; clear inside.</summary>
    public static Sprite Rim(float radius = Space.Radius) => Sliced(nameof(Rim), radius, Outline, (canvas, box) =>
    {
        using var body = Rounded(box, radius);
        using var rim = Rounded(box.Inset(3), radius - 3);
        canvas.Stroke(rim, 3, White(0.4f), White(0.06f));
        canvas.Stroke(body, Outline, Palette.Ink);
    });

    public static Sprite Flat(float radius) => Sliced(nameof(Flat), radius, 0, (canvas, box) =>
    {
        using var body = Rounded(box, radius);
        canvas.Fill(body, Color.White);
    });

    /// <summary>A white line just inside the edge.</summary>
    public static Sprite Ring(float radius, float width) => Sliced((nameof(Ring), width), radius, 1, (canvas, box) =>
    {
        // Moved in by half its width, so the line's outer side lies on the edge: a width of 4
        // covers 0 to 4 inside.
        using var line = Rounded(box.Inset(width / 2), radius - (width / 2));
        canvas.Stroke(line, width, Color.White);
    });

    /// <summary>A white light that spills out around the edge.</summary>
    public static Sprite Halo(float radius = Space.Radius) => Sliced(nameof(Halo), radius + 12, ShadowBleed, (canvas, box) =>
    {
        // The negative inset grows the box by 5, and the radius grows with it to keep the corners
        // concentric.
        using var body = Rounded(box.Inset(-5), radius + 5);
        canvas.Blur(body, Color.White, 9);
    });

    /// <summary>A tintable frame around a dim pool of its own colour, for gear and abilities.</summary>
    public static Sprite Socket(float size) => Sprite.Paint((nameof(Socket), size), new Vector2(size), canvas =>
    {
        var box = SKRect.Create(size, size);
        // The band follows the size between 2.5 and 5: a socket of 112 gets a band of 4 and a
        // radius of about 21.3.
        var (radius, band) = (SocketRadius(size), Math.Clamp(size / 28, 2.5f, 5));
        using var body = Rounded(box, radius);
        using var pool = Rounded(box.Inset(band + 2), radius - band - 2);
        using var light = SKShader.CreateRadialGradient(
            new SKPoint(size / 2, size / 2), size * 0.62f, [Color.Grey(0.85f).ToSkia(), Color.Grey(0.3f).ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = light };
        canvas.Blur(body, Color.Black.WithAlpha(0.5f), 4, 4);
        // Half of this stroke is covered by the body's fill, so 3.5 of the 7 show on a large
        // socket.
        canvas.Stroke(body, size < 80 ? 5 : 7, Palette.Ink);
        canvas.Fill(body, Color.White, Color.Grey(0.88f));
        canvas.DrawPath(pool, paint);
        canvas.Stroke(pool, size < 80 ? 2 : 3, Palette.Ink);
    }, bleed: 16);

    /// <summary>
    /// Grows with the size up to 22, which is reached at about 116; a socket of 60 gets 11.4.
    /// </summary>
    public static float SocketRadius(float size) => Math.Min(22, size * 0.19f);

    /// <summary>
    /// Three sigmas and the drop come to 29, just within ShadowBleed; a wider blur or longer drop
    /// needs more bleed.
    /// </summary>
    private static void DropShadow(SKCanvas canvas, SKPath body) => canvas.Blur(body, Color.Black.WithAlpha(0.5f), 7, 8);

    /// <summary>
    /// The key holds only kind and radius, so anything else that changes the picture must be part
    /// of kind, as Ring does with its width. A radius of 20 with a shadow gives a border of 28 and
    /// a sprite of 72 by 152; without one, a border of 20 and 56 by 136.
    /// </summary>
    private static Sprite Sliced(object kind, float radius, float bleed, Action<SKCanvas, SKRect> paint)
    {
        // The borders reach past the corners only where a rim or a shadow needs it, so small flat plates stay round.
        var border = MathF.Ceiling(bleed >= ShadowBleed ? radius + PaperLip : Math.Max(radius, 1));
        var size = new Vector2((2 * border) + 16, (2 * border) + Middle);
        return Sprite.Paint((kind, radius), size, canvas => paint(canvas, SKRect.Create(size.X, size.Y)), new Borders(border), bleed);
    }
}
