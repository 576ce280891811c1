using System.Runtime.InteropServices;
using SkiaSharp;

namespace Curavo.Engine.Sdl;

/// <summary>The pixels of one frame, as the real renderer drew them.</summary>
public sealed class Photograph
{
    private const uint Opaque = 0xFF000000;
    private const int FewestColorsOfAPicture = 16;
    private const int FastCompression = 2;

    private readonly uint[] pixels;

    private Photograph(int width, int height, uint[] pixels) => (Width, Height, this.pixels) = (width, height, pixels);

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels, top row first, each with its red in the lowest byte.</summary>
    internal ReadOnlySpan<uint> Pixels => pixels;

    /// <summary>Whether it has so few colours that not even one smooth-edged word can have been drawn.</summary>
    public bool IsBlank => !pixels.Distinct().Skip(FewestColorsOfAPicture).Any();

    /// <summary>Whether it holds exactly the same pixels as another, as a frame that was never redrawn does.</summary>
    public bool SameAs(Photograph other) => Width == other.Width && Height == other.Height && pixels.AsSpan().SequenceEqual(other.pixels);

    /// <summary>A band of whole rows, counted from the top.</summary>
    public Photograph Rows(int first, int count)
    {
        first = Math.Clamp(first, 0, Height);
        count = Math.Clamp(count, 0, Height - first);
        return new Photograph(Width, count, pixels.AsSpan(first * Width, count * Width).ToArray());
    }

    /// <summary>The colour of a pixel, counted from the top left.</summary>
    public Color At(int x, int y)
    {
        var pixel = pixels[(y * Width) + x];
        return new Color((pixel & 0xFF) / 255f, ((pixel >> 8) & 0xFF) / 255f, ((pixel >> 16) & 0xFF) / 255f);
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public unsafe void Save(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        fixed (uint* first = pixels)
        {
            var layout = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            using var pixmap = new SKPixmap(layout, (nint)first);
            using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, FastCompression))
                ?? throw new IOException($"The picture for {file} could not be encoded.");
            File.WriteAllBytes(file, png.AsSpan());
        }
    }

    internal static Photograph FromBottomUp(int width, int height, byte[] rgba)
    {
        var source = MemoryMarshal.Cast<byte, uint>(rgba);
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                pixels[(y * width) + x] = source[((height - 1 - y) * width) + x] | Opaque;
        }

        return new Photograph(width, height, pixels);
    }
}
