using Curavo.Engine.Drawing;

namespace Curavo.Engine.Tests.Drawing;

/// <summary>What a texture tells the renderer to send again after its pixels are written.</summary>
public sealed class TextureTests
{
    // Writes as (x, y, width, height); the blocks the renderer is then given.
    public static TheoryData<string, PixelBlock[], PixelBlock[]> Writes => new()
    {
        { "nothing written", [], [] },
        { "an empty write", [new(3, 3, 0, 5)], [] },
        { "a glyph at the top and one at the bottom, each alone", [new(0, 0, 4, 4), new(60, 60, 4, 4)], [new(0, 0, 4, 4), new(60, 60, 4, 4)] },
        { "more blocks than are sent apart, as the one that holds them", [.. Enumerable.Range(0, 33).Select(i => new PixelBlock(i, i, 2, 3))], [new(0, 0, 34, 35)] },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void Written_blocks_are_taken_once(string writes, PixelBlock[] written, PixelBlock[] expected)
    {
        var texture = new Texture(64, 64, new byte[64 * 64 * Texture.BytesPerPixel]);
        foreach (var block in written)
            texture.Write(block.X, block.Y, block.Width, block.Height, new byte[block.Width * block.Height * Texture.BytesPerPixel]);

        var (first, second) = (new List<PixelChange>(), new List<PixelChange>());
        texture.TakeChanges(first);
        texture.TakeChanges(second);

        Assert.True(expected.SequenceEqual(first.Select(change => change.Block)), writes);
        Assert.Empty(second);
    }
}
