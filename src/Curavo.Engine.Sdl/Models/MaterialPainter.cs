using System.Numerics;
using System.Runtime.InteropServices;
using Curavo.Engine.Drawing;
using Curavo.Engine.Models;
using Curavo.Engine.Sdl.Rendering;
using Silk.NET.OpenGL;

namespace Curavo.Engine.Sdl.Models;

/// <summary>Draws the bound mesh once for each of its materials, in as many coats as each shader needs.</summary>
internal sealed unsafe class MaterialPainter(GL gl, TextureStore textures)
{
    private const int RowsPerJoint = 3;

    // An outline sinks a little so that it spares small hollows; a halo sinks behind the whole figure.
    private const float OutlineSink = 0.6f;
    private const float HaloSinkMetres = 0.9f;

    private readonly Dictionary<string, ShaderProgram> programs = new(ReferenceEqualityComparer.Instance);
    private readonly Vector4[] jointRows = new Vector4[ModelRenderer.MostJoints * RowsPerJoint];
    private int jointCount;

    // Where the key light's depth lies in its texture, from the light's clip space; the vertex shader already keeps
    // depth from 0 to 1.
    private static readonly Matrix4x4 ToTexels = Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    /// <summary>How many draws and indices have been given to the card so far, for a profile of frames.</summary>
    public (int Draws, long Indices) Drawn { get; private set; }

    /// <summary>The depth texture of this pass's shadow casters, or 0 when nothing casts one.</summary>
    public uint Shadows { get; set; }

