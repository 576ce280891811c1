using System.Numerics;
using Curavo.Engine.Drawing;
using Curavo.Engine.Sdl.Models;
using Silk.NET.OpenGL;

namespace Curavo.Engine.Sdl.Rendering;

/// <summary>Turns a draw list into the window's next picture.</summary>
internal sealed class FrameRenderer(GraphicsDevice device)
{
    private const uint WindowFramebuffer = 0;

    private readonly GL gl = device.Gl;
    private readonly TriangleRenderer triangles = new(device);
    private readonly FrameBlur blur = new(device);
    private readonly RenderTexture scaledFrame = new(1, 1);
    private readonly IPassRenderer[] passRenderers = [new ModelPassRenderer(device), new HazePassRenderer(device)];

    /// <param name="viewport">The part of the window that the frame is stretched over.</param>
    public void Render(DrawList list, Vector2 windowSize, Area viewport)
    {
        foreach (var pass in list.Passes)
            RenderPass(pass);

        var direct = list.Size == windowSize;
        if (!direct)
            scaledFrame.Resize((int)list.Size.X, (int)list.Size.Y);
        var framebuffer = direct ? WindowFramebuffer : device.Textures.FramebufferOf(scaledFrame);
        Target(framebuffer, list.Size);
        Clear(list.Background);
        triangles.Upload(list);
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.Capture is { } capture)
            {
                blur.Capture(framebuffer, list.Size, capture);
                Target(framebuffer, list.Size);
            }

            triangles.Draw(batch);
        }

        Target(WindowFramebuffer, windowSize);
        if (!direct)
            Stretch(framebuffer, viewport);
        device.Textures.FreeUnused();
    }

    /// <summary>The window's picture before it is swapped, top row first.</summary>
    public Photograph ReadWindow(Vector2 windowSize)
    {
        var (width, height) = ((int)windowSize.X, (int)windowSize.Y);
        var pixels = new byte[width * height * Drawing.Texture.BytesPerPixel];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return Photograph.FromBottomUp(width, height, pixels);
    }

    private void RenderPass(OffscreenPass pass)
    {
        device.ResetState();
        foreach (var renderer in passRenderers)
        {
            if (renderer.TryRender(pass))
                return;
        }

        throw new InvalidOperationException($"No renderer takes a {pass.GetType().Name}.");
    }

    private void Target(uint framebuffer, Vector2 size)
    {
        device.ResetState();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
    }

    private void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Stretch(uint framebuffer, Area viewport)
    {
        Clear(Color.Black);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, scaledFrame.Width, scaledFrame.Height,
            (int)viewport.Left, (int)viewport.Bottom, (int)viewport.Right, (int)viewport.Top,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, WindowFramebuffer);
    }
}
