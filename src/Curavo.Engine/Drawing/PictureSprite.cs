using System.Numerics;
using SkiaSharp;

namespace Curavo.Engine.Drawing;

/// <summary>
/// A sprite from an image file, one unit to a pixel. It is decoded only when drawn, and shrunk to the size seen.
/// </summary>
internal sealed class PictureSprite : AtlasSprite
{
    private const float NearlyTheSize = 0.1f;

    private readonly Func<byte[]> read;
    private (int Width, int Height, Task<SKBitmap?> Picture)? prepared;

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
        using var picture = TakePrepared(width, height) ?? Make(width, height);
        return picture is null
            ? Atlas.Shared.Add(1, 1, new byte[Texture.BytesPerPixel])
            : Atlas.Shared.Add(width, height, picture.GetPixelSpan());
    }

    // Decoding and shrinking a picture the size of the screen takes a good part of a second on a busy machine.
    protected override void PrepareAt(int width, int height)
    {
        if (prepared is null)
            prepared = (width, height, Task.Run(() => Make(width, height)));
    }

    // The pool thread may still be at work; the main thread would have done the same work in the meantime. A window
    // manager often sets the window's size a little after it has opened: a picture made for nearly the size seen is
    // brought to it in one step, which no eye tells from a picture made for that size.
    private SKBitmap? TakePrepared(int width, int height)
    {
        if (prepared is not { } ready)
            return null;

        prepared = null;
        if (Math.Abs(ready.Width - width) > width * NearlyTheSize || Math.Abs(ready.Height - height) > height * NearlyTheSize)
        {
            ready.Picture.ContinueWith(static made => made.GetAwaiter().GetResult()?.Dispose(), TaskScheduler.Default);
            return null;
        }

        var picture = ready.Picture.GetAwaiter().GetResult();
        if (picture is null || (picture.Width == width && picture.Height == height))
            return picture;

        using (picture)
            return picture.Resize(Pictures.Layout(width, height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private SKBitmap? Make(int width, int height)
    {
        var source = Decode();
        if (source is null || (source.Width == width && source.Height == height))
            return source;

        using (source)
            return Pictures.Shrink(source, width, height);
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
