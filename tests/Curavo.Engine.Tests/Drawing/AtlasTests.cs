/*
 * Checks how an Atlas places pictures on shared pages, gives large ones their own texture and
 * drops its textures when over budget. Add fills a picture with one repeated byte, so a stray
 * pixel shows at once. The atlas's textures keep no pixels themselves, so the tests read them from
 * Card, which gathers the blocks written.
 */
using System.Numerics;
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Tests.Drawing;

public sealed class AtlasTests
{
    [Fact]
    public void Every_picture_keeps_its_pixels_and_a_rim_of_them_however_the_pages_fill()
    {
        var atlas = new Atlas(pageSize: 128);
        // A fixed seed gives the same sizes on each run.
        var random = new Random(1);

        var regions = Enumerable.Range(1, 200)
            .Select(value => Add(atlas, random.Next(1, 30), random.Next(1, 30), (byte)value)).ToList();

        var pages = regions.Select(region => region.Texture).Distinct().ToDictionary(page => page, Card.Holding);
        Assert.InRange(pages.Count, 2, 8);
        Assert.DoesNotContain(pages.Keys, page => page.HoldsPixels);
        foreach (var (index, region) in regions.Index())
        {
            var topLeft = new Vector2(region.Uv.Min.X, region.Uv.Max.Y) * 128;
            // Rows and columns run from -1 to one past the picture, so the rim must repeat the
            // picture's own value. Without it, smoothing at an edge would mix in a neighbour. The
            // first row in memory is at Uv.Max.Y.
            for (var y = -1; y <= region.Height; y++)
            {
                var start = ((((int)topLeft.Y + y) * 128) + (int)topLeft.X - 1) * Texture.BytesPerPixel;
                var row = pages[region.Texture].AsSpan(start, (region.Width + 2) * Texture.BytesPerPixel);
                Assert.False(row.ContainsAnyExcept((byte)(index + 1)));
            }
        }
    }

    [Fact]
    public void A_picture_too_large_for_a_page_gets_a_texture_that_keeps_no_copy_once_sent()
    {
        var atlas = new Atlas(pageSize: 64);

        var region = Add(atlas, 100, 30, 7);

        Assert.Equal((100, 30), (region.Texture.Width, region.Texture.Height));
        Assert.False(region.Texture.HoldsPixels);
        Assert.False(Card.Holding(region.Texture).ContainsAnyExcept((byte)7));
    }

    [Fact]
    public void An_atlas_over_budget_starts_afresh_but_not_every_frame()
    {
        var atlas = new Atlas(pageSize: 64, budgetBytes: 1000);
        var old = Add(atlas, 100, 100, 1);

        atlas.Tidy();
        var repainted = Add(atlas, 100, 100, 1);
        atlas.Tidy();
        atlas.Tidy();

        Assert.True(old.Texture.IsDisposed);
        // The repainted picture is over the budget of 1000 bytes again, yet two more tidies leave
        // it alone; otherwise it would be repainted without end.
        Assert.False(repainted.Texture.IsDisposed);
        Assert.Equal(1, atlas.Generation);
    }

    private static TextureRegion Add(Atlas atlas, int width, int height, byte value) =>
        atlas.Add(width, height, Enumerable.Repeat(value, width * height * Texture.BytesPerPixel).ToArray());
}
