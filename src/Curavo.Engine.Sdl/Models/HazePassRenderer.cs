/*
 * Draws the source of a HazePass into its target through one shader, then has FrameBlur soften
 * that target in place. A pass of another kind is refused with false before anything is bound.
 */
using System.Numerics;
using Curavo.Engine.Drawing;
using Curavo.Engine.Models;
using Curavo.Engine.Sdl.Rendering;

namespace Curavo.Engine.Sdl.Models;

/// <summary>Shrinks a view's picture, keeps what is bright enough, and blurs it.</summary>
internal sealed class HazePassRenderer(GraphicsDevice device) : IPassRenderer
{
    /// <summary>
    /// Each pixel averages four diagonal samples, each weighted by its brightest channel: with a
    /// threshold of 0.8, a sample at 0.55 or below turns black, one at 0.675 keeps half and one
    /// from 0.8 up keeps all.
    /// </summary>
    private const string Shrink = """
        uniform sampler2D picture;
        uniform vec2 texel;
        uniform float threshold;
        in vec2 uv;
        out vec4 result;
        vec4 bright(vec2 offset)
        {
            vec4 color = texture(picture, uv + offset * texel);
            return color * smoothstep(threshold - 0.25, threshold, max(color.r, max(color.g, color.b)));
        }
        void main() { result = (bright(vec2(-1, -1)) + bright(vec2(1, -1)) + bright(vec2(-1, 1)) + bright(vec2(1, 1))) * 0.25; }
        """;

    private readonly FrameBlur blur = new(device);
    private ShaderProgram? shrink;

    public bool TryRender(OffscreenPass pass)
    {
        if (pass is not HazePass haze)
            return false;

        device.Textures.DrawInto(haze.Target);
        device.Textures.Bind(haze.Source);
        shrink ??= new ShaderProgram(device.Gl, GraphicsDevice.CoverVertexShader, Shrink);
        shrink.Use();
        // The step is one texel of the source, not of the target.
        shrink.Set("texel", Vector2.One / new Vector2(haze.Source.Width, haze.Source.Height));
        shrink.Set("threshold", haze.Threshold);
        device.CoverTarget();
        blur.Soften(haze.Target, rounds: 1);
        return true;
    }
}
