/*
 * Checks the shapes that images draw and how sprites are found on disk. Draw puts an image on the
 * screen, lets the game loop build its draw list and measures the triangles: their bounds and
 * their summed area. Comparing the two shows gaps, overlaps or missing parts that the bounds alone
 * would hide.
 */
using System.Numerics;
using Curavo.Engine.Drawing;
using Curavo.Engine.Ui;
using SkiaSharp;

namespace Curavo.Engine.Tests.Drawing;

public sealed class ImageTests : SteppedTest
{
    [Theory]
    [InlineData(FillMode.FromLeft, 0.25f, -50, -50, 25, 100)]
    [InlineData(FillMode.FromTop, 0.25f, -50, 25, 100, 25)]
    [InlineData(FillMode.Clockwise, 0.25f, 0, 0, 50, 50)]
    [InlineData(FillMode.CounterClockwise, 0.5f, -50, -50, 50, 100)]
    [InlineData(FillMode.Clockwise, 0.875f, -50, -50, 100, 100)]
    public void A_fill_covers_its_share(FillMode mode, float fill, float left, float bottom, float width, float height)
    {
        var (bounds, covered) = Draw(new Image { FillMode = mode, Fill = fill }, 100, 100);

        Assert.Equal(new Area(left, bottom, width, height), bounds);
        // At 0.875 clockwise the bounds are already the whole square, so only the area, 8750 of
        // 10000, shows the missing eighth.
        Assert.Equal(fill * 100 * 100, covered, 1f);
    }

    [Theory]
    [InlineData(300, 120, 10)]
    [InlineData(20, 20, 5)]
    public void Slices_neither_gap_nor_overlap_and_bleed_outside_the_rectangle(float width, float height, float bleed)
    {
        var sprite = Sprite.Paint(
            "Test plate", new Vector2(50), canvas => canvas.Clear(SKColors.White), new Borders(20), bleed: 10);

        var (bounds, covered) = Draw(new Image { Sprite = sprite }, width, height);

        // Borders of 20 on both sides need 40. In a box 20 wide they shrink to half, and the bleed
        // shrinks with them from 10 to 5.
        Assert.Equal(Area.Around(Vector2.Zero, new Vector2(width, height)).Expanded(bleed), bounds);
        Assert.Equal(bounds.Width * bounds.Height, covered, 1f);
    }

    [Fact]
    public void Pictures_are_found_in_any_case_and_shrunk_to_the_size_seen_while_bad_ones_are_null()
    {
        // The root is static, so it is put back at the end for the tests that follow.
        var (realRoot, root) = (Assets.Root, Directory.CreateTempSubdirectory());
        try
        {
            var folder = root.CreateSubdirectory("Sprites/Icons").FullName;
            using var picture = new SKBitmap(200, 100);
            File.WriteAllBytes(Path.Combine(folder, "Std.Coin.png"), picture.Encode(SKEncodedImageFormat.Png, 100).ToArray());
            File.WriteAllText(Path.Combine(folder, "Broken.png"), "no picture");
            Assets.Root = root.FullName;

            var coin = Assets.Sprite("icons/STD.coin");

            Assert.Equal(new Vector2(200, 100), coin?.Size);
            Assert.Equal(new Vector2(30, 15), coin!.Resolve(0.15f).BoxSize);
            // Fit takes the smaller scale, 40/200 = 0.2, which gives 40 by 20 about the centre.
            Assert.Equal(new Area(-20, -10, 40, 20), Draw(new Image { Sprite = coin, Mode = ImageMode.Fit }, 40, 90).Bounds);
            // In turn: a file that is no picture, a missing one, a path that climbs out of the
            // folder although it leads to a real file, and an empty name.
            Assert.All(["Icons/Broken", "Icons/Gone", "../Sprites/Icons/Std.Coin", ""], path => Assert.Null(Assets.Sprite(path)));
        }
        finally
        {
            Assets.Root = realRoot;
            root.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Measures everything on the screen, so a test can call it only once.
    /// </summary>
    private (Area Bounds, float Covered) Draw(Image image, float width, float height)
    {
        Screen.AddChild(new Node("Image").Sized(width, height).With(image));
        var list = GameLoop.Draw();
        var corners = list.Indices.ToArray().Select(index => GameWindow.PixelToCanvas(list.Vertices[index].Position)).ToArray();
        // Half the cross product of two sides is a triangle's area; the absolute value makes the
        // winding irrelevant.
        var covered = corners.Chunk(3)
            .Sum(triangle => MathF.Abs(Vector2.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0])) / 2);
        return (new Area(Vector2.Round(corners.Aggregate(Vector2.Min)), Vector2.Round(corners.Aggregate(Vector2.Max))), covered);
    }
}
