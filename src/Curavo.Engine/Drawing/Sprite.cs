using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;

namespace Curavo.Engine.Drawing;

/// <summary>A named picture. Its pixels are made only when it is drawn, at the size at which it is seen.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    private static readonly ConcurrentDictionary<object, Sprite> Painted = new();

    /// <summary>A plain rectangle, to be tinted.</summary>
    public static Sprite White { get; } = new SolidSprite();

    /// <summary>A white disc, to be tinted.</summary>
    public static Sprite Disc { get; } = new PaintedSprite("Disc", new Vector2(64), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(32, 32, 32, paint);
    });

    public string Name { get; } = name;

    /// <summary>The natural size in canvas units.</summary>
    public virtual Vector2 Size { get; } = size;

    /// <summary>The edges that keep their width when the sprite is sliced.</summary>
    public Borders Border { get; init; }

    /// <summary>How far the picture reaches beyond <see cref="Size"/> on every side, as a shadow or a glow does.</summary>
    public float Bleed { get; init; }

    /// <summary>
    /// A sprite drawn by code. Equal keys give the same sprite, so the key (a string, tuple or record) must hold all that the
    /// painting depends on. The canvas is in units with y downwards, from (0, 0) to <paramref name="size"/> and the bleed beyond.
    /// </summary>
    public static Sprite Paint(object key, Vector2 size, Action<SKCanvas> paint, Borders border = default, float bleed = 0)
    {
        if (Painted.TryGetValue(key, out var known))
            return known;

        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Math.Min(size.X, size.Y), nameof(size));
        return Painted.GetOrAdd(key, new PaintedSprite(key.ToString() ?? "", size, paint) { Border = border, Bleed = bleed });
    }

    public static Sprite FromTexture(Texture texture, string name = "") => new TextureSprite(name, texture);

    /// <summary>From a PNG or JPEG file; null if it is missing or no picture.</summary>
    public static Sprite? FromFile(string file, Borders border = default)
    {
        if (!File.Exists(file))
            return null;

        using var header = File.OpenRead(file);
        return PictureSprite.Open(Path.GetFileNameWithoutExtension(file), header, () => File.ReadAllBytes(file), border);
    }

    /// <summary>From the bytes of a PNG or JPEG file; null if they are no picture.</summary>
    public static Sprite? FromBytes(byte[] file, string name = "")
    {
        using var header = new MemoryStream(file);
        return PictureSprite.Open(name, header, () => file, default);
    }

    /// <summary>The picture, fit to be shown at so many pixels per unit of <see cref="Size"/>. Good for one frame.</summary>
    public abstract TextureRegion Resolve(float scale);

    /// <summary>
    /// Begins on a pool thread what <see cref="Resolve"/> will need at this scale, for a large picture that is to be shown
    /// soon; what it cannot make beforehand it makes when drawn, as it would have.
    /// </summary>
    public virtual void Prepare(float scale)
    {
    }

    public override string ToString() => Name;
}
