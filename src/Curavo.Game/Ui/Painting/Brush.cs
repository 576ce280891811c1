/*
 * Builds Skia paths and draws them filled, stroked or blurred onto a canvas. The path makers hand
 * over a path that the caller must dispose, while the drawing methods dispose their own paints and
 * shaders and leave the path alone. One-colour calls run through the gradient versions with the
 * same colour at both ends.
 */
using SkiaSharp;

namespace Curavo.Game.Ui.Painting;

/// <summary>The few strokes that all painted pieces of the interface are made of.</summary>
public static class Brush
{
    public static SKPath Rounded(SKRect box, float radius)
    {
        using var path = new SKPathBuilder();
        // Callers take insets off their radii, so a small one can turn negative: Ornaments.Dashes
        // with a radius of 4 passes -2, which becomes 0 and gives square corners.
        path.AddRoundRect(box, Math.Max(0, radius), Math.Max(0, radius));
        return path.Detach();
    }

    public static SKPath Polygon(IEnumerable<SKPoint> corners)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. corners], close: true);
        return path.Detach();
    }

    public static SKRect Inset(this SKRect box, float by) => SKRect.Inflate(box, -by, -by);

    public static void Fill(this SKCanvas canvas, SKPath path, Color color) => canvas.Fill(path, color, color);

    /// <summary>With a gradient from the path's top to its bottom.</summary>
    public static void Fill(this SKCanvas canvas, SKPath path, Color top, Color bottom)
    {
        using var shader = Downwards(path, top, bottom);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath path, float width, Color color) => canvas.Stroke(path, width, color, color);

    public static void Stroke(this SKCanvas canvas, SKPath path, float width, Color top, Color bottom)
    {
        using var shader = Downwards(path, top, bottom);
        using var paint = Pen(width);
        // The pen's opaque white lets the gradient's own alpha through unchanged.
        paint.Shader = shader;
        canvas.DrawPath(path, paint);
    }

    /// <summary>A blurred copy of the path, moved down by <paramref name="drop"/>: a shadow or a glow.</summary>
    public static void Blur(this SKCanvas canvas, SKPath path, Color color, float sigma, float drop = 0)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia(), MaskFilter = blur };
        canvas.Translate(0, drop);
        canvas.DrawPath(path, paint);
        // Takes the shift back by hand, since the canvas state was not saved; later drawing would
        // otherwise land lower by the drop.
        canvas.Translate(0, -drop);
    }

    public static SKPaint Pen(float width) => new()
    {
        IsAntialias = true,
        Color = SKColors.White,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    public static Color White(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>
    /// The bounds leave out a stroke's width, so the part of a stroke beyond them takes the clamped
    /// end colours.
    /// </summary>
    private static SKShader Downwards(SKPath path, Color top, Color bottom) => SKShader.CreateLinearGradient(
        new SKPoint(0, path.Bounds.Top), new SKPoint(0, path.Bounds.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
}
