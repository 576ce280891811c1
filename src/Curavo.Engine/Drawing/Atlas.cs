using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Curavo.Engine.Drawing;

/// <summary>
/// Packs glyphs and pictures into a few large textures, so that most of a frame is one batch. Nothing is freed singly:
/// when the atlas outgrows its budget it starts afresh, and what is still on screen paints itself again. Its textures
/// are blank ones: their pixels, once sent, are on the graphics card alone.
/// </summary>
public sealed class Atlas(int pageSize = 2048, long budgetBytes = 96 << 20)
{
    // The edge pixels are repeated around each picture, so that filtering never reads a neighbour.
    private const int Gutter = 1;

    private readonly List<(Texture Texture, ShelfPacker Packer)> pages = [];
    private readonly List<Texture> textures = [];
    private long usedBytes;
    private long neededBytes;
    private bool justCleared;

    public static Atlas Shared { get; } = new();

    /// <summary>Changes whenever the atlas starts afresh; regions from before are then void.</summary>
    public int Generation { get; private set; }

    /// <summary>Stores premultiplied RGBA pixels, top row first. A large picture gets a texture of its own.</summary>
    public TextureRegion Add(int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (Math.Max(width, height) + (2 * Gutter) > pageSize || width * height > pageSize * pageSize / 16)
        {
            var own = Keep(new Texture(width, height));
            own.Write(0, 0, width, height, pixels);
            return TextureRegion.Whole(own);
        }

        var (outerWidth, outerHeight) = (width + (2 * Gutter), height + (2 * Gutter));
        var page = FindRoom(outerWidth, outerHeight, out var x, out var y);
        page.Write(x, y, outerWidth, outerHeight, MemoryMarshal.AsBytes(WithGutter(width, height, pixels)));
        var bottomLeft = new Vector2(x + Gutter, y + Gutter + height) / pageSize;
        var topRight = new Vector2(x + Gutter + width, y + Gutter) / pageSize;
        return new TextureRegion(page, new Area(bottomLeft, topRight), width, height);
    }

    /// <summary>Stores what is painted on a clear canvas of so many pixels.</summary>
    public TextureRegion Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Pictures.Layout(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return Add(width, height, bitmap.GetPixelSpan());
    }

    /// <summary>Called between frames.</summary>
    public void Tidy()
    {
        // A single frame that needs more than the budget must not be painted again and again.
        if (justCleared)
            neededBytes = usedBytes;
        justCleared = usedBytes > Math.Max(budgetBytes, 2 * neededBytes);
        if (justCleared)
            StartAfresh();
    }

    /// <summary>
    /// Frees every page; what is on screen paints itself again. Its pages are blank textures, whose pixels only the
    /// graphics card holds, so a new card needs this before it draws from the atlas.
    /// </summary>
    public void StartAfresh()
    {
        textures.ForEach(texture => texture.Dispose());
        textures.Clear();
        pages.Clear();
        usedBytes = 0;
        Generation++;
    }

    private Texture FindRoom(int width, int height, out int x, out int y)
    {
        foreach (var (texture, packer) in pages)
        {
            if (packer.TryPlace(width, height, out x, out y))
                return texture;
        }

        // Each picture goes to room of its own, gutter and all, and a page is never written over.
        var blank = new Texture(pageSize, pageSize) { KeepsWhatItHolds = true };
        pages.Add((Keep(blank), new ShelfPacker(pageSize)));
        return FindRoom(width, height, out x, out y);
    }

    private Texture Keep(Texture texture)
    {
        textures.Add(texture);
        usedBytes += (long)texture.Width * texture.Height * Texture.BytesPerPixel;
        return texture;
    }

    private static ReadOnlySpan<uint> WithGutter(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var source = MemoryMarshal.Cast<byte, uint>(pixels);
        var stride = width + (2 * Gutter);
        var padded = new uint[stride * (height + (2 * Gutter))];
        for (var row = 0; row < height + (2 * Gutter); row++)
        {
            var from = source.Slice(Math.Clamp(row - Gutter, 0, height - 1) * width, width);
            var to = padded.AsSpan(row * stride, stride);
            from.CopyTo(to[Gutter..]);
            to[..Gutter].Fill(from[0]);
            to[^Gutter..].Fill(from[^1]);
        }

        return padded;
    }
}
