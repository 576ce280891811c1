/*
 * Compiles and links a pair of shaders in its constructor, then sets their uniforms by name. Each
 * Set looks up the name through Location and writes to whichever program is in use, so call Use
 * first. The GL context must be current throughout.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Curavo.Engine.Sdl.Rendering;

/// <summary>A linked vertex and fragment shader. The sources leave out the version line.</summary>
public sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Holds -1 too, for names the linked program has no active uniform for, so those are not asked
    /// for again.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// Setting a uniform at location -1 does nothing in OpenGL, so a misspelt or optimised-out name
    /// raises no error.
    /// </summary>
    public int Location(string uniform)
    {
        if (!locations.TryGetValue(uniform, out var location))
            locations[uniform] = location = gl.GetUniformLocation(handle, uniform);
        return location;
    }

    public void Set(string uniform, int value) => gl.Uniform1(Location(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Location(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Location(uniform), value.X, value.Y);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Location(uniform), value.X, value.Y, value.Z);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Location(uniform), value.X, value.Y, value.Z, value.W);

    /// <summary>The shader multiplies a column vector by it from the left.</summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Location(uniform), 1, false, &value.M11);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion: it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
