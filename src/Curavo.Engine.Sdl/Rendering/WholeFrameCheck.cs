using Curavo.Engine.Drawing;
using Silk.NET.OpenGL;

namespace Curavo.Engine.Sdl.Rendering;

/// <summary>
/// A diagnostic: now and then the frame that the renderer drew in parts, over what it kept of the frames before, is
/// drawn again whole and the two are compared. Any pixel that differs is one that an earlier frame left behind.
/// </summary>
/// <param name="folder">Where the two pictures of the first difference are saved, if anywhere.</param>
internal sealed class WholeFrameCheck(GL gl, string? folder)
{
    // Often enough to see a stale picture that lasts, seldom enough to leave the game playable on a software rasteriser.
    private const int Every = 15;

    // Blending the same triangles in the same order gives the same bytes; a step or two covers drivers that round otherwise.
    private const int ChannelTolerance = 2;

    private readonly RenderTexture whole = new(1, 1);
    private byte[] drawn = [];
    private byte[] redrawn = [];
    private int frames;
    private bool reported;

    public bool IsDue => ++frames % Every == 0;

    /// <summary>The picture to draw the frame into whole.</summary>
    public RenderTexture Whole(DrawList list)
    {
        whole.Resize((int)list.Size.X, (int)list.Size.Y);
        return whole;
    }

    /// <summary>Compares the frame drawn in parts with the one drawn whole, and logs the first difference as an error.</summary>
    public void Compare(uint inParts, uint inWhole, DrawList list)
    {
        if (reported)
            return;

        var (width, height) = ((int)list.Size.X, (int)list.Size.Y);
        Read(inParts, width, height, ref drawn);
        Read(inWhole, width, height, ref redrawn);
        if (Difference(drawn, redrawn, width) is not { } difference)
            return;

        reported = true;
        var saved = "";
        if (folder is not null)
        {
            Photograph.FromBottomUp(width, height, (byte[])drawn.Clone()).Save(Path.Combine(folder, "frame-in-parts.png"));
            Photograph.FromBottomUp(width, height, (byte[])redrawn.Clone()).Save(Path.Combine(folder, "frame-whole.png"));
            saved = $" Both are in {folder}.";
        }

        EngineLog.Error(
            $"The frame drawn in parts differs from the frame drawn whole in {difference.Pixels} pixels, from ({difference.Left}, {difference.Bottom}) to ({difference.Right}, {difference.Top}) counted from the bottom left.{saved}");
    }

    /// <summary>How many pixels of two pictures of this width differ by more than the tolerance, and where; or null.</summary>
    public static PixelDifference? Difference(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second, int width)
    {
        var (count, left, bottom, right, top) = (0, int.MaxValue, int.MaxValue, -1, -1);
        for (var i = 0; i < first.Length / Drawing.Texture.BytesPerPixel; i++)
        {
            var at = i * Drawing.Texture.BytesPerPixel;
            if (Math.Abs(first[at] - second[at]) <= ChannelTolerance && Math.Abs(first[at + 1] - second[at + 1]) <= ChannelTolerance
                && Math.Abs(first[at + 2] - second[at + 2]) <= ChannelTolerance)
                continue;

            count++;
            var (x, y) = (i % width, i / width);
            (left, right, bottom, top) = (Math.Min(left, x), Math.Max(right, x), Math.Min(bottom, y), Math.Max(top, y));
        }

        return count == 0 ? null : new PixelDifference(count, left, bottom, right, top);
    }

    private void Read(uint framebuffer, int width, int height, ref byte[] pixels)
    {
        if (pixels.Length != width * height * Drawing.Texture.BytesPerPixel)
            pixels = new byte[width * height * Drawing.Texture.BytesPerPixel];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
    }
}
