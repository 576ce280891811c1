using System.Numerics;
using Curavo.Engine.Drawing;
using Curavo.Engine.Sdl.Rendering;

namespace Curavo.Engine.Sdl.Tests.Rendering;

public sealed class SettledLayerTests
{
    private static readonly Texture Sheet = new(1, 1, [255, 255, 255, 255]);
    private static readonly Texture Portrait = new(1, 1, [255, 255, 255, 255]);
    private static readonly Texture Page = new(1, 1, [255, 255, 255, 255]) { KeepsWhatItHolds = true };

    private readonly Dictionary<Texture, int> versions = new() { [Sheet] = 0, [Portrait] = 0, [Page] = 0 };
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

    // Points along the quads' row that lie in the first quad (4), the second (14), the portrait (24), the portrait moved
    // and the top quad (31) and the top quad moved alone (42); those that may have changed, or null for all.
    public static TheoryData<string, int[]?> ChangedPlaces => new()
    {
        { "nothing", [] },
        { "the portrait moves", [24, 31] },
        { "the portrait is drawn again", [24] },
        { "the sheet gains a glyph", [4, 14, 31] },
        { "the top quad moves", [31, 42] },
        { "a quad is added on top", null },
        { "the background changes", null },
    };

    [Theory]
    [MemberData(nameof(ChangedPlaces))]
    public void Only_the_places_of_changed_batches_count_as_changed(string change, int[]? changed)
    {
        var layer = new SettledLayer(texture => versions[texture]);
        Fill(change: null);
        layer.Settle(list);

        Fill(change);
        layer.Settle(list);
        Assert.Equal(changed, ChangedOf(layer, [4, 14, 24, 31, 42]));
    }

    // One batch of quads along the row, as the letters of a line of text are: a letter is added in the middle; one is
    // taken away; the first and the last move; every one moves. The places given are those of the quads' left edges.
    public static TheoryData<float[], float[], int[]> ChangesWithinABatch => new()
    {
        { [0, 10, 20, 30], [0, 10, 50, 20, 30], [50] },
        { [0, 10, 50, 20, 30], [0, 10, 20, 30], [50] },
        { [0, 10, 20, 30, 40, 50, 60], [80, 10, 20, 30, 40, 50, 90], [0, 60, 80, 90] },
        { [0, 10, 20], [50, 60, 70], [0, 10, 20, 50, 60, 70] },
    };

    [Theory]
    [MemberData(nameof(ChangesWithinABatch))]
    public void Within_a_batch_only_the_quads_that_differ_count_as_changed(float[] before, float[] after, int[] changed)
    {
        var layer = new SettledLayer(texture => versions[texture]);
        foreach (var places in (float[][])[before, after])
        {
            list.Clear();
            foreach (var x in places)
                Quad(Sheet, x);
            layer.Settle(list);
        }

        Assert.Equal(changed, ChangedOf(layer, [.. Enumerable.Range(0, 10).Select(place => (place * 10) + 4)])?.Select(x => x - 4));
    }

    [Fact]
    public void A_page_that_only_gains_pictures_changes_nothing_drawn_from_it()
    {
        var layer = new SettledLayer(texture => versions[texture]);
        for (var frame = 0; frame < 2; frame++)
        {
            list.Clear();
            Quad(Page, 0);
            Quad(Portrait, 20);
            versions[Page] += frame;
            layer.Settle(list);
        }

        Assert.Equal(Array.Empty<int>(), ChangedOf(layer, [4, 24]));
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
            Assert.Null(layer.Changed);
        }
    }

    // Which of the points along the row lie in a changed area, or null when the whole frame counts as changed.
    private static int[]? ChangedOf(SettledLayer layer, int[] points) =>
        layer.Changed is { } changed ? [.. points.Where(x => changed.Areas.Any(area => area.Contains(new Vector2(x, 4))))] : null;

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