    public void Paint(ModelPass pass, ModelPass.Item item)
    {
        LoadJoints(pass, item);

        // Mirroring turns every triangle inside out.
        var matrices = pass.MatricesOf(item);
        gl.FrontFace(matrices[0].GetDeterminant() < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        // The shaders are those of the moment the pass was gathered; the materials may have changed them since.
        var materials = item.Renderer.SharedMaterials;
        var kinds = pass.KindsOf(item);
        for (var index = 0; index < Math.Min(kinds.Length, materials.Count); index++)
            Paint(pass, item, materials[index], kinds[index]);
    }

    /// <summary>Draws only the depth of the item, as the key light sees it, with its back faces.</summary>
    public void PaintDepth(ModelPass pass, ModelPass.Item item, Matrix4x4 light)
    {
        LoadJoints(pass, item);
        var matrices = pass.MatricesOf(item);
        gl.FrontFace(matrices[0].GetDeterminant() < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        var program = Use(ModelShaders.DepthOnly, pass, default);
        program.Set("projection", light);
        Draw(item.Renderer.Mesh.Indices.Length, TriangleFace.Front);
    }

    private void LoadJoints(ModelPass pass, ModelPass.Item item)
    {
        var matrices = pass.MatricesOf(item);
        jointCount = matrices.Length;
        for (var joint = 0; joint < jointCount; joint++)
        {
            var rows = Matrix4x4.Transpose(matrices[joint]);
            for (var row = 0; row < RowsPerJoint; row++)
                jointRows[joint * RowsPerJoint + row] = rows.GetRow(row);
        }
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <summary>What the material multiplies its colours and its opacity by.</summary>
    private static Vector4 TintOf(Material material, ShaderKind kind)
    {
        var color = kind == ShaderKind.Fresnel
            ? material.Color * material.GetColor(ShaderValues.MainColor)
            : material.Color;
        return new Vector4(Rgb(color) * material.GetFloat(ShaderValues.Brightness), Math.Clamp(color.A, 0, 1));
    }

    private void Paint(ModelPass pass, ModelPass.Item item, Material material, ShaderKind kind)
    {
        var mesh = item.Renderer.Mesh;
        var tint = TintOf(material, kind);
        if (tint.W <= 0 || kind == ShaderKind.Unseen)
            return;

        if (kind == ShaderKind.Glow)
            PaintHalo(pass, mesh, material, tint);
        else if (kind == ShaderKind.Fresnel)
            PaintGlass(pass, mesh, material, tint);
        else if (kind == ShaderKind.Refraction)
            PaintRefraction(pass, mesh, material, tint);
        else
            PaintSolid(pass, item, material, kind, tint);
    }

    private void PaintSolid(ModelPass pass, ModelPass.Item item, Material material, ShaderKind kind, Vector4 tint)
    {
        var mesh = item.Renderer.Mesh;
        if (tint.W < 1)
            KeepNearest(pass, mesh);

        var bleeding = kind == ShaderKind.Organ && BloodOf(material) is not null;
        var source = kind switch
        {
            ShaderKind.Organ => bleeding ? ModelShaders.BleedingOrgan : ModelShaders.Organ,
            ShaderKind.Dissolve => ModelShaders.Dissolve,
            ShaderKind.Unlit => ModelShaders.Unlit,
            _ => ModelShaders.Toon,
        };
        var shadowed = Shadows != 0 && item.Renderer.ReceiveShadows && kind is ShaderKind.Organ or ShaderKind.Toon;
        var program = Use(shadowed ? ModelShaders.Shadowed(source) : source, pass, tint);
        if (shadowed)
        {
            program.Set("toShadow", pass.ShadowProjection!.Value * ToTexels);
            program.Set("shadowMap", 4);
            gl.ActiveTexture(TextureUnit.Texture4);
            gl.BindTexture(TextureTarget.Texture2D, Shadows);
            gl.ActiveTexture(TextureUnit.Texture0);
        }

        SetValues(program, material);
        if (bleeding)
            BindBlood(program, BloodOf(material)!);
        program.Set("lampCount", pass.Lamps.Length);
        if (!pass.Lamps.IsEmpty)
            gl.Uniform4(program.Location("lamps"), MemoryMarshal.Cast<ModelPass.Lamp, float>(pass.Lamps));
        Draw(mesh.Indices.Length, TriangleFace.Back);

        // The dark inside of the hull would show through the holes of what dissolves.
        var isWhole = kind != ShaderKind.Dissolve || material.GetFloat(ShaderValues.Dissolve) <= 0;
        if (isWhole && material.GetFloat(ShaderValues.OutlineWidth) is > 0 and var width)
        {
            Use(ModelShaders.Outline, pass, tint, width, width * OutlineSink);
            DrawOutline(mesh);
        }

        gl.Disable(EnableCap.Blend);
    }

    /// <summary>The colour, relief and mask of the blood over an organ; null unless it has all three.</summary>
    private static Drawing.Texture[]? BloodOf(Material material)
    {
        return (material.GetTexture(ShaderValues.BloodMainTexture), material.GetTexture(ShaderValues.BloodBumpMap),
            material.GetTexture(ShaderValues.BloodMask)) is ({ IsDisposed: false } main, { IsDisposed: false } bump, { IsDisposed: false } mask)
            ? [main, bump, mask]
            : null;
    }

    /// <summary>Binds the blood's pictures to the units after the first.</summary>
    private void BindBlood(ShaderProgram program, Drawing.Texture[] pictures)
    {
        string[] samplers = ["bloodMain", "bloodBump", "bloodMask"];
        for (var index = 0; index < pictures.Length; index++)
        {
            program.Set(samplers[index], index + 1);
            gl.ActiveTexture(TextureUnit.Texture1 + index);
            textures.Bind(pictures[index]);
        }

        gl.ActiveTexture(TextureUnit.Texture0);
    }

    private void PaintGlass(ModelPass pass, Mesh mesh, Material material, Vector4 tint)
    {
        var intensity = (material.GetFloat(ShaderValues.EmissiveIntensity) + 1) / 2;
        if (intensity <= 0 || tint.AsVector3() == Vector3.Zero)
            return;

        KeepNearest(pass, mesh);
        var program = Use(ModelShaders.Fresnel, pass, tint);
        SetValues(program, material);
        program.Set("intensity", intensity);
        Draw(mesh.Indices.Length, TriangleFace.Back);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>
    /// Glass over the picture of what lies behind it. It covers that part of the view outright: the picture already
    /// holds what it bends, and blending would show the same things a second time, unbent.
    /// </summary>
    private void PaintRefraction(ModelPass pass, Mesh mesh, Material material, Vector4 tint)
    {
        // Sampling the texture being drawn into is undefined on the card, and would show the glass inside itself.
        if (material.GetTexture(ShaderValues.SceneTexture) is not RenderTexture scene || scene == pass.Target)
            return;

        var program = Use(ModelShaders.Refraction, pass, tint);
        SetValues(program, material);
        var bump = ShaderValues.GlassBump;
        program.Set("bumped", material.IsKeywordEnabled(bump) || Shaders.IsKeywordEnabled(bump) ? 1f : 0f);
        program.Set("scene", 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        textures.Bind(scene);
        Draw(mesh.Indices.Length, TriangleFace.Back);
    }

    private void PaintHalo(ModelPass pass, Mesh mesh, Material material, Vector4 tint)
    {
        // The brightest of overlapping hulls counts, or the halo would be blotched wherever parts meet.
        Use(ModelShaders.Glow, pass, tint, material.GetFloat(ShaderValues.OutlineWidth), HaloSinkMetres);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.Max);
        gl.DepthMask(false);
        DrawOutline(mesh);
        gl.DepthMask(true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>Readies a see-through coat, of which only the surface nearest to the eye is to show.</summary>
    private void KeepNearest(ModelPass pass, Mesh mesh)
    {
        Use(ModelShaders.DepthOnly, pass, default);
        gl.ColorMask(false, false, false, false);
        Draw(mesh.Indices.Length, TriangleFace.Back);
        gl.ColorMask(true, true, true, true);
        gl.Enable(EnableCap.Blend);
    }

    private static void SetValues(ShaderProgram program, Material material)
    {
        program.Set("emission", Rgb(material.GetColor(ShaderValues.EmissionColor)));
        program.Set("glowColor", Rgb(material.GetColor(ShaderValues.GlowColor)));
        program.Set("intensity", material.GetFloat(ShaderValues.EmissiveIntensity));
        program.Set("sheen", material.GetFloat(ShaderValues.ReflectionGlow));
        program.Set("damage", material.GetFloat(ShaderValues.Blend));
        program.Set("dissolved", material.GetFloat(ShaderValues.Dissolve));
    }

    private ShaderProgram Use(string source, ModelPass pass, Vector4 tint, float hull = 0, float sink = 0)
    {
        if (!programs.TryGetValue(source, out var program))
            programs[source] = program = new ShaderProgram(gl, ModelShaders.Vertex, source);

        program.Use();
        program.Set("projection", pass.Projection);
        program.Set("tint", tint);
        program.Set("hull", hull);
        program.Set("sink", sink);
        fixed (Vector4* rows = jointRows)
            gl.UniformMatrix3x4(program.Location("joints"), (uint)jointCount, false, (float*)rows);
        return program;
    }

    private void Draw(int indexCount, TriangleFace culled, int firstIndex = 0)
    {
        gl.CullFace(culled);
        Drawn = (Drawn.Draws + 1, Drawn.Indices + indexCount);
        gl.DrawElements(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    /// <summary>The store keeps the outline's coarser triangles right after the mesh's own.</summary>
    private void DrawOutline(Mesh mesh) => Draw(mesh.OutlineIndices.Length, TriangleFace.Front, mesh.Indices.Length);
}
