using Silk.NET.OpenGL;
using Texture = Curavo.Engine.Drawing.Texture;

namespace Curavo.Engine.Sdl.Tests.Rendering;

/// <summary>
/// The card's copy of a texture whose pixels are written block by block stays the same as what was written, whether the
/// texture keeps its pixels or, blank, leaves them to the card alone.
/// </summary>
[Collection(nameof(DesktopHost))]
public sealed class TextureStoreTests : IDisposable
{
    private const int Side = 64;
    private readonly DesktopHost host = OffscreenWindow.Open("Textures");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Blocks_written_far_apart_and_over_each_other_reach_the_card_as_written(bool blank)
    {
        // What the card should hold: a blank texture starts transparent.
        var written = blank
            ? new byte[Side * Side * Texture.BytesPerPixel]
            : [.. Enumerable.Range(0, Side * Side * Texture.BytesPerPixel).Select(i => (byte)(i % 7))];
        var texture = blank ? new Texture(Side, Side) : new Texture(Side, Side, [.. written]);
        Write(texture, written, 7, 9, 3, 3, 120);
        host.Device.Textures.Bind(texture);
        Write(texture, written, 2, 3, 5, 2, 200);
        Write(texture, written, 50, 60, 3, 4, 90);
        Write(texture, written, 3, 2, 4, 4, 30);
        host.Device.Textures.Bind(texture);
        Write(texture, written, 0, 63, 64, 1, 250);
        host.Device.Textures.Bind(texture);

        var onCard = new byte[Side * Side * Texture.BytesPerPixel];
        host.Device.Gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, onCard.AsSpan());
        Assert.Equal(written, onCard);
        Assert.Equal(!blank, texture.HoldsPixels);
    }

    public void Dispose() => host.Dispose();

    private static void Write(Texture texture, byte[] written, int x, int y, int width, int height, byte value)
    {
        var block = Enumerable.Range(0, width * height * Texture.BytesPerPixel).Select(i => (byte)(value + i)).ToArray();
        texture.Write(x, y, width, height, block);
        var rowBytes = width * Texture.BytesPerPixel;
        for (var row = 0; row < height; row++)
            block.AsSpan(row * rowBytes, rowBytes).CopyTo(written.AsSpan((((y + row) * Side) + x) * Texture.BytesPerPixel));
    }
}
