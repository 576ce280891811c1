using SkiaSharp;
using static Curavo.Game.Ui.Painting.Brush;

namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>The dark scanner the patient stands in: a rounded top, a glowing grid and a bright edge.</summary>
public static class Scanner
{
    public const float Rim = 14;
    private const float GridStep = 32;

    /// <summary>The arch of the scanner's frame, at a size; its inside is the glass that the body shows through.</summary>
    public static Sprite Frame(float width, float height) => Sprite.Paint((nameof(Scanner), width, height), new Vector2(width, height), canvas =>
    {
        var box = SKRect.Create(width, height);
        using var outer = Arch(box, width * 0.3f);
        using var inner = Arch(box.Inset(Rim), (width * 0.3f) - Rim);
        canvas.Fill(outer, Palette.Raised, Palette.Panel);
        canvas.Fill(inner, Color.Lerp(Palette.Well, Palette.Respiratory, 0.2f), Palette.Ink);
        canvas.Save();
        canvas.ClipPath(inner, antialias: true);
        using var grid = new SKPathBuilder();
        for (var x = inner.Bounds.MidX % GridStep; x < width; x += GridStep)
        {
            grid.MoveTo(x, 0);
            grid.LineTo(x, height);
        }

        for (var y = height - Rim; y > 0; y -= GridStep)
        {
            grid.MoveTo(0, y);
            grid.LineTo(width, y);
        }

        using var lines = grid.Detach();
        canvas.Stroke(lines, 1.5f, Palette.Respiratory.WithAlpha(0.14f));
        canvas.Stroke(inner, 18, Palette.Respiratory.WithAlpha(0.16f));
        canvas.Restore();
        canvas.Stroke(inner, 3, Palette.Respiratory.WithAlpha(0.7f), Palette.Respiratory.WithAlpha(0.25f));
        canvas.Stroke(outer, Plates.Outline, Palette.Ink);
    });

    /// <summary>The bright sweep that runs up and down the glass.</summary>
    public static Sprite Sweep(float width) => Sprite.Paint((nameof(Sweep), width), new Vector2(width, 6), canvas =>
    {
        using var line = Rounded(SKRect.Create(width, 6), 3);
        canvas.Blur(line, Palette.Respiratory, 2);
        canvas.Fill(line, Palette.Respiratory.WithAlpha(0.8f));
    });

    /// <summary>A box with its top corners rounded to the radius, as the scanner and its glass are.</summary>
    internal static SKPath Arch(SKRect box, float radius)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(box.Left, box.Bottom);
        path.LineTo(box.Left, box.Top + radius);
        path.ArcTo(SKRect.Create(box.Left, box.Top, radius * 2, radius * 2), 180, 90, false);
        path.LineTo(box.Right - radius, box.Top);
        path.ArcTo(SKRect.Create(box.Right - (radius * 2), box.Top, radius * 2, radius * 2), 270, 90, false);
        path.LineTo(box.Right, box.Bottom);
        path.Close();
        return path.Detach();
    }
}
