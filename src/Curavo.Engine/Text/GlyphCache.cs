using System.Numerics;
using Curavo.Engine.Drawing;
using SkiaSharp;

namespace Curavo.Engine.Text;

/// <summary>Paints each glyph into the shared atlas once for each size and effect, in white.</summary>
internal static class GlyphCache
{
    private const float ItalicSlant = -0.2f;

    private static readonly Dictionary<Key, Entry?> Entries = [];
    private static int generation;

    /// <summary>Null for a glyph with nothing to see.</summary>
    public static Entry? Get(in Key key)
    {
        if (generation != Atlas.Shared.Generation)
        {
            generation = Atlas.Shared.Generation;
            Entries.Clear();
        }

        if (!Entries.TryGetValue(key, out var entry))
            Entries[key] = entry = Paint(key);
        return entry;
    }

    private static Entry? Paint(Key key)
    {
        using var font = new SKFont(key.Glyph.Font.Typeface, key.Size, skewX: key.Italic ? ItalicSlant : 0);
        font.Hinting = SKFontHinting.None;
        using var path = font.GetGlyphPath(key.Glyph.Id);
        if (path is null || path.IsEmpty)
            return null;

        var sigma = key.Blur / 2;
        var bounds = path.TightBounds;
        bounds.Offset(key.Shift, 0);
        bounds.Inflate(key.Spread + (2.5f * sigma), key.Spread + (2.5f * sigma));
        var pixels = SKRectI.Ceiling(bounds, outwards: true);

        using var blur = sigma > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma) : null;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = blur };
        paint.Style = key.Spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = key.Spread * 2;
        paint.StrokeJoin = SKStrokeJoin.Round;
        var region = Atlas.Shared.Paint(pixels.Width, pixels.Height, canvas =>
        {
            canvas.Translate(key.Shift - pixels.Left, -pixels.Top);
            canvas.DrawPath(path, paint);
        });
        return new Entry(region, new Vector2(pixels.Left, -pixels.Bottom));
    }

    /// <summary>All in pixels. <c>Shift</c> is the fraction of a pixel by which the glyph stands to the right.</summary>
    public readonly record struct Key(Glyph Glyph, float Size, bool Italic, float Shift, float Spread, float Blur);

    /// <summary><c>Corner</c> is the picture's bottom left, in pixels from the pen on the baseline, y upwards.</summary>
    public readonly record struct Entry(TextureRegion Region, Vector2 Corner);
}
