/*
 * Paints lights, fades, dashes, stripes and marks into sprites. Those of a fixed size are static
 * properties, painted in when the class is initialised; the others are methods that take a size or
 * a file and put it into the key given to Sprite.Paint. The drawing goes through Brush, with the
 * star and hexagon outlines coming from Shapes. Glow and Rays share one radial light, which
 * differs only in its strength halfway out.
 */
using SkiaSharp;
using static Curavo.Game.Ui.Painting.Brush;

namespace Curavo.Game.Ui.Painting;

/// <summary>Lights, lines and marks, painted white to be tinted.</summary>
public static class Ornaments
{
    private const float LightSize = 256;
    private const int RayCount = 14;

    /// <summary>A round light that fades to nothing at its edge.</summary>
    public static Sprite Glow { get; } = Sprite.Paint(nameof(Glow), new Vector2(LightSize), canvas =>
    {
        using var paint = Light(0.35f);
        // A plain square will do, because the light reaches zero alpha at half the width and so
        // leaves the corners clear.
        canvas.DrawRect(0, 0, LightSize, LightSize, paint);
    });

    /// <summary>Sunbeams that fade outwards.</summary>
    public static Sprite Rays { get; } = Sprite.Paint(nameof(Rays), new Vector2(LightSize), canvas =>
    {
        const float middle = LightSize / 2;
        using var paint = Light(0.6f);
        // One beam from the centre to the top edge, 28 wide there. Seen from the centre it spans
        // about 12.5 degrees, while beams stand 360 / 14, or about 25.7, degrees apart, so beams
        // and gaps are nearly equal.
        using var ray = Polygon([new(middle, middle), new(middle - 14, 0), new(middle + 14, 0)]);
        for (var turn = 0; turn < RayCount; turn++)
        {
            canvas.DrawPath(ray, paint);
            // The turns add up on the canvas, so the same path is drawn in a new direction each
            // time.
            canvas.RotateDegrees(360f / RayCount, middle, middle);
        }
    });

    /// <summary>White on the left fading to nothing on the right: the edge of a scrolled view, tinted and turned.</summary>
    public static Sprite EdgeFade { get; } = Sprite.Paint(nameof(EdgeFade), new Vector2(64, 8), canvas =>
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(64, 0), [SKColors.White, White(0.6f).ToSkia(), White(0).ToSkia()], [0, 0.35f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, 64, 8, paint);
    });

    /// <summary>One dash and its gap, to be tiled.</summary>
    public static Sprite Dash { get; } = Sprite.Paint(nameof(Dash), new Vector2(14, 2), canvas =>
    {
        // The dash fills 8 of the 14 units; the 6 left clear are the gap when the sprite repeats.
        using var dash = Rounded(SKRect.Create(8, 2), 0);
        canvas.Fill(dash, Color.White);
    });

    /// <summary>Dark slanted stripes, to be tiled over Kill's bars.</summary>
    public static Sprite Hatch { get; } = Sprite.Paint(nameof(Hatch), new Vector2(20), canvas =>
    {
        // Copies stand one tile width apart so that stripes join across tiles. At a height of 4
        // from the top, the copy from 0 covers 16 to 24 and is cut at 20; the copy from -20 covers
        // -4 to 4 and supplies the missing 0 to 4.
        for (var x = -20; x <= 20; x += 20)
        {
            using var stripe = Polygon([new(x, 20), new(x + 20, 0), new(x + 28, 0), new(x + 8, 20)]);
            canvas.Fill(stripe, Palette.Ink.WithAlpha(0.24f));
        }
    });

    /// <summary>The four corners that mark a selection.</summary>
    public static Sprite Brackets { get; } = Sprite.Paint(nameof(Brackets), new Vector2(64), canvas =>
    {
        using var pen = Pen(5);
        // Draws the top left corner four times, turning the canvas a quarter about the centre.
        // With its round cap an arm ends at 20.5, within the border of 26, and the half of the pen
        // outside the edge, 2.5, fits the bleed of 4.
        for (var corner = 0; corner < 4; corner++)
        {
            canvas.DrawLine(0, 0, 18, 0, pen);
            canvas.DrawLine(0, 0, 0, 18, pen);
            canvas.RotateDegrees(90, 32, 32);
        }
    }, new Borders(26), bleed: 4);

    /// <summary>The dashed outline of an empty slot.</summary>
    public static Sprite Dashes(float width, float height, float radius) =>
        Sprite.Paint((nameof(Dashes), width, height, radius), new Vector2(width, height), canvas =>
        {
            using var line = Rounded(SKRect.Create(width, height).Inset(6), radius - 6);
            using var measure = new SKPathMeasure(line);
            // Stretches or shrinks the period of about 19 so that a whole number fits and no dash
            // is cut where the outline closes. A 100 by 100 slot with radius 6 has an outline of
            // 352, giving 19 periods of about 18.5. The lower limit of 1 avoids dividing by zero
            // on a very short outline.
            var period = measure.Length / Math.Max(1, MathF.Round(measure.Length / 19));
            using var dashes = SKPathEffect.CreateDash([period * 0.5f, period * 0.5f], 0);
            using var pen = Pen(3);
            pen.PathEffect = dashes;
            canvas.DrawPath(line, pen);
        });

    /// <summary>A lit star, in its own colours.</summary>
    public static Sprite GoldStar(float size) => Sprite.Paint((nameof(GoldStar), size), new Vector2(size), canvas =>
    {
        using var body = Shapes.Path(ShapeKind.Star, SKRect.Create(size, size));
        // Stroked before the fill, which covers the inner half: at size 28 the line is 4 wide and
        // 2 of it show. The widest, 8, puts 4 outside, within the bleed of 5.
        canvas.Stroke(body, Math.Clamp(size / 7, 3.5f, 8), Palette.Ink);
        canvas.Fill(body, Palette.Gold.Lighter(0.4f), Palette.Rarity(5));
    }, bleed: 5);

    /// <summary>A doctor's portrait set in a violet hexagon, in its own colours.</summary>
    public static Sprite Shard(string portraitFile) => Sprite.Paint((nameof(Shard), portraitFile), new Vector2(128), canvas =>
    {
        var box = SKRect.Create(128, 128);
        var violet = Palette.Rarity(4);
        using var body = Shapes.Path(ShapeKind.Hexagon, box.Inset(3));
        using var window = Shapes.Path(ShapeKind.Hexagon, box.Inset(12));
        using var portrait = SKImage.FromEncodedData(portraitFile);
        canvas.Fill(body, violet.Lighter(0.35f), violet);
        canvas.Fill(window, violet.Darker(0.2f), Palette.Violet.Darker(0.3f));
        canvas.Save();
        canvas.ClipPath(window, antialias: true);
        // Without a decoded image the violet window stays empty. The portrait's box is 2 larger on
        // each side than the window's, so the clip sets its edge and not the picture.
        if (portrait is not null)
            canvas.DrawImage(portrait, box.Inset(10), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        // The clip must go before the outlines are drawn, or it would cut away their outer parts.
        canvas.Restore();
        canvas.Stroke(window, 2.5f, Palette.Ink);
        canvas.Stroke(body, 5, Palette.Ink);
    });

    /// <summary>
    /// The caller disposes the paint. The shader can be released here because the paint holds its
    /// own reference to it.
    /// </summary>
    private static SKPaint Light(float halfway)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(LightSize / 2, LightSize / 2),
            LightSize / 2,
            [SKColors.White, White(halfway).ToSkia(), White(halfway / 4).ToSkia(), White(0).ToSkia()],
            [0, 0.5f, 0.78f, 1],
            SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
