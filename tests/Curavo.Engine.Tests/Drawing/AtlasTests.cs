using System.Numerics;
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Tests.Drawing;

public sealed class AtlasTests
{
    [Fact]
    public void Every_picture_keeps_its_pixels_and_a_rim_of_them_however_the_pages_fill()
    {
        var atlas = new Atlas(pageSize: 128);
        var random = new Random(1);

        var regions = Enumerable.Range(1, 200)
            .Select(value => Add(atlas, random.Next(1, 30), random.Next(1, 30), (byte)value)).ToList();

        Assert.InRange(regions.Select(region => region.Texture).Distinct().Count(), 2, 8);
        foreach (var (index, region) in regions.Index())
        {
            var topLeft = new Vector2(region.Uv.Min.X, region.Uv.Max.Y) * 128;
            for (var y = -1; y <= region.Height; y++)
            {
                var start = ((((int)topLeft.Y + y) * 128) + (int)topLeft.X - 1) * Texture.BytesPerPixel;
                var row = region.Texture.Pixels.Slice(start, (region.Width + 2) * Texture.BytesPerPixel);
                Assert.False(row.ContainsAnyExcept((byte)(index + 1)));
            }
        }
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
        Assert.False(repainted.Texture.IsDisposed);
        Assert.Equal(1, atlas.Generation);
    }

    private static TextureRegion Add(Atlas atlas, int width, int height, byte value) =>
        atlas.Add(width, height, Enumerable.Repeat(value, width * height * Texture.BytesPerPixel).ToArray());
}
