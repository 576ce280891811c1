using System.Numerics;
using Curavo.Engine.Drawing;
using Curavo.Engine.Sdl.Rendering;
using Silk.NET.OpenGL;

namespace Curavo.Engine.Sdl.Models;

/// <summary>The colour and depth buffers that all views draw into in turn, and the smoothing of edges on the way out.</summary>
/// <remarks>A graphics card takes four samples a pixel. In software that is dear, so edges are blurred along their run instead.</remarks>
internal sealed class ModelSurface(GraphicsDevice device, bool multisampled)
{
    private const uint Samples = 4;

    private const string SmoothEdges = """
        uniform sampler2D picture;
        uniform vec2 texel;
        out vec4 result;
        float weigh(vec4 color) { return dot(color, vec4(0.25, 0.45, 0.1, 0.4)); }
        void main()
        {
            vec2 here = gl_FragCoord.xy * texel;
            vec4 lowLeft = texture(picture, here + vec2(-0.5, -0.5) * texel), lowRight = texture(picture, here + vec2(0.5, -0.5) * texel);
            vec4 topLeft = texture(picture, here + vec2(-0.5, 0.5) * texel), topRight = texture(picture, here + vec2(0.5, 0.5) * texel);
            float rising = weigh(topRight) - weigh(lowLeft), falling = weigh(topLeft) - weigh(lowRight);
            vec2 along = vec2(rising + falling, falling - rising);
            along *= 0.6 / (length(along) + 0.04);
            result = (texture(picture, here + along * texel) + texture(picture, here - along * texel)) * 0.5;
        }
        """;

    private readonly GL gl = device.Gl;
    private readonly RenderTexture plain = new(1, 1);
    private readonly uint depth = device.Gl.GenRenderbuffer();
    private readonly uint sampledColor = device.Gl.GenRenderbuffer();
    private readonly uint sampledFramebuffer = device.Gl.GenFramebuffer();
    private ShaderProgram? smoothing;
    private (int Width, int Height) size;

    /// <summary>Makes a cleared corner of the buffers, as large as the target, the place of drawing.</summary>
    public void Begin(RenderTexture target)
    {
        if (target.Width > size.Width || target.Height > size.Height)
            Grow(Math.Max(size.Width, target.Width), Math.Max(size.Height, target.Height));

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled ? sampledFramebuffer : device.Textures.FramebufferOf(plain));
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void CopyTo(RenderTexture target)
    {
        device.ResetState();
        device.Textures.DrawInto(target);
        if (multisampled)
        {
            var (width, height) = (target.Width, target.Height);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, sampledFramebuffer);
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            return;
        }

        smoothing ??= new ShaderProgram(gl, GraphicsDevice.CoverVertexShader, SmoothEdges);
        smoothing.Use();
        smoothing.Set("texel", Vector2.One / new Vector2(size.Width, size.Height));
        device.Textures.Bind(plain);
        device.CoverTarget();
    }

    private void Grow(int width, int height)
    {
        size = (width, height);
        if (multisampled)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampledFramebuffer);
            Attach(sampledColor, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }
        else
        {
            plain.Resize(width, height);
            device.Textures.DrawInto(plain);
        }

        Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget Kind = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(Kind, buffer);
        gl.RenderbufferStorageMultisample(Kind, multisampled ? Samples : 0, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Kind, buffer);
    }
}
