/*
 * Draws the label from quads measured from its origin, in two stages. Draw first has Fit set the
 * text into the shared layout, then compares a Look with the one last painted and, if they differ,
 * has Paint refill the quads layer by layer, taking glyphs from GlyphCache and pictures from their
 * sprites. Colours, opacity and per-character styles are applied afresh on each draw, so animating
 * them repaints nothing. Fit must run before the comparison, since it clears the painted look
 * whenever it sets the text again.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Text;

// Keeps the text as quads on whole pixels, made again only when the text or its size on screen changes.
public sealed partial class Label
{
    // Small letters are spaced unevenly if each must begin on a whole pixel.
    private const float SmallTextPixels = 28;
    private const int SmallTextShifts = 3;

    private readonly List<Quad> quads = [];
    private Look? painted;

    private enum Layer
    {
        Glow,
        Shadow,
        Outline,
        Face,
        Picture,
    }

    // Text may stick out of its rectangle; it is checked against the clip once its quads are known.
    protected internal override Area? DrawBounds => null;

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        if (Text.Length == 0 || Alpha * context.Alpha <= 0)
            return;

        Fit();
        // Text can overhang its box on either side, depending on alignment, so the test area grows
        // by the layout's full size each way. A character style may move letters anywhere, which
        // rules this shortcut out.
        var reach = Math.Max(Glow.Reach, Math.Max(Shadow.Reach, Outline.Reach)) + FontSize;
        var farthest = Area.Around(context.Area.Center, context.Area.Size + (2 * layout.Size)).Expanded(reach);
        if (StyleCharacter is null && !context.Shows(farthest))
            return;

        var look = new Look(context.RasterScale, Atlas.Shared.Generation, Align, Shape(Glow), Shape(Shadow), Shape(Outline));
        if (painted != look)
            Paint(look);

        // The quads lie on whole pixels relative to the origin, so they stay sharp only if the
        // origin is snapped too.
        var origin = context.Snap(Origin(context.Area));
        var placed = context with { ToScreen = Matrix3x2.CreateTranslation(origin) * context.ToScreen };
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
        {
            if (StyleCharacter is null)
                list.AddQuad(placed, quad.Region.Texture, quad.Area, quad.Region.Uv, TintOf(quad));
            else
                list.AddQuad(Restyled(placed, quad), quad.Region.Texture, quad.Area, quad.Region.Uv, TintOf(quad));
        }
    }

    /// <summary>An effect without its colour, which can change without painting anything again.</summary>
    private static TextEffect? Shape(TextEffect effect) => effect.Color.A > 0 ? effect with { Color = default } : null;

    /// <summary>
    /// Rounds to quarter pixels, 13.3 to 13.25, so that nearly equal sizes share one cached glyph.
    /// </summary>
    private static float Quantised(float pixels) => MathF.Round(pixels * 4) / 4;

    /// <summary>
    /// Effects fade with the letter's own alpha, so a half-transparent letter casts a fainter
    /// shadow. Pictures are tinted white to keep their own colours.
    /// </summary>
    private Color TintOf(in Quad quad)
    {
        var face = quad.Color?.Faded(Alpha) ?? Color;
        return quad.Layer switch
        {
            Layer.Glow => Glow.Color.Faded(face.A),
            Layer.Shadow => Shadow.Color.Faded(face.A),
            Layer.Outline => Outline.Color.Faded(face.A),
            Layer.Picture => Color.White.Faded(face.A),
            _ => face,
        };
    }

    /// <summary>
    /// Runs once for each quad, so a letter with an outline asks for its style twice; the answers
    /// must agree or its layers drift apart.
    /// </summary>
    private DrawContext Restyled(in DrawContext context, in Quad quad)
    {
        var style = StyleCharacter!(quad.Index);
        var change = Matrix3x2.CreateScale(style.Scale, quad.Middle)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(style.Rotation), quad.Middle)
            * Matrix3x2.CreateTranslation(style.Offset);
        return context with { ToScreen = change * context.ToScreen, Alpha = context.Alpha * style.Opacity };
    }

    /// <summary>
    /// Quads are drawn in the order added: every glow, shadow and outline lies beneath all faces,
    /// so no letter's effect covers its neighbour.
    /// </summary>
    private void Paint(Look look)
    {
        painted = look;
        quads.Clear();
        PaintLayer(Layer.Glow, look.Glow, look.Scale);
        PaintLayer(Layer.Shadow, look.Shadow, look.Scale);
        PaintLayer(Layer.Outline, look.Outline, look.Scale);
        PaintLayer(Layer.Face, default(TextEffect), look.Scale);
    }

    private void PaintLayer(Layer layer, TextEffect? wanted, float scale)
    {
        if (wanted is not { } effect)
            return;

        foreach (var row in layout.Rows)
        {
            for (var index = row.First; index < row.End; index++)
            {
                var letter = layout.Letters[index];
                // Units here are the label's own, with y upwards from the text's top, hence the
                // negated baseline.
                var pen = new Vector2(RowStart(row) + letter.X, -row.Baseline);
                var middle = pen + (new Vector2(letter.Advance, letter.Size * Font.CapHeight) / 2);
                var picture = letter.Character.Sprite is not null;
                var piece = picture ? PaintPicture(letter, middle, scale) : PaintGlyph(letter, pen, effect, scale);
                // Blank glyphs yield no piece, and a picture is added only in the face pass, so it
                // gets no effects.
                if (piece is not var (region, corner, size) || (picture && layer != Layer.Face))
                    continue;

                var area = new Area(corner / scale, (corner + size) / scale);
                quads.Add(new Quad(region, area, picture ? Layer.Picture : layer, letter.Character.Color, index, middle));
            }
        }
    }

    private static Piece? PaintPicture(in TextLayout.Letter letter, Vector2 middle, float scale)
    {
        var sprite = letter.Character.Sprite!;
        var box = Vector2.Round(new Vector2(letter.Advance, letter.Size * TextLayout.SpriteHeight) * scale);
        var region = sprite.Resolve(box.Y / sprite.Size.Y);
        var size = box * new Vector2(region.Width, region.Height) / region.BoxSize;
        return new Piece(region, Vector2.Round((middle * scale) - (size / 2)), size);
    }

    private Piece? PaintGlyph(in TextLayout.Letter letter, Vector2 pen, TextEffect effect, float scale)
    {
        if (letter.Glyph.Font is null)
            return null;

        var size = Quantised(letter.Size * scale);
        // Small sharp text may start on thirds of a pixel: 10.4 becomes 10.333, drawn at pixel 10
        // with a shift of a third.
        var shifts = size < SmallTextPixels && effect.Blur == 0 ? SmallTextShifts : 1;
        var x = MathF.Round(pen.X * scale * shifts) / shifts;
        // Rounding again removes the subtraction's float error, which would otherwise make
        // separate cache keys for the same shift.
        var shift = MathF.Round((x - MathF.Floor(x)) * shifts) / shifts;
        var slanted = Italic || letter.Character.Italic;
        var key = new GlyphCache.Key(
            letter.Glyph, size, slanted, shift, Quantised(effect.Spread * scale), Quantised(effect.Blur * scale));
        if (GlyphCache.Get(key) is not var (region, corner))
            return null;

        var pixel = new Vector2(MathF.Floor(x), MathF.Round(pen.Y * scale)) + Vector2.Round(effect.Offset * scale);
        return new Piece(region, pixel + corner, region.BoxSize);
    }

    /// <summary>
    /// Holds what the quads depend on besides the layout; a new atlas generation counts because the
    /// old regions no longer hold.
    /// </summary>
    private readonly record struct Look(
        float Scale, int AtlasGeneration, TextAlign Align, TextEffect? Glow, TextEffect? Shadow, TextEffect? Outline);

    /// <summary>A picture and its place in pixels from the label's origin.</summary>
    private readonly record struct Piece(TextureRegion Region, Vector2 Corner, Vector2 Size);

    private readonly record struct Quad(TextureRegion Region, Area Area, Layer Layer, Color? Color, int Index, Vector2 Middle);
}
