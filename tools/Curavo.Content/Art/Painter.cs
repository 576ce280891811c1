/*
 * Draws layers onto one canvas, each over what is already there, so the caller must pass them
 * bottom first. Paint turns a layer's shares into pixels and picks one kind of coat: gradient,
 * rays, glow, disc or artwork. Artwork goes through PaintArt, which gets the image from the
 * library, stamps its silhouette for a cut or an outline, and then draws the image itself.
 * Malformed colours and layers without content raise a FormatException, which ArtStep reports
 * against the picture.
 */
using SkiaSharp;

namespace Curavo.Content.Art;

/// <summary>Paints the layers of one picture.</summary>
public sealed class Painter(SKCanvas canvas, Sheet sheet, ArtLibrary library)
{
    private const int RayCount = 14;
    private const int OutlineStamps = 20;
    private const float CutMargin = 0.045f;
    private static readonly SKColor Ink = SKColor.Parse("#0E0A1C");
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private int Width => sheet.Size[0];

    private int Height => sheet.Size[1];

    public void Paint(Layer layer)
    {
        var centre = new SKPoint(layer.At[0] * Width, layer.At[1] * Height);
        var radius = layer.Size * Height / 2;
        // The alpha carries the layer's opacity into shader fills and images; white leaves their
        // colours as they are.
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, ColorF = new SKColorF(1, 1, 1, layer.Opacity) };
        // The first kind that is set wins, so a layer with both a gradient and a glow paints only
        // the gradient.
        if (layer.Gradient is { } stops)
        {
            paint.Shader = SKShader.CreateLinearGradient(
                default, new SKPoint(0, Height), [.. stops.Select(ParseColor)], SKShaderTileMode.Clamp);
            canvas.DrawPaint(paint);
        }
        else if (layer.Rays is { } rays)
        {
            PaintRays(ParseColor(rays), centre, paint);
        }
        else if (layer.Glow is { } glow)
        {
            var color = ParseColor(glow);
            // The stops are evenly spaced: an opaque colour has alpha 255 at the centre, 85 at
            // half the radius and 0 at the rim.
            paint.Shader = SKShader.CreateRadialGradient(
                centre, radius, [color, color.WithAlpha((byte)(color.Alpha / 3)), color.WithAlpha(0)], SKShaderTileMode.Clamp);
            canvas.DrawCircle(centre, radius, paint);
        }
        else if (layer.Disc is { } disc)
        {
            paint.Color = Ink;
            canvas.DrawCircle(centre, radius, paint);
            paint.Color = ParseColor(disc);
            canvas.DrawCircle(centre, radius * 0.88f, paint);
        }
        else
        {
            PaintArt(layer, centre, paint);
        }
    }

    private void PaintRays(SKColor color, SKPoint centre, SKPaint paint)
    {
        float reach = Math.Max(Width, Height);
        paint.Shader = SKShader.CreateRadialGradient(
            centre, reach * 0.85f, [Mix(color, SKColors.White, 0.18f), color, Mix(color, Ink, 0.65f)], [0, 0.35f, 1],
            SKShaderTileMode.Clamp);
        canvas.DrawPaint(paint);

        paint.Shader = SKShader.CreateRadialGradient(
            centre, reach, [SKColors.White.WithAlpha(34), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        // The arcs have a radius of twice the longer side, so their ends lie outside the picture
        // for any centre within it.
        var bounds = SKRect.Create(centre.X - 2 * reach, centre.Y - 2 * reach, 4 * reach, 4 * reach);
        // Each ray is as wide as the gap after it: with 14 rays, one starts every 25.7 degrees and
        // spans 12.9.
        for (var ray = 0; ray < RayCount; ray++)
            canvas.DrawArc(bounds, ray * 360f / RayCount, 180f / RayCount, useCenter: true, paint);
    }

    private void PaintArt(Layer layer, SKPoint centre, SKPaint paint)
    {
        var art = layer.Art ?? throw new FormatException("a layer needs one of art, rays, gradient, glow and disc");
        // A layer's own outline comes first, even when it is 0; without one, portraits get none
        // and other artwork takes the sheet's.
        var outline = (layer.Outline ?? (art.StartsWith("portrait:", StringComparison.Ordinal) ? 0 : sheet.Outline)) * Height;
        // Room for the outline is taken from the artwork, so both together fill Size. At 128
        // pixels, Size 1 and an outline of 0.05, the outline is 6.4 and the artwork 115.2 high.
        var height = layer.Size * Height - 2 * outline;
        var image = library.Get(art, height);
        var width = height * image.Width / image.Height;
        var place = SKRect.Create(-width / 2, -height / 2, width, height);

        canvas.Save();
        // The place is centred on the origin, so the artwork is flipped about its own middle, then
        // turned, then moved to the centre.
        canvas.Translate(centre);
        canvas.RotateDegrees(layer.Turn);
        canvas.Scale(layer.Flip ? -1 : 1, 1);
        // The cut must come first, or it would erase the outline. Its margin is measured from the
        // artwork, so an outline takes up part of it.
        if (layer.Cut)
            StampAround(image, place, CutMargin * Height, SKBlendMode.DstOut);
        if (outline > 0)
            StampAround(image, place, outline, SKBlendMode.SrcOver);
        paint.ColorFilter = ColorFilterOf(layer);
        canvas.DrawImage(image, place, Smooth, paint);
        canvas.Restore();
    }

    /// <summary>Grows the artwork's silhouette with round corners, which a dilating filter would make square.</summary>
    private void StampAround(SKImage image, SKRect place, float distance, SKBlendMode blend)
    {
        // SrcIn keeps the image's alpha and replaces its colours with ink. For DstOut only that
        // alpha matters.
        using var paint = new SKPaint { BlendMode = blend, ColorFilter = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn) };
        for (var stamp = 0; stamp < OutlineStamps; stamp++)
        {
            var (sin, cos) = MathF.SinCos(stamp * MathF.Tau / OutlineStamps);
            var shifted = place;
            shifted.Offset(cos * distance, sin * distance);
            canvas.DrawImage(image, shifted, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
    }

    private static SKColorFilter? ColorFilterOf(Layer layer)
    {
        // A tint takes precedence over a hue. Modulate turns white into the tint and leaves black
        // black.
        if (layer.Color is { } tint)
            return SKColorFilter.CreateBlendMode(ParseColor(tint), SKBlendMode.Modulate);
        if (layer.Hue == 0)
            return null;

        // A rotation about the grey axis of the colour cube.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(layer.Hue));
        // The three factors add up to 1, so greys keep their shade. At 120 degrees they are 0, 1
        // and 0, which moves red to green, green to blue and blue to red.
        var same = cos + (1 - cos) / 3;
        var ahead = (1 - cos) / 3 + sin / MathF.Sqrt(3);
        var behind = (1 - cos) / 3 - sin / MathF.Sqrt(3);
        return SKColorFilter.CreateColorMatrix(
            [same, behind, ahead, 0, 0, ahead, same, behind, 0, 0, behind, ahead, same, 0, 0, 0, 0, 0, 1, 0]);
    }

    private static SKColor ParseColor(string text) =>
        SKColor.TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not #RRGGBB or #AARRGGBB");

    private static SKColor Mix(SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share),
        (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share));
}
