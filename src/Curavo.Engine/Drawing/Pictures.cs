using SkiaSharp;

namespace Curavo.Engine.Drawing;

/// <summary>Between the engine's colours and pixels and Skia's.</summary>
public static class Pictures
{
    /// <summary>The pixel layout of every <see cref="Texture"/>.</summary>
    public static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static SKColor ToSkia(this Color color) => new(
        (byte)Color.ToByte(color.R), (byte)Color.ToByte(color.G), (byte)Color.ToByte(color.B), (byte)Color.ToByte(color.A));

    /// <summary>Decodes a PNG, JPEG or WebP file; null if it is none of these or is damaged.</summary>
    public static SKBitmap? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : SKBitmap.Decode(codec, Layout(codec.Info.Width, codec.Info.Height));
    }

    /// <summary>Shrinks a picture by halves and then the rest of the way, so that every source pixel counts.</summary>
    public static SKBitmap Shrink(SKBitmap source, int width, int height)
    {
        if (source.Width < width * 2 || source.Height < height * 2)
            return source.Resize(Layout(width, height), new SKSamplingOptions(SKCubicResampler.Mitchell));

        using var half = source.Resize(Layout(source.Width / 2, source.Height / 2), new SKSamplingOptions(SKFilterMode.Linear));
        return half.Width == width && half.Height == height ? half.Copy() : Shrink(half, width, height);
    }
}
