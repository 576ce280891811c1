using System.Numerics;

namespace Curavo.Engine.Drawing;

/// <summary>Where and how one graphic is drawn. The screen is measured in pixels from its bottom left corner.</summary>
/// <param name="ToScreen">From the node's own space to the screen.</param>
/// <param name="Area">The node's rectangle in its own space.</param>
/// <param name="Alpha">The opacity inherited from groups.</param>
/// <param name="Clip">The part of the screen that masks leave visible.</param>
/// <param name="PixelsPerUnit">Screen pixels per canvas unit, leaving aside the scale of nodes.</param>
public readonly record struct DrawContext(Matrix3x2 ToScreen, Area Area, float Alpha, Area Clip, float PixelsPerUnit)
{
    private const float SmallestRasterZoom = 0.5f;
    private const float LargestRasterZoom = 2;
    private const float HarmlessZoom = 1.1f;

    /// <summary>Screen pixels per unit of the node's own space.</summary>
    public float Scale => MathF.Sqrt(MathF.Max(
        (ToScreen.M11 * ToScreen.M11) + (ToScreen.M12 * ToScreen.M12),
        (ToScreen.M21 * ToScreen.M21) + (ToScreen.M22 * ToScreen.M22)));

    /// <summary>
    /// The scale at which to rasterise for this node. It moves in half octaves, so a pulsing node is not painted every frame.
    /// </summary>
    public float RasterScale
    {
        get
        {
            var zoom = Math.Clamp(Scale / PixelsPerUnit, SmallestRasterZoom, LargestRasterZoom);
            return PixelsPerUnit * MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom / HarmlessZoom) * 2) / 2);
        }
    }

    /// <summary>Whether the node is unrotated and at the canvas's own scale, so that it can sit on whole pixels.</summary>
    public bool IsPixelAligned =>
        MathF.Abs(ToScreen.M12) + MathF.Abs(ToScreen.M21) < 1e-4f
        && MathF.Abs(MathF.Abs(ToScreen.M11) - PixelsPerUnit) + MathF.Abs(MathF.Abs(ToScreen.M22) - PixelsPerUnit) < 1e-3f;

    /// <summary>Whether any of a rectangle in the node's own space is inside the clip.</summary>
    public bool Shows(Area local) => local.Transformed(ToScreen).Overlaps(Clip);

    /// <summary>Moves a point of the node's own space to the nearest pixel corner, if the node is pixel aligned.</summary>
    public Vector2 Snap(Vector2 local)
    {
        if (!IsPixelAligned)
            return local;

        var screen = Vector2.Transform(local, ToScreen);
        var pixel = new Vector2(MathF.Floor(screen.X + 0.501f), MathF.Floor(screen.Y + 0.501f));
        return local + ((pixel - screen) / new Vector2(ToScreen.M11, ToScreen.M22));
    }
}
