using System.Numerics;

namespace Curavo.Engine.Drawing;

/// <summary>A sprite that keeps a copy in the shared atlas for each size at which it is seen.</summary>
internal abstract class AtlasSprite(string name, Vector2 size) : Sprite(name, size)
{
    private const float LongestSide = 4096;

    private readonly Dictionary<(int Width, int Height), TextureRegion> copies = [];
    private int generation;

    /// <summary>The scale beyond which more pixels would show nothing more.</summary>
    protected virtual float LargestScale => float.MaxValue;

    public sealed override TextureRegion Resolve(float scale)
    {
        if (generation != Atlas.Shared.Generation)
        {
            generation = Atlas.Shared.Generation;
            copies.Clear();
        }

        var key = PixelsAt(scale);
        if (!copies.TryGetValue(key, out var region))
            copies[key] = region = Rasterise(key.Width, key.Height);
        return region;
    }

    public sealed override void Prepare(float scale)
    {
        var (width, height) = PixelsAt(scale);
        PrepareAt(width, height);
    }

    /// <summary>Adds the picture to the atlas with its box so many pixels large.</summary>
    protected abstract TextureRegion Rasterise(int width, int height);

    /// <summary>Begins, off the main thread, what <see cref="Rasterise"/> will need at this size; by default nothing.</summary>
    protected virtual void PrepareAt(int width, int height)
    {
    }

    private (int Width, int Height) PixelsAt(float scale)
    {
        scale = Math.Min(scale, Math.Min(LargestScale, LongestSide / Math.Max(Size.X, Size.Y)));
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * scale));
        return ((int)pixels.X, (int)pixels.Y);
    }
}
