using SkiaSharp;
using static Curavo.Game.Ui.Painting.Brush;

namespace Curavo.Game.Effects;

/// <summary>The marks of the ability animations, painted white to be tinted.</summary>
public static class EffectSprites
{
    private const float Size = 128;
    private const float Middle = Size / 2;

    /// <summary>A hexagon's rim, the shape of a body system.</summary>
    public static Sprite HexRim { get; } = Sprite.Paint(nameof(HexRim), new Vector2(Size), canvas =>
    {
        using var hex = Hexagon(Middle - 8);
        canvas.Blur(hex, White(0.6f), 5);
        canvas.Stroke(hex, 7, Color.White);
    });

    /// <summary>A soft filled hexagon, for a glow inside the rim.</summary>
    public static Sprite HexFill { get; } = Sprite.Paint(nameof(HexFill), new Vector2(Size), canvas =>
    {
        using var hex = Hexagon(Middle - 14);
        canvas.Blur(hex, White(0.55f), 10);
    });

    /// <summary>A round shield with a raised boss.</summary>
    public static Sprite Shield { get; } = Sprite.Paint(nameof(Shield), new Vector2(Size), canvas =>
    {
        using var body = Polygon([new(Middle, 10), new(Size - 16, 28), new(Size - 24, 82), new(Middle, Size - 8), new(24, 82), new(16, 28)]);
        canvas.Fill(body, White(0.9f), White(0.45f));
        canvas.Stroke(body, 6, Color.White);
    });

    /// <summary>A clock's face with its ticks.</summary>
    public static Sprite ClockFace { get; } = Sprite.Paint(nameof(ClockFace), new Vector2(Size), canvas =>
    {
        using var pen = Pen(8);
        canvas.DrawCircle(Middle, Middle, Middle - 10, pen);
        using var tick = Pen(6);
        for (var hour = 0; hour < 12; hour += 3)
        {
            canvas.DrawLine(Middle, 20, Middle, 32, tick);
            canvas.RotateDegrees(90, Middle, Middle);
        }
    });

    /// <summary>One hand of the clock, pointing up from the middle.</summary>
    public static Sprite ClockHand { get; } = Sprite.Paint(nameof(ClockHand), new Vector2(Size), canvas =>
    {
        using var hand = Rounded(SKRect.Create(Middle - 5, 26, 10, Middle - 20), 5);
        canvas.Fill(hand, Color.White);
    });

    /// <summary>A lightning bolt lying along the x axis, from its left end to its right.</summary>
    public static Sprite Bolt { get; } = Sprite.Paint(nameof(Bolt), new Vector2(256, 48), canvas =>
    {
        SKPoint[] zigzag = [new(0, 24), new(52, 10), new(96, 34), new(150, 8), new(196, 32), new(256, 22)];
        using var glow = Pen(16);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        glow.MaskFilter = blur;
        glow.Color = SKColors.White.WithAlpha(150);
        using var core = Pen(6);
        foreach (var pen in new[] { glow, core })
        {
            canvas.DrawPoints(SKPointMode.Polygon, zigzag, pen);
        }
    });

    /// <summary>An exclamation in a ring: the system draws the doctors' attention.</summary>
    public static Sprite Alarm { get; } = Sprite.Paint(nameof(Alarm), new Vector2(Size), canvas =>
    {
        using var pen = Pen(8);
        canvas.DrawCircle(Middle, Middle, Middle - 10, pen);
        using var bar = Rounded(SKRect.Create(Middle - 7, 28, 14, 48), 7);
        canvas.Fill(bar, Color.White);
        using var dot = Rounded(SKRect.Create(Middle - 8, 86, 16, 16), 8);
        canvas.Fill(dot, Color.White);
    });

    private static SKPath Hexagon(float radius) => Polygon(Enumerable.Range(0, 6).Select(corner =>
        new SKPoint(Middle + (radius * MathF.Cos(MathF.PI / 3 * corner)), Middle + (radius * MathF.Sin(MathF.PI / 3 * corner)))));
}
