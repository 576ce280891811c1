using Silk.NET.OpenGL;
using Texture = Curavo.Engine.Drawing.Texture;

namespace Curavo.Engine.Sdl.Tests.Rendering;

/// <summary>The card's copy of a texture whose pixels are written block by block stays the same as the texture.</summary>
[Collection(nameof(DesktopHost))]
public sealed class TextureStoreTests : IDisposable
{
    private const int Side = 64;
    private readonly DesktopHost host = OffscreenWindow.Open("Textures");

    [Fact]
    public void Blocks_written_far_apart_and_over_each_other_reach_the_card_as_written()
    {
        var texture = new Texture(Side, Side, [.. Enumerable.Range(0, Side * Side * Texture.BytesPerPixel).Select(i => (byte)(i % 7))]);
        host.Device.Textures.Bind(texture);
        Write(texture, 2, 3, 5, 2, 200);
        Write(texture, 50, 60, 3, 4, 90);
        Write(texture, 3, 2, 4, 4, 30);
        host.Device.Textures.Bind(texture);
        Write(texture, 0, 63, 64, 1, 250);
        host.Device.Textures.Bind(texture);

        var onCard = new byte[Side * Side * Texture.BytesPerPixel];
        host.Device.Gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, onCard.AsSpan());
        Assert.Equal(texture.Pixels.ToArray(), onCard);
    }

    public void Dispose() => host.Dispose();

    private static void Write(Texture texture, int x, int y, int width, int height, byte value)
    {
        var block = Enumerable.Range(0, width * height * Texture.BytesPerPixel).Select(i => (byte)(value + i)).ToArray();
        texture.Write(x, y, width, height, block);
    }
}
