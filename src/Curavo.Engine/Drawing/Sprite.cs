using System.Numerics;

namespace Curavo.Engine.Drawing;

/// <summary>A named picture. Its pixels are made only when it is drawn, at the size at which it is seen.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name { get; } = name;

    /// <summary>The natural size in canvas units.</summary>
    public virtual Vector2 Size { get; } = size;

    /// <summary>The edges that keep their width when the sprite is sliced.</summary>
    public Borders Border { get; init; }

    /// <summary>How far the picture reaches beyond <see cref="Size"/> on every side, as a shadow or a glow does.</summary>
    public float Bleed { get; init; }

    public static Sprite FromTexture(Texture texture, string name = "") => new TextureSprite(name, texture);

    /// <summary>The picture and its bleed, fit to be shown at so many pixels per unit of <see cref="Size"/>. Good for one frame.</summary>
    public abstract TextureRegion Resolve(float scale);

    public override string ToString() => Name;
}
