using System.Numerics;
using Curavo.Engine.Drawing;
using Curavo.Engine.Sdl.Rendering;

namespace Curavo.Engine.Sdl.Tests.Rendering;

public sealed class SettledLayerTests
{
    private static readonly Texture Sheet = new(1, 1, [255, 255, 255, 255]);
    private static readonly Texture Portrait = new(1, 1, [255, 255, 255, 255]);

    private readonly Dictionary<Texture, int> versions = new() { [Sheet] = 0, [Portrait] = 0 };
    private readonly DrawList list = new() { Size = new Vector2(100, 100) };

    // The frame before: two quads of the sheet, then the portrait, then one more of the sheet on top.
    public static TheoryData<string, int, bool> Changes => new()
    {
        { "nothing", 3, true },
        { "the portrait moves", 1, false },
        { "the portrait is drawn again", 1, true },
        { "the sheet gains a glyph", 0, true },
        { "the top quad moves", 2, false },
        { "a quad is added on top", 3, false },
        { "the background changes", 0, true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Batches_count_as_unchanged_up_to_the_first_change(string change, int unchanged, bool sameTriangles)
    {
        var layer = new SettledLayer(texture => versions[texture]);
        Fill(change: null);
        Assert.Equal(0, layer.Settle(list));

        Fill(change);
        Assert.Equal(unchanged, layer.Settle(list));
        Assert.Equal(sameTriangles, layer.SameTriangles);
    }

    [Fact]
    public void A_blurred_copy_of_the_frame_ends_the_unchanged_part()
    {
        var layer = new SettledLayer(texture => versions[texture]);
        var copy = new RenderTexture(10, 10);
        for (var frame = 0; frame < 3; frame++)
        {
            Fill(change: null, blurredBelowTop: copy);
            Assert.Equal(frame == 0 ? 0 : 2, layer.Settle(list));
        }
    }

    private void Fill(string? change, RenderTexture? blurredBelowTop = null)
    {
        list.Clear();
        list.Background = change == "the background changes" ? Color.White : Color.Black;
        Quad(Sheet, 0);
        Quad(Sheet, 10);
        Quad(Portrait, change == "the portrait moves" ? 25 : 20);
        if (blurredBelowTop is not null)
            list.CaptureBlurred(blurredBelowTop);
        Quad(Sheet, change == "the top quad moves" ? 35 : 30);
        if (change == "a quad is added on top")
            Quad(Portrait, 40);
        if (change == "the portrait is drawn again")
            versions[Portrait]++;
        if (change == "the sheet gains a glyph")
            versions[Sheet]++;
    }

    private void Quad(Texture texture, float x)
    {
        var tint = Vertex.Pack(Color.White);
        ReadOnlySpan<Vertex> corners =
        [
            new(new Vector2(x, 0), Vector2.Zero, tint),
            new(new Vector2(x + 8, 0), Vector2.UnitX, tint),
            new(new Vector2(x + 8, 8), Vector2.One, tint),
            new(new Vector2(x, 8), Vector2.UnitY, tint),
        ];
        list.AddFan(texture, Area.Everything, corners);
    }
}
