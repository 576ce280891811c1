namespace Curavo.Engine.Drawing;

/// <summary>
/// Premultiplied RGBA pixels, top row first. The renderer copies them to the graphics card when it first draws them.
/// </summary>
public class Texture : IDisposable
{
    public const int BytesPerPixel = 4;

    // Beyond this many blocks written between two uploads, they go up as the one block that holds them all.
    private const int MostChangedBlocks = 32;

    private readonly List<PixelBlock> changed = [];
    private byte[] pixels;

    public Texture(int width, int height, byte[] pixels)
        : this(width, height)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * BytesPerPixel);
        this.pixels = pixels;
    }

    private protected Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        pixels = [];
    }

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]);

    public int Width { get; private protected set; }

    public int Height { get; private protected set; }

    /// <summary>Whether it repeats beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether the renderer keeps smaller copies, for surfaces seen from afar. They cost time to sample.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>
    /// Whether pixels once written stay as they are: new pixels go only where nothing was drawn from, so whatever was
    /// drawn from it before would be drawn alike now, however much has been added since.
    /// </summary>
    public bool KeepsWhatItHolds { get; init; }

    public bool IsDisposed { get; private set; }

    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>The texture coordinates of the picture's bottom left and top right corners.</summary>
    public virtual Area UprightUv => new(0, 1, 1, -1);

    /// <summary>Replaces a block of pixels, counted from the top left.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> block)
    {
        var rowBytes = width * BytesPerPixel;
        for (var row = 0; row < height; row++)
            block.Slice(row * rowBytes, rowBytes).CopyTo(pixels.AsSpan((((y + row) * Width) + x) * BytesPerPixel));

        if (width <= 0 || height <= 0)
            return;

        // Each block apart: a glyph added at the top of an atlas and one at the bottom would otherwise send the card
        // every row between them, a megabyte or more of a wide atlas, for a few hundred pixels.
        changed.Add(new PixelBlock(x, y, width, height));
        if (changed.Count <= MostChangedBlocks)
            return;

        var (left, top) = (changed.Min(block => block.X), changed.Min(block => block.Y));
        var (right, bottom) = (changed.Max(block => block.X + block.Width), changed.Max(block => block.Y + block.Height));
        changed.Clear();
        changed.Add(new PixelBlock(left, top, right - left, bottom - top));
    }

    /// <summary>For the renderer: adds the blocks written since it last asked, which may overlap, to the list.</summary>
    public void TakeChangedBlocks(List<PixelBlock> into)
    {
        into.AddRange(changed);
        changed.Clear();
    }

    /// <summary>Frees the pixels, here and on the graphics card. A disposed texture draws nothing.</summary>
    public void Dispose()
    {
        IsDisposed = true;
        pixels = [];
        GC.SuppressFinalize(this);
    }
}

/// <summary>A block of a texture's pixels, counted from its top left.</summary>
public readonly record struct PixelBlock(int X, int Y, int Width, int Height);
