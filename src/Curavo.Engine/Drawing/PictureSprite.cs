using System.Numerics;
using SkiaSharp;

namespace Curavo.Engine.Drawing;

/// <summary>
/// A sprite from an image file, one unit to a pixel. It is decoded only when drawn, and shrunk to the size seen.
/// </summary>
internal sealed class PictureSprite : AtlasSprite
{
    private readonly Func<byte[]> read;

    private PictureSprite(string name, Vector2 size, Func<byte[]> read)
        : base(name, size) => this.read = read;

    protected override float LargestScale => 1;

    /// <summary>Reads just the size; null if the stream holds no picture.</summary>
    public static PictureSprite? Open(string name, Stream header, Func<byte[]> read, Borders border)
    {
        using var codec = SKCodec.Create(header);
        return codec is null ? null : new PictureSprite(name, new(codec.Info.Width, codec.Info.Height), read) { Border = border };
    }

    protected override TextureRegion Rasterise(int width, int height)
    {
        using var source = Decode();
        if (source is null)
            return Atlas.Shared.Add(1, 1, new byte[Texture.BytesPerPixel]);
        if (source.Width == width && source.Height == height)
            return Atlas.Shared.Add(width, height, source.GetPixelSpan());

        using var shrunk = Pictures.Shrink(source, width, height);
        return Atlas.Shared.Add(width, height, shrunk.GetPixelSpan());
    }

    private SKBitmap? Decode()
    {
        try
        {
            return Pictures.Decode(read());
        }
        catch (IOException)
        {
            // A downloaded picture may be deleted while a screen still shows it.
            return null;
        }
    }
}
