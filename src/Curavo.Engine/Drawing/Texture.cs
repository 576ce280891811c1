namespace Curavo.Engine.Drawing;

/// <summary>
/// Premultiplied RGBA pixels, top row first. The renderer copies them to the graphics card when it first draws them.
/// A blank texture keeps no copy of its own: what is written to it is kept only until the renderer has sent it.
/// </summary>
public class Texture : IDisposable
{
    public const int BytesPerPixel = 4;

    // Beyond this many blocks written between two uploads, they go up as the one block that holds them all.
    private const int MostChangedBlocks = 32;

    private readonly List<PixelBlock> changed = [];

    // What is written to a blank texture, each block with its pixels, until the renderer takes it.
    private readonly List<PixelChange> unsent = [];
    private byte[] pixels;

    public Texture(int width, int height, byte[] pixels)
        : this(width, height)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * BytesPerPixel);
        this.pixels = pixels;
    }

    /// <summary>
    /// A blank texture, transparent until written. Only the graphics card holds its pixels, so only one renderer at a
    /// time may draw it: a second one would see it blank.
    /// </summary>
    public Texture(int width, int height)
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

    /// <summary>The pixels, or nothing for a blank texture, whose pixels only the graphics card holds.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Whether it keeps its pixels here, rather than only on the graphics card.</summary>
    public bool HoldsPixels => pixels.Length > 0;

    /// <summary>For the renderer: all its pixels as one block, which is empty for a blank texture.</summary>
    public PixelChange Whole => new(new PixelBlock(0, 0, Width, Height), pixels, Width);

    /// <summary>The texture coordinates of the picture's bottom left and top right corners.</summary>
    public virtual Area UprightUv => new(0, 1, 1, -1);

    /// <summary>Replaces a block of pixels, counted from the top left.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> block)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        ArgumentOutOfRangeException.ThrowIfLessThan(block.Length, width * height * BytesPerPixel);
        if (!HoldsPixels)
        {
            if (width > 0 && height > 0)
                unsent.Add(new PixelChange(new PixelBlock(x, y, width, height), block[..(width * height * BytesPerPixel)].ToArray(), width));
            return;
        }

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

    /// <summary>
    /// For the renderer: adds the blocks written since it last asked, which may overlap, to the list, in the order
    /// written, each with where its pixels lie.
    /// </summary>
    public void TakeChanges(List<PixelChange> into)
    {
        foreach (var block in changed)
            into.Add(new PixelChange(block, pixels.AsMemory(((block.Y * Width) + block.X) * BytesPerPixel), Width));
        into.AddRange(unsent);
        changed.Clear();
        unsent.Clear();
    }

    /// <summary>Frees the pixels, here and on the graphics card. A disposed texture draws nothing.</summary>
    public void Dispose()
    {
        IsDisposed = true;
        pixels = [];
        unsent.Clear();
        GC.SuppressFinalize(this);
    }
}

/// <summary>A block of a texture's pixels, counted from its top left.</summary>
public readonly record struct PixelBlock(int X, int Y, int Width, int Height);

/// <summary>A block written to a texture: its pixels from the block's top left, their rows so many pixels apart.</summary>
public readonly record struct PixelChange(PixelBlock Block, ReadOnlyMemory<byte> Pixels, int RowLength);
