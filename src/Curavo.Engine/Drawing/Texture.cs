namespace Curavo.Engine.Drawing;

/// <summary>
/// Premultiplied RGBA pixels, top row first. The renderer copies them to the graphics card when it first draws them.
/// </summary>
public class Texture : IDisposable
{
    public const int BytesPerPixel = 4;

    private byte[] pixels;
    private (int Top, int Bottom) changedRows;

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

        changedRows = changedRows == default
            ? (y, y + height)
            : (Math.Min(changedRows.Top, y), Math.Max(changedRows.Bottom, y + height));
    }

    /// <summary>For the renderer: the rows written since it last asked.</summary>
    public (int Top, int Count) TakeChangedRows()
    {
        var (top, bottom) = changedRows;
        changedRows = default;
        return (top, bottom - top);
    }

    /// <summary>Frees the pixels, here and on the graphics card. A disposed texture draws nothing.</summary>
    public void Dispose()
    {
        IsDisposed = true;
        pixels = [];
        GC.SuppressFinalize(this);
    }
}
