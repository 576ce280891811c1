using System.Numerics;

namespace Curavo.Engine.Drawing;

/// <summary>A picture's place in a texture: <c>Uv.Min</c> is its bottom left corner and <c>Uv.Max</c> its top right.</summary>
/// <param name="Bleed">How many of the pixels on each side lie outside the picture's own box.</param>
public readonly record struct TextureRegion(Texture Texture, Area Uv, int Width, int Height, int Bleed = 0)
{
    /// <summary>The size in pixels without the bleed.</summary>
    public Vector2 BoxSize => new(Width - (2 * Bleed), Height - (2 * Bleed));

    public static TextureRegion Whole(Texture texture) => new(texture, texture.UprightUv, texture.Width, texture.Height);
}
