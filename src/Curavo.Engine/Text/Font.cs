using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Curavo.Engine.Text;

/// <summary>A typeface from the content's Fonts folder, read when first used. Its measures are in ems.</summary>
public sealed class Font(string name)
{
    private readonly Lazy<Faces> faces = new(() => new Faces(name));
    private readonly ConcurrentDictionary<int, Glyph> glyphs = new();
    private readonly ConcurrentDictionary<(int Left, int Right), float> kerning = new();

    public string Name => name;

    /// <summary>Supplies the characters that this font lacks.</summary>
    public Font? Fallback { get; init; }

    /// <summary>The font for bold text; null if this one is heavy enough as it is.</summary>
    public Font? Bold { get; init; }

    internal SKTypeface Typeface => faces.Value.Typeface;

    internal float CapHeight => faces.Value.CapHeight;

    /// <summary>Whether this font or a fallback can show the character.</summary>
    public bool Has(int codePoint) => Find(codePoint).Id != 0;

    public override string ToString() => name;

    internal Glyph Find(int codePoint) => glyphs.GetOrAdd(codePoint, static (wanted, font) => font.Look(wanted), this);

    /// <summary>What to add to the advance between two characters that this font itself has.</summary>
    internal float Kerning(int left, int right) => kerning.GetOrAdd((left, right), static (pair, font) => font.Kern(pair), this);

    private Glyph Look(int codePoint)
    {
        var shaper = faces.Value.Shaper;
        if (!shaper.TryGetNominalGlyph(codePoint, out var id) && Fallback?.Find(codePoint) is { Id: not 0 } borrowed)
            return borrowed;

        return new Glyph(this, codePoint, (ushort)id, shaper.GetHorizontalGlyphAdvance(id) / faces.Value.UnitsPerEm);
    }

    private float Kern((int Left, int Right) pair)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf32([pair.Left, pair.Right]);
        buffer.GuessSegmentProperties();
        faces.Value.Shaper.Shape(buffer, Feature.Parse("-liga"));
        var shaped = buffer.GetGlyphPositionSpan();
        if (shaped.Length != 2)
            return 0;

        var together = (shaped[0].XAdvance + shaped[1].XAdvance) / faces.Value.UnitsPerEm;
        return together - Find(pair.Left).Advance - Find(pair.Right).Advance;
    }

    private sealed class Faces
    {
        public Faces(string name)
        {
            var file = Assets.Find("Fonts/" + name, ".ttf", ".otf")
                ?? throw new FileNotFoundException($"The font '{name}' is missing from {Path.Combine(Assets.Root, "Fonts")}.");
            using var blob = Blob.FromFile(file);
            using var face = new Face(blob, 0);
            Shaper = new HarfBuzzSharp.Font(face);
            UnitsPerEm = face.UnitsPerEm;
            Shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
            Typeface = SKTypeface.FromFile(file);
            using var sized = new SKFont(Typeface, UnitsPerEm);
            CapHeight = sized.Metrics.CapHeight / UnitsPerEm;
        }

        public HarfBuzzSharp.Font Shaper { get; }

        public SKTypeface Typeface { get; }

        public float UnitsPerEm { get; }

        public float CapHeight { get; }
    }
}
