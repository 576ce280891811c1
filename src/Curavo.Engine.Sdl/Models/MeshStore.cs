/*
 * Uploads meshes to vertex and index buffers and binds the right copy for the draw that follows.
 * Bind looks a copy up by its owner, the mesh itself or a renderer whose vertices differ from it,
 * and has Upload make one at first use. It then sends new vertices if the renderer is deformed or
 * its morph shares have changed. FreeUnused, run after a pass, deletes the copies whose owner has
 * been garbage collected.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Curavo.Engine.Models;
using Silk.NET.OpenGL;

namespace Curavo.Engine.Sdl.Models;

/// <summary>The graphics card's copies of meshes: one for each mesh, and one more for each renderer that morphs it.</summary>
internal sealed unsafe class MeshStore(GL gl)
{
    /// <summary>
    /// Weak keys let owners be collected; the list beside it still reaches their copies then, so
    /// that the buffers can be deleted.
    /// </summary>
    private readonly ConditionalWeakTable<object, Copy> byOwner = [];
    private readonly List<Copy> copies = [];
    /// <summary>
    /// Scratch space for all renderers. It only grows, so it can be longer than the mesh at hand
    /// and is sliced before upload.
    /// </summary>
    private MeshVertex[] blended = [];

    public void Bind(ModelRenderer renderer)
    {
        var mesh = renderer.Mesh;
        var shares = renderer.MorphShares;
        var morphed = shares.ContainsAnyExcept(0);
        // With shares of 0 and 0.5 the renderer needs its own copy, or its morph would show on
        // others that use the mesh; with all shares at 0 it goes back to the mesh's.
        object owner = morphed || renderer.Deformed is not null ? renderer : mesh;
        if (!byOwner.TryGetValue(owner, out var copy))
            copy = Upload(mesh, owner);

        gl.BindVertexArray(copy.VertexArray);
        if (renderer.Deformed is { } deformed)
        {
            // A vertex array does not remember this binding, so it is made again before each
            // upload. Deformed vertices are sent at every bind, and morph shares are passed over.
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
            gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, deformed, BufferUsageARB.DynamicDraw);
            return;
        }

        if (!morphed || shares.SequenceEqual(copy.Shares))
            return;

        // Morphs change seldom, so blending them here is cheaper than making every vertex shader carry them.
        if (blended.Length < mesh.Vertices.Length)
            blended = new MeshVertex[mesh.Vertices.Length];
        mesh.Blend(shares, blended);
        shares.CopyTo(copy.Shares);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData<MeshVertex>(
            BufferTargetARB.ArrayBuffer, blended.AsSpan(0, mesh.Vertices.Length), BufferUsageARB.DynamicDraw);
    }

    public void FreeUnused()
    {
        // Backwards, so that a removal does not shift the entries still to be visited.
        for (var index = copies.Count - 1; index >= 0; index--)
        {
            if (copies[index] is not { Owner.IsAlive: false } copy)
                continue;

            gl.DeleteVertexArray(copy.VertexArray);
            gl.DeleteBuffer(copy.Vertices);
            gl.DeleteBuffer(copy.Indices);
            copies.RemoveAt(index);
        }
    }

    private Copy Upload(Mesh mesh, object owner)
    {
        var copy =
            new Copy(new WeakReference(owner), gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), new float[mesh.Morphs.Count]);
        byOwner.Add(owner, copy);
        copies.Add(copy);
        // Bound first, because the vertex array records the index buffer and the attribute layout
        // set below.
        gl.BindVertexArray(copy.VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The outline's triangles follow the mesh's own in one buffer; see MaterialPainter.Draw.
        var indices = mesh.Indices;
        var outline = mesh.OutlineIndices;
        // With 300 own indices and 120 for the outline this is 1680 bytes, and the outline starts
        // at byte 1200.
        var indexBytes = (nuint)((indices.Length + outline.Length) * sizeof(int));
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indexBytes, null, BufferUsageARB.StaticDraw);
        gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, indices);
        gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, indices.Length * sizeof(int), outline);

        var stride = (uint)sizeof(MeshVertex);
        // Two vectors take 24 bytes, so the attributes from 2 on start at bytes 24, 28, 32 and 36.
        // These offsets must follow the field order of MeshVertex.
        var bytes = (byte*)(2 * sizeof(Vector3));
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)sizeof(Vector3));
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, bytes);
        gl.VertexAttribPointer(3, 4, VertexAttribPointerType.UnsignedByte, true, stride, bytes + sizeof(uint));
        gl.VertexAttribIPointer(4, 4, VertexAttribIType.UnsignedByte, stride, bytes + 2 * sizeof(uint));
        gl.VertexAttribPointer(5, 4, VertexAttribPointerType.Float, false, stride, bytes + 3 * sizeof(uint));
        for (var attribute = 0u; attribute <= 5; attribute++)
            gl.EnableVertexAttribArray(attribute);
        return copy;
    }

    /// <summary>
    /// Owner is weak because the list holds the copy strongly and would otherwise keep the owner
    /// alive. Shares starts at all zeros, which matches the plain vertices first uploaded.
    /// </summary>
    private sealed record Copy(WeakReference Owner, uint VertexArray, uint Vertices, uint Indices, float[] Shares);
}
