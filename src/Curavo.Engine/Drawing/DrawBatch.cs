namespace Curavo.Engine.Drawing;

/// <summary>A run of triangles that the renderer draws with one call.</summary>
/// <param name="Filtered">False if every pixel shows exactly one texel, which a software rasteriser draws a third faster.</param>
/// <param name="Capture">A copy of the frame to take before these triangles are drawn.</param>
public record struct DrawBatch(
    Texture Texture,
    Area Clip,
    ColorEffect Effect,
    bool Filtered,
    int FirstIndex,
    int IndexCount,
    RenderTexture? Capture = null);
