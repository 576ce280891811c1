using System.Numerics;

namespace Curavo.Engine.Drawing;

/// <summary>A whole texture shown as it is.</summary>
internal sealed class TextureSprite(string name, Texture texture) : Sprite(name, default)
{
    public override Vector2 Size => new(texture.Width, texture.Height);

    public override TextureRegion Resolve(float scale) => TextureRegion.Whole(texture);
}
