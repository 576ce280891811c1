/*
 * Checks that preparing a sprite at one scale does not visibly change what is drawn at another.
 * The same encoded gradient is loaded into two sprites, one resolved directly and one prepared
 * first, and their pixels are compared byte by byte. PixelsOf cuts each region out of its texture
 * as Card holds it.
 */
using System.Numerics;
using Curavo.Engine.Drawing;
using SkiaSharp;

namespace Curavo.Engine.Tests.Drawing;

public sealed class PreparedPictureTests
{
    private const int Side = 400;

    [Theory]
    [InlineData(0.5f, 0.5f, 0)]
    [InlineData(0.48f, 0.5f, 3)]
    [InlineData(0.25f, 0.5f, 0)]
    [InlineData(1f, 0.5f, 0)]
    public void A_picture_prepared_beforehand_is_drawn_as_one_made_when_drawn(float prepared, float drawn, int mostDifference)
    {
        var file = Gradient();
        var made = Sprite.FromBytes(file)!.Resolve(drawn);
        var sprite = Sprite.FromBytes(file)!;

        sprite.Prepare(prepared);
        var taken = sprite.Resolve(drawn);

        // Zip stops at the shorter side, so unequal sizes have to be caught first.
        Assert.Equal((made.Width, made.Height), (taken.Width, taken.Height));
        var (expected, actual) = (PixelsOf(made), PixelsOf(taken));
        var difference = expected.Zip(actual, (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(difference, 0, mostDifference);
    }

    // Smooth, so that a picture brought from nearly its size to it differs from one made for it by a shade or two.
    private static byte[] Gradient()
    {
        using var bitmap = new SKBitmap(Pictures.Layout(Side, Side));
        // The canvas is closed before the bitmap is read into an image.
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint())
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(Side, Side), [SKColors.Navy, SKColors.Orange], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, Side, Side, paint);
        }

        using var image = SKImage.FromBitmap(bitmap);
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    private static byte[] PixelsOf(TextureRegion region)
    {
        var size = new Vector2(region.Texture.Width, region.Texture.Height);
        var (left, top) = ((int)(region.Uv.Min.X * size.X), (int)(region.Uv.Max.Y * size.Y));
        var (rowBytes, card) = (region.Width * Texture.BytesPerPixel, Card.Holding(region.Texture));
        var pixels = new byte[region.Height * rowBytes];
        // The texture can be wider than the region, so rows are copied one at a time.
        for (var row = 0; row < region.Height; row++)
            card.AsSpan().Slice((((top + row) * region.Texture.Width) + left) * Texture.BytesPerPixel, rowBytes).CopyTo(pixels.AsSpan(row * rowBytes));
        return pixels;
    }
}
