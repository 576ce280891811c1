/*
 * Paints the stock particle sprites in a square of twice Radius. The round ones share one radial
 * gradient and differ only in their stops; the star is a filled path. All are white, so that the
 * tint multiplied in when drawing sets their colour.
 */
using System.Numerics;
using Curavo.Engine.Drawing;
using SkiaSharp;

namespace Curavo.Engine.Particles;

/// <summary>White shapes that most effects can be made of.</summary>
public static class ParticleSprites
{
    /// <summary>
    /// The star's path is written for a box of 64, so changing this alone would leave it off
    /// centre.
    /// </summary>
    private const float Radius = 32;
    private static readonly SKPoint Middle = new(Radius, Radius);

    /// <summary>A bright core in a soft halo.</summary>
    public static Sprite Glow { get; } = Round("Glow", (0, 255), (0.2f, 220), (0.5f, 70), (0.75f, 18), (1, 0));

    /// <summary>A dense ball with a soft edge, for smoke.</summary>
    public static Sprite Puff { get; } = Round("Puff", (0, 255), (0.55f, 215), (0.85f, 50), (1, 0));

    /// <summary>
    /// Clamping extends the first stop inwards, so everything within 0.6 of the radius stays
    /// transparent.
    /// </summary>
    public static Sprite Ring { get; } = Round("Ring", (0.6f, 0), (0.84f, 90), (0.93f, 255), (1, 0));

    /// <summary>A four-pointed glint.</summary>
    public static Sprite Star { get; } = Sprite.Paint("Particles/Star", new Vector2(Radius * 2), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var outline = SKPath.ParseSvgPathData("M32 0Q35 29 64 32Q35 35 32 64Q29 35 0 32Q29 29 32 0Z");
        canvas.DrawPath(outline, paint);
    });

    /// <summary>
    /// Reach is a fraction of Radius, in ascending order; ending at alpha 0 keeps the circle's rim
    /// from showing.
    /// </summary>
    private static Sprite Round(string name, params (float Reach, byte Alpha)[] stops) =>
        Sprite.Paint("Particles/" + name, new Vector2(Radius * 2), canvas =>
        {
            SKColor[] colors = [.. stops.Select(stop => SKColors.White.WithAlpha(stop.Alpha))];
            float[] reaches = [.. stops.Select(stop => stop.Reach)];
            using var shader = SKShader.CreateRadialGradient(Middle, Radius, colors, reaches, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawCircle(Middle, Radius, paint);
        });
}
