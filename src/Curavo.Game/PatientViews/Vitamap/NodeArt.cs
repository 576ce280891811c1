using SkiaSharp;

namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>The pictures that only the map's nodes use, painted white to be tinted.</summary>
internal static class NodeArt
{
    public const float ArcSize = 88;
    private const float ArcWidth = 7;

    /// <summary>One half of the ring around a node, the left half or its mirror; filled from the bottom upwards.</summary>
    public static Sprite Arc(bool right) => Sprite.Paint(("VitamapArc", right), new Vector2(ArcSize), canvas =>
    {
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = ArcWidth,
            StrokeCap = SKStrokeCap.Round,
            Color = SKColors.White,
        };
        var inset = ArcWidth / 2;
        var box = new SKRect(inset, inset, ArcSize - inset, ArcSize - inset);

        // Skia measures angles clockwise from three o'clock; each half leaves a small gap at the top and bottom.
        canvas.DrawArc(box, right ? -75 : 105, 150, false, pen);
    });
}
