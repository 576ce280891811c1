using SkiaSharp;

namespace Curavo.Game.Home.Background;

/// <summary>The white shapes of the background's lights and overlays, to be tinted.</summary>
public static class BackgroundPaint
{
    private const int GrainSize = 128;
    private const int GrainSpecks = 900;
    private const int GrainSeed = 17;

    /// <summary>A shaft of light: narrow and bright where it enters at the top, wide and faint where it ends.</summary>
    public static Sprite Beam { get; } = Sprite.Paint(nameof(Beam), new Vector2(128, 512), canvas =>
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, 512), [SKColors.White, SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10) };
        using var shaft = Ui.Painting.Brush.Polygon([new(48, 0), new(80, 0), new(124, 512), new(4, 512)]);
        canvas.DrawPath(shaft, paint);
    });

    /// <summary>Specks of both signs of brightness, which tile without a seam.</summary>
    public static Sprite Grain { get; } = Sprite.Paint(nameof(Grain), new Vector2(GrainSize), canvas =>
    {
        // A fixed seed: the same grain in every run and on every machine.
        var random = new Random(GrainSeed);
        using var paint = new SKPaint();
        for (var speck = 0; speck < GrainSpecks; speck++)
        {
            var bright = speck % 2 == 0;
            paint.Color = (bright ? SKColors.White : SKColors.Black).WithAlpha((byte)random.Next(40, 160));
            canvas.DrawRect(random.Next(GrainSize), random.Next(GrainSize), 1, 1, paint);
        }
    });

    /// <summary>Clear in the middle and dark at the corners: an S-curve's deeper shadows where the frame ends.</summary>
    public static Sprite Vignette { get; } = Sprite.Paint(nameof(Vignette), new Vector2(256, 144), canvas =>
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(128, 72), 150, [Palette.Ink.WithAlpha(0).ToSkia(), Palette.Ink.ToSkia()], [0.55f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.Scale(1, 144f / 256, 128, 72);
        canvas.DrawRect(-64, -64, 384, 384, paint);
    });

    /// <summary>Smudges on the lens, seen where light falls through them.</summary>
    public static Sprite Dirt { get; } = Sprite.Paint(nameof(Dirt), new Vector2(256, 144), canvas =>
    {
        var random = new Random(GrainSeed + 1);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        for (var smudge = 0; smudge < 14; smudge++)
        {
            paint.Color = SKColors.White.WithAlpha((byte)random.Next(60, 200));
            canvas.DrawCircle(random.Next(256), random.Next(144), random.Next(4, 18), paint);
        }
    });
}
