namespace Curavo.Engine.Drawing;

/// <summary>A picture's place in a texture: <c>Uv.Min</c> is its bottom left corner and <c>Uv.Max</c> its top right.</summary>
public readonly record struct TextureRegion(Texture Texture, Area Uv, int Width, int Height)
{
    public static TextureRegion Whole(Texture texture) => new(texture, texture.UprightUv, texture.Width, texture.Height);
}
