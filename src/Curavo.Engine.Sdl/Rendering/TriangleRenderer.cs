/*
 * Turns a draw list's vertices and indices into OpenGL draw calls. The constructor builds two
 * shader programs, a sampler and a vertex array that remembers the buffers and their layout.
 * Upload must come before a frame's batches: it fills the buffers and records the frame size,
 * which the shaders scale by and Draw clips to. Draw then picks program, sampler and scissor box
 * for a batch and draws its range of the shared index buffer.
 */
using System.Numerics;
using Curavo.Engine.Drawing;
using Silk.NET.OpenGL;

namespace Curavo.Engine.Sdl.Rendering;

/// <summary>Draws the batches of a draw list into the bound framebuffer.</summary>
internal sealed unsafe class TriangleRenderer
{
    /// <summary>
    /// Positions are pixels from the bottom left: in an 800 by 600 frame (0, 0) goes to (-1, -1)
    /// and (400, 300) to (0, 0).
    /// </summary>
    private const string VertexShader = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 place;
        layout(location = 2) in vec4 color;
        uniform vec2 frameSize;
        noperspective out vec2 uv;
        noperspective out vec4 tint;
        void main()
        {
            uv = place;
            tint = color;
            gl_Position = vec4(position / frameSize * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentInputs = """
        uniform sampler2D picture;
        noperspective in vec2 uv;
        noperspective in vec4 tint;
        out vec4 result;

        """;

    // Nearly every pixel goes through this one, so it does no more than it must.
    private const string PlainShader = FragmentInputs + "void main() { result = texture(picture, uv) * tint; }";

    /// <summary>
    /// The clamp keeps each changed channel between 0 and alpha, as premultiplied colour requires:
    /// at alpha 0.5 a red of 0.8 becomes 0.5.
    /// </summary>
    private const string EffectShader = FragmentInputs + """
        uniform mat4 effect;
        void main()
        {
            vec4 texel = texture(picture, uv);
            result = vec4(clamp(mat3(effect) * texel.rgb, 0.0, texel.a), texel.a) * tint;
        }
        """;

    private readonly GraphicsDevice device;
    private readonly GL gl;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram withEffect;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint unfiltered;
    private Area frame;

    public TriangleRenderer(GraphicsDevice device)
    {
        this.device = device;
        gl = device.Gl;
        plain = new ShaderProgram(gl, VertexShader, PlainShader);
        withEffect = new ShaderProgram(gl, VertexShader, EffectShader);
        unfiltered = gl.GenSampler();
        gl.SamplerParameter(unfiltered, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(unfiltered, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(unfiltered, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(unfiltered, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
        vertexArray = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array records this binding, so Upload reaches the index buffer just by
        // binding the array, but must bind the vertex buffer itself.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Describe(0, 2, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 2, VertexAttribPointerType.Float, offset: sizeof(Vector2));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 2 * sizeof(Vector2));
    }

    /// <param name="unchanged">Whether the vertices and indices are those uploaded last time.</param>
    public void Upload(DrawList list, bool unchanged)
    {
        frame = new Area(Vector2.Zero, list.Size);
        gl.BindVertexArray(vertexArray);
        if (!unchanged)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
            gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);
        }

        // Each program holds its own frameSize, so both are set, even when the buffers keep their
        // contents.
        withEffect.Use();
        withEffect.Set("frameSize", list.Size);
        plain.Use();
        plain.Set("frameSize", list.Size);
    }

    public void Draw(in DrawBatch batch) => Draw(batch, Area.Everything);

    /// <summary>Draws a batch only within the given pixels.</summary>
    public void Draw(in DrawBatch batch, Area within)
    {
        var clip = batch.Clip.Intersect(frame).Intersect(within);
        if (batch.IndexCount == 0 || batch.Texture.IsDisposed || clip.IsEmpty)
            return;

        device.Textures.Bind(batch.Texture);
        // Sampler 0 leaves the texture's own settings in force; a repeating texture needs them,
        // since the unfiltered sampler clamps at the edges.
        gl.BindSampler(0, batch.Filtered || batch.Texture.Repeats ? 0 : unfiltered);
        (batch.Effect.IsNone ? plain : withEffect).Use();
        if (!batch.Effect.IsNone)
            withEffect.Set("effect", batch.Effect.ToMatrix());

        // The edges are rounded rather than the width, so clips that meet at 20.6 share pixel edge
        // 21; one from 10.4 to 20.6 starts at 10 and is 11 wide.
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        gl.BindVertexArray(vertexArray);
        // The start is given in bytes: index 6 lies at 24.
        var offset = (void*)(batch.FirstIndex * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, offset);
    }

    /// <summary>
    /// Types other than float are normalised, so a colour byte of 255 reaches the shader as 1.0.
    /// The layout applies to the array buffer bound at the call.
    /// </summary>
    private void Describe(uint attribute, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
    }
}
