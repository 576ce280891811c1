/*
 * Paints white shapes and, separately, translucent sheens of the same outline to lay over them.
 * Public methods supply the colours; Round, Pointed and TabStrip build the path for capsules,
 * plaques and tabs, and Strip turns the result into a sprite with fixed ends and a stretchable
 * middle. A shape and its sheen share their geometry, so a change to one must be made to the other
 * or they no longer line up. Whatever alters a picture besides its height has to be part of the
 * kind given to Strip.
 */
using SkiaSharp;
using static Curavo.Game.Ui.Painting.Brush;

namespace Curavo.Game.Ui.Painting;

/// <summary>Sprites painted for one height and stretched only sideways: buttons, pills, tabs and plaques.</summary>
public static class Strips
{
    /// <summary>
    /// Three tenths of the height in whole units, capped at 24: a height of 56 gives 17, and one of
    /// 100 gives 24 instead of 30.
    /// </summary>
    public static float ButtonRadius(float height) => Math.Min(24, MathF.Round(height * 0.3f));

    public static float ButtonLip(float height) => height < 56 ? 5 : 7;

    /// <summary>A tintable key whose face stands <paramref name="lip"/> above its base and has sunk by <paramref name="sink"/>.</summary>
    public static Sprite Button(float height, float lip, float sink) => Strip((nameof(Button), lip, sink), height, ButtonRadius(height) + 2, 16, (canvas, box) =>
    {
        using var body = Rounded(box with { Top = sink }, ButtonRadius(height));
        using var face = Rounded(box with { Top = sink, Bottom = height - lip + sink }, ButtonRadius(height));
        // Without a lip the key lies flat, so its shadow gets an alpha of 0.
        canvas.Blur(body, Color.Black.WithAlpha(lip > 0 ? 0.45f : 0), 4, 5);
        // The grey body goes first; the white face then covers all of it but the lip.
        canvas.Fill(body, Color.Grey(0.55f));
        canvas.Fill(face, Color.White);
    });

    public static Sprite ButtonSheen(float height, float lip, float sink, float light) =>
        Strip((nameof(ButtonSheen), lip, sink, light), height, ButtonRadius(height) + 2, 4, (canvas, box) =>
        {
            var radius = ButtonRadius(height);
            var top = box with { Top = sink, Bottom = height - lip + sink };
            using var body = Rounded(box with { Top = sink }, radius);
            using var face = Rounded(top, radius);
            // The gloss stays in the upper half of the face. At height 60, lip 7 and sink 0 the
            // face ends at 53 with its middle at 26.5, so the gloss runs from 5 to 24.5.
            using var gloss = Rounded(top.Inset(7) with { Top = sink + 5, Bottom = top.MidY - 2 }, radius - 6);
            canvas.Fill(face, White(0.3f * light), White(0));
            canvas.Fill(gloss, White(0.42f * light), White(0.06f * light));
            // The outline follows the body, not the face, so it takes in the lip; drawn last, it
            // lies over the edges of both fills.
            canvas.Stroke(body, Plates.Outline, Palette.Ink);
        });

    public static Sprite Capsule(float height) => Round(nameof(Capsule), height, (canvas, body) => canvas.Fill(body, Color.White));

    public static Sprite CapsuleSheen(float height) =>
        Round(nameof(CapsuleSheen), height, (canvas, body) => canvas.Fill(body, White(0.36f), White(0)));

    /// <summary>A sheen with the ink outline.</summary>
    public static Sprite TagSheen(float height) => Round(nameof(TagSheen), height, (canvas, body) =>
    {
        canvas.Fill(body, White(0.36f), White(0));
        canvas.Stroke(body, height < 24 ? 2.5f : 3.5f, Palette.Ink);
    });

    /// <summary>A dark, sunken capsule.</summary>
    public static Sprite Groove(float height) => Round(nameof(Groove), height, (canvas, body) =>
    {
        // The stroke precedes the fill, which covers whatever part of it falls inside the body and
        // leaves a faint rim outside.
        canvas.Stroke(body, 3, White(0), White(0.1f));
        canvas.Fill(body, Palette.Ink, Color.Lerp(Palette.Ink, Palette.Well, 0.6f));
    });

    public static Sprite Tab(float height) => TabStrip(nameof(Tab), height, (canvas, body) => canvas.Fill(body, Color.White));

    public static Sprite TabSheen(float height) => TabStrip(nameof(TabSheen), height, (canvas, body) =>
    {
        canvas.Fill(body, White(0.3f), White(0));
        canvas.Stroke(body, Plates.Outline, Palette.Ink);
    });

    public static Sprite Plaque(float height) => Pointed(nameof(Plaque), height, (canvas, body) => canvas.Fill(body, Color.White, Color.Grey(0.9f)));

    public static Sprite PlaqueSheen(float height) => Pointed(nameof(PlaqueSheen), height, (canvas, body) =>
    {
        canvas.Fill(body, White(0.3f), White(0));
        canvas.Stroke(body, Plates.Outline, Palette.Ink);
    });

    private static Sprite Round(string kind, float height, Action<SKCanvas, SKPath> paint) => Strip(kind, height, height / 2, 3, (canvas, box) =>
    {
        using var body = Rounded(box, height / 2);
        paint(canvas, body);
    });

    private static Sprite Pointed(string kind, float height, Action<SKCanvas, SKPath> paint) => Strip(kind, height, height / 2, 4, (canvas, box) =>
    {
        // The points are 0.36 of the height deep, less than the half height kept as a fixed end,
        // so stretching does not change their slope. At height 50 they take 18 of the 25.
        var point = height * 0.36f;
        using var body = Polygon(
        [
            new(0, box.MidY), new(point, 0), new(box.Right - point, 0),
            new(box.Right, box.MidY), new(box.Right - point, height), new(point, height),
        ]);
        paint(canvas, body);
    });

    private static Sprite TabStrip(string kind, float height, Action<SKCanvas, SKPath> paint) => Strip(kind, height, height, 4, (canvas, box) =>
    {
        // At height 50 the strip is 108 wide, the corner 18 and the shoulder at 78. The top edge
        // ends at 69, bends down to (83.4, 9) and slopes to the bottom right. All of that lies
        // within the last 50 units, which is why the fixed end is a full height wide.
        var (corner, shoulder) = (height * 0.36f, box.Right - (height * 0.6f));
        using var path = new SKPathBuilder();
        path.MoveTo(0, height);
        path.LineTo(0, corner);
        path.QuadTo(0, 0, corner, 0);
        path.LineTo(shoulder - (corner / 2), 0);
        path.QuadTo(shoulder, 0, shoulder + (corner * 0.3f), corner / 2);
        path.LineTo(box.Right, height);
        path.Close();
        using var body = path.Detach();
        paint(canvas, body);
    });

    private static Sprite Strip(object kind, float height, float end, float bleed, Action<SKCanvas, SKRect> paint)
    {
        // Rounded up so that the border is whole and still holds the entire end: a capsule of
        // height 25 gets 13, not 12.5.
        var border = MathF.Ceiling(Math.Min(end, height));
        // Two ends and 8 units between them to stretch, so the capsule of height 25 is painted 34
        // wide.
        var size = new Vector2((2 * border) + 8, height);
        return Sprite.Paint((kind, height), size, canvas => paint(canvas, SKRect.Create(size.X, height)), new Borders(border, 0), bleed);
    }
}
