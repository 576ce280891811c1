namespace Curavo.Engine.Drawing;

/// <summary>A run of triangles that the renderer draws with one call.</summary>
/// <param name="Capture">A copy of the frame to take before these triangles are drawn.</param>
public record struct DrawBatch(
    Texture Texture,
    Area Clip,
    ColorEffect Effect,
    int FirstIndex,
    int IndexCount,
    RenderTexture? Capture = null);
