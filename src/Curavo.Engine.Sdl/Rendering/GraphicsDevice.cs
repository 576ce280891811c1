using Silk.NET.OpenGL;

namespace Curavo.Engine.Sdl.Rendering;

/// <summary>The window's OpenGL context, and what all drawing in it shares. Its objects are freed with the window.</summary>
public sealed class GraphicsDevice(GL gl)
{
    /// <summary>A vertex shader for <see cref="CoverTarget"/>, which gives the fragment shader <c>uv</c>.</summary>
    public const string CoverVertexShader = """
        out vec2 uv;
        void main()
        {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private readonly uint noVertices = gl.GenVertexArray();

    public GL Gl { get; } = gl;

    public TextureStore Textures { get; } = new(gl);

    public string Name => Gl.GetStringS(StringName.Renderer);

    /// <summary>Runs the program in use over the whole viewport.</summary>
    public void CoverTarget()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    /// <summary>Puts back the state that each part of a frame may expect to start from.</summary>
    public void ResetState()
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.Blend);
        Gl.DepthMask(true);
        Gl.ColorMask(true, true, true, true);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.BindSampler(0, 0);
        Gl.ActiveTexture(TextureUnit.Texture0);
    }
}
