/*
 * Shrinks a framebuffer in two steps to a copy 270 rows high, then blurs it by smearing across and
 * down in turn. Soften does the blurring and also works alone on a given texture. The helper
 * textures and the program are kept between calls, and scratch takes the target's size each time.
 */
using System.Numerics;
using Curavo.Engine.Drawing;
using Silk.NET.OpenGL;

namespace Curavo.Engine.Sdl.Rendering;

/// <summary>Makes a small, blurred copy of a half-drawn frame.</summary>
internal sealed class FrameBlur(GraphicsDevice device)
{
    // A fixed height, so that the blur looks the same in every window.
    private const int CopyHeight = 270;
    private const int Rounds = 2;

    /// <summary>
    /// The weights add up to 1 (0.2270 + 2 * 0.3162 + 2 * 0.0703), so repeated rounds keep the
    /// brightness. The offsets fall between texels, where linear filtering blends two neighbours in
    /// one lookup.
    /// </summary>
    private const string Fragment = """
        uniform sampler2D picture;
        uniform vec2 texel;
        in vec2 uv;
        out vec4 result;
        vec4 pair(float distance) { return texture(picture, uv + texel * distance) + texture(picture, uv - texel * distance); }
        void main() { result = texture(picture, uv) * 0.2270 + pair(1.3846) * 0.3162 + pair(3.2308) * 0.0703; }
        """;

    private readonly RenderTexture halfway = new(1, 1);
    private readonly RenderTexture scratch = new(1, 1);
    private ShaderProgram? program;

    public void Capture(uint framebuffer, Vector2 size, RenderTexture target)
    {
        // Keeps the proportions: 1920 by 1080 gives 480 by 270, by way of 960 by 540. A linear
        // blit blends only four texels, so one large step would skip pixels.
        var width = (int)(size.X * CopyHeight / size.Y);
        target.Resize(width, CopyHeight);
        halfway.Resize(width * 2, CopyHeight * 2);
        device.ResetState();
        Shrink(framebuffer, (int)size.X, (int)size.Y, halfway);
        Shrink(device.Textures.FramebufferOf(halfway), halfway.Width, halfway.Height, target);
        Soften(target, Rounds);
    }

    /// <summary>Blurs a texture in place.</summary>
    public void Soften(RenderTexture target, int rounds)
    {
        scratch.Resize(target.Width, target.Height);
        program ??= new ShaderProgram(device.Gl, GraphicsDevice.CoverVertexShader, Fragment);
        program.Use();
        for (var round = 0; round < rounds; round++)
        {
            // Each round ends back in the target, which can't be read and drawn into at once.
            Smear(program, target, scratch, new Vector2(1f / target.Width, 0));
            Smear(program, scratch, target, new Vector2(0, 1f / target.Height));
        }
    }

    private void Shrink(uint from, int width, int height, RenderTexture to)
    {
        device.Textures.DrawInto(to);
        device.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        device.Gl.BlitFramebuffer(0, 0, width, height, 0, 0, to.Width, to.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    private void Smear(ShaderProgram blur, RenderTexture from, RenderTexture to, Vector2 texel)
    {
        device.Textures.DrawInto(to);
        device.Textures.Bind(from);
        blur.Set("texel", texel);
        device.CoverTarget();
    }
}
