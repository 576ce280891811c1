using SkiaSharp;
using static Curavo.Game.Ui.Painting.Brush;

namespace Curavo.Game.BattleScene.Heads;

/// <summary>Ice and snow painted for the winter head: frost on the scanner's glass and snow heaped on the panels.</summary>
public static class Frost
{
    private const int Crystals = 90;

    private static readonly Color Ice = Color.Lerp(Palette.Respiratory, Color.White, 0.75f);

    /// <summary>Frost grown in from the glass's edges, thickest in the corners, kept within its rounded top.</summary>
    public static Sprite Edge(float width, float height, float corner) => Sprite.Paint((nameof(Edge), width, height), new Vector2(width, height), canvas =>
    {
        var random = new Random(7);
        using var glass = Scanner.Arch(SKRect.Create(width, height), corner);
        canvas.ClipPath(glass, antialias: true);
        for (var index = 0; index < Crystals; index++)
        {
            // Half the crystals hug the top, the rest the sides and the bottom corners.
            var side = index % 4;
            var along = random.NextSingle();
            var point = side switch
            {
                0 or 1 => new SKPoint(along * width, random.NextSingle() * height * 0.12f),
                2 => new SKPoint(random.NextSingle() * width * 0.1f, along * height),
                _ => new SKPoint(width - (random.NextSingle() * width * 0.1f), along * height),
            };
            Crystal(canvas, point, 10 + (random.NextSingle() * 26), random.NextSingle() * 60, Ice.WithAlpha(0.3f + (random.NextSingle() * 0.35f)));
        }
    });

    /// <summary>A faint haze of small crystals over the whole pane, kept within its rounded top.</summary>
    public static Sprite Middle(float width, float height, float corner) => Sprite.Paint((nameof(Middle), width, height), new Vector2(width, height), canvas =>
    {
        var random = new Random(11);
        using var haze = Scanner.Arch(SKRect.Create(width, height), corner);
        canvas.ClipPath(haze, antialias: true);
        canvas.Fill(haze, Ice.WithAlpha(0.1f), Ice.WithAlpha(0.02f));
        for (var index = 0; index < Crystals / 2; index++)
        {
            var point = new SKPoint(random.NextSingle() * width, random.NextSingle() * height);
            Crystal(canvas, point, 4 + (random.NextSingle() * 9), random.NextSingle() * 60, Ice.WithAlpha(0.18f + (random.NextSingle() * 0.2f)));
        }
    });

    /// <summary>A bank of snow to lie along a top edge: flat beneath, lumpy and bright above, with a blue shade.</summary>
    public static Sprite Drift(float width, float height) => Sprite.Paint((nameof(Drift), width, height), new Vector2(width, height), canvas =>
    {
        var random = new Random(3);
        using var bank = new SKPathBuilder();
        bank.MoveTo(0, height * 0.6f);
        for (var x = 0f; x < width; x += 40 + (random.NextSingle() * 50))
            bank.QuadTo(x + 20, height * random.NextSingle() * 0.4f, x + 45, height * 0.55f);
        bank.LineTo(width, height);
        bank.LineTo(0, height);
        bank.Close();
        using var shape = bank.Detach();
        canvas.Blur(shape, Palette.Respiratory.WithAlpha(0.5f), 2, 2);
        canvas.Fill(shape, Color.White, Ice);
    });

    /// <summary>How far below the top a string of lights hangs at a share of its length, sagging between its hooks.</summary>
    public static float Sag(float share, int bulbs, float height)
    {
        const int BulbsPerSpan = 4;
        var spans = bulbs / (float)BulbsPerSpan;
        return height * 0.2f + (height * 0.6f * MathF.Sin(share * spans * MathF.PI % MathF.PI));
    }

    /// <summary>The dark wire of a string of lights, sagging as <see cref="Sag"/> says.</summary>
    public static Sprite Wire(float width, float height, int bulbs) => Sprite.Paint((nameof(Wire), width, height, bulbs), new Vector2(width, height), canvas =>
    {
        using var wire = new SKPathBuilder();
        wire.MoveTo(0, Sag(0, bulbs, height));
        for (var x = 4f; x <= width; x += 4)
            wire.LineTo(x, Sag(x / width, bulbs, height));
        using var line = wire.Detach();
        canvas.Stroke(line, 3, Palette.Ink);
    });

    // Six arms with two twigs each, as frost grows on a window.
    private static void Crystal(SKCanvas canvas, SKPoint centre, float size, float turn, Color color)
    {
        using var arms = new SKPathBuilder();
        for (var arm = 0; arm < 6; arm++)
        {
            var angle = (turn + (arm * 60)) * MathF.PI / 180;
            var tip = Along(centre, angle, size);
            arms.MoveTo(centre);
            arms.LineTo(tip);
            var fork = Along(centre, angle, size * 0.55f);
            arms.MoveTo(fork);
            arms.LineTo(Along(fork, angle + 0.7f, size * 0.3f));
            arms.MoveTo(fork);
            arms.LineTo(Along(fork, angle - 0.7f, size * 0.3f));
        }

        using var lines = arms.Detach();
        canvas.Stroke(lines, MathF.Max(1, size / 12), color);
    }

    private static SKPoint Along(SKPoint from, float angle, float length) =>
        new(from.X + (MathF.Cos(angle) * length), from.Y + (MathF.Sin(angle) * length));
}
