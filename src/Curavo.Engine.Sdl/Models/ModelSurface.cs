using System.Numerics;
using Curavo.Engine.Drawing;
using Curavo.Engine.Sdl.Rendering;
using Silk.NET.OpenGL;

namespace Curavo.Engine.Sdl.Models;

/// <summary>
/// The colour and depth buffers that all views draw into in turn, larger than they are shown, for smooth edges.
/// </summary>
/// <param name="pixelBudget">A view is enlarged as far as this many pixels allow.</param>
/// <param name="largestZoom">And no further than this along each side.</param>
/// <remarks>Multisampling costs a software rasteriser twice as much, and edge filters break thin outlines into dashes.</remarks>
internal sealed class ModelSurface(GraphicsDevice device, int pixelBudget, float largestZoom)
{
    private const float ZoomStep = 0.25f;
    private const float TapSpread = 0.28f;

    private const string Shrink = """
        uniform sampler2D picture;
        uniform vec2 corner;
        uniform vec2 size;
        uniform vec2 spread;
        in vec2 uv;
        out vec4 result;
        void main()
        {
            vec2 here = corner + uv * size;
            result = (texture(picture, here + spread) + texture(picture, here - spread)) * 0.5;
        }
        """;

    private readonly GL gl = device.Gl;
    private readonly RenderTexture color = new(1, 1);
    private readonly uint depth = device.Gl.GenRenderbuffer();
    private ShaderProgram? shrink;
    private Area window;
    private Area drawn;

    /// <summary>How many pixels the view last begun is drawn with.</summary>
    public int DrawnPixels => (int)(drawn.Width * drawn.Height);

    /// <summary>
    /// Makes a cleared corner of the buffers the place of drawing, standing for the part of the target that is needed.
    /// </summary>
    /// <param name="extent">That part, in fractions of the target.</param>
    public void Begin(RenderTexture target, Area extent)
    {
        var whole = new Area(0, 0, target.Width, target.Height);
        var min = Vector2.Truncate(whole.At(extent.Min));
        window = new Area(min, Vector2.Max(min, Vector2.Truncate(whole.At(extent.Max))) + Vector2.One);

        var zoom = Zoom(window.Width * window.Height, pixelBudget, largestZoom);
        var corner = Vector2.Round(window.Min * zoom);
        var size = Vector2.Round(whole.Size * zoom);
        drawn = new Area(window.Min * size / whole.Size - corner, window.Max * size / whole.Size - corner);
        Grow((int)drawn.Right + 2, (int)drawn.Top + 2);

        device.Textures.DrawInto(color);
        gl.Viewport(-(int)corner.X, -(int)corner.Y, (uint)size.X, (uint)size.Y);
        gl.ClearColor(0, 0, 0, 0);
        var (width, height) = ((int)drawn.Right + 2, (int)drawn.Top + 2);

        // A software rasteriser clears whole buffers by filling memory, but a part of one by drawing over it.
        if (width * height * 2 < color.Width * color.Height)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(0, 0, (uint)width, (uint)height);
        }

        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>How many times larger along each side a part of a view of this many pixels is drawn.</summary>
    internal static float Zoom(float pixels, int pixelBudget, float largestZoom)
    {
        // In steps, or the picture would shimmer as a moving figure changes its extent.
        var zoom = MathF.Floor(MathF.Sqrt(pixelBudget / pixels) / ZoomStep) * ZoomStep;
        return Math.Clamp(zoom, 1, largestZoom);
    }

    public void CopyTo(RenderTexture target)
    {
        device.ResetState();
        device.Textures.DrawInto(target);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Viewport((int)window.Left, (int)window.Bottom, (uint)window.Width, (uint)window.Height);

        var texel = Vector2.One / new Vector2(color.Width, color.Height);
        shrink ??= new ShaderProgram(gl, GraphicsDevice.CoverVertexShader, Shrink);
        shrink.Use();
        shrink.Set("corner", drawn.Min * texel);
        shrink.Set("size", drawn.Size * texel);
        shrink.Set("spread", texel * TapSpread);
        device.Textures.Bind(color);
        device.CoverTarget();
    }

    private void Grow(int width, int height)
    {
        if (width <= color.Width && height <= color.Height)
            return;

        const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
        color.Resize(Math.Max(width, color.Width), Math.Max(height, color.Height));
        device.Textures.DrawInto(color);
        gl.BindRenderbuffer(Buffer, depth);
        gl.RenderbufferStorage(Buffer, InternalFormat.DepthComponent24, (uint)color.Width, (uint)color.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Buffer, depth);
    }
}
