/*
 * Runs the paint delegate on a region of the shared atlas, scaled to the size asked for, with a
 * margin for the bleed.
 */
using System.Numerics;
using SkiaSharp;

namespace Curavo.Engine.Drawing;

/// <summary>A sprite drawn by code, and so sharp at any size.</summary>
internal sealed class PaintedSprite(string name, Vector2 size, Action<SKCanvas> paint) : AtlasSprite(name, size)
{
    protected override TextureRegion Rasterise(int width, int height)
    {
        var scale = new Vector2(width, height) / Size;
        var bleed = (int)MathF.Ceiling(Bleed * Math.Max(scale.X, scale.Y));
        var region = Atlas.Shared.Paint(width + (2 * bleed), height + (2 * bleed), canvas =>
        {
            // Shifted before scaling, so the margin counts in pixels and holds what is painted at
            // negative coordinates.
            canvas.Translate(bleed, bleed);
            canvas.Scale(scale.X, scale.Y);
            paint(canvas);
        });
        return region with { Bleed = bleed };
    }
}
