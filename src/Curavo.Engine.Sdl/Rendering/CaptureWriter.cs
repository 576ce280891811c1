/*
 * Takes the waiting captures and serves each in one of three ways: a texture copied into another,
 * a texture encoded to a file, or the window photographed and saved. Read fetches a texture's
 * pixels through its framebuffer and turns them upright for both texture cases. An IOException
 * ends only its own capture, so those after it are still served.
 */
using System.Numerics;
using Curavo.Engine.Drawing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Curavo.Engine.Sdl.Rendering;

/// <summary>Writes the pictures that the game asked for, once the frame holding them is drawn.</summary>
internal sealed class CaptureWriter(GraphicsDevice device)
{
    private readonly GL gl = device.Gl;

    public void WriteWaiting(FrameRenderer renderer, Vector2 windowSize)
    {
        foreach (var capture in ScreenCaptures.TakeWaiting())
        {
            try
            {
                // A texture may have been disposed since it was asked for. Such a capture, or one
                // whose two textures differ in size, matches no case and is passed over.
                if (capture is { Source: { IsDisposed: false } copied, Into: { IsDisposed: false } into }
                    && (copied.Width, copied.Height) == (into.Width, into.Height))
                    into.Write(0, 0, into.Width, into.Height, Read(copied));
                else if (capture is { Source: { IsDisposed: false } source, Into: null })
                    Write(capture.File, Read(source), source.Width, source.Height);
                else if (capture.Source is null)
                    renderer.ReadWindow(windowSize).Save(capture.File);
            }
            catch (IOException failure)
            {
                EngineLog.Warning($"The capture {capture.File} could not be written: {failure.Message}");
            }
        }
    }

    private static unsafe void Write(string file, byte[] pixels, int width, int height)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        fixed (byte* first = pixels)
        {
            // Premultiplied, as drawn: the encoder divides the colour out where the background shows through.
            using var pixmap = new SKPixmap(Pictures.Layout(width, height), (nint)first);
            using var png = pixmap.Encode(SKPngEncoderOptions.Default)
                ?? throw new IOException("The picture could not be encoded.");
            File.WriteAllBytes(file, png.AsSpan());
        }
    }

    /// <summary>The texture's pixels, top row first.</summary>
    private byte[] Read(RenderTexture source)
    {
        // At four bytes a pixel, each row meets OpenGL's default alignment of four, so ReadPixels
        // leaves no padding between rows.
        var row = source.Width * Drawing.Texture.BytesPerPixel;
        var bottomUp = new byte[row * source.Height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, device.Textures.FramebufferOf(source));
        gl.ReadPixels(0, 0, (uint)source.Width, (uint)source.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        var pixels = new byte[bottomUp.Length];
        // OpenGL returns the bottom row first: with three rows, row 0 is taken from row 2.
        for (var y = 0; y < source.Height; y++)
            bottomUp.AsSpan((source.Height - 1 - y) * row, row).CopyTo(pixels.AsSpan(y * row));
        return pixels;
    }
}
