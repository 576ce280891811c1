using System.Numerics;

namespace Curavo.Engine.Models;

/// <summary>Coloured triangles, shared by all copies of a model and never changed.</summary>
/// <param name="outline">
/// Coarser triangles over the same vertices for the outline and halo; without them, the outlined part of the mesh's own.
/// </param>
public sealed class Mesh(MeshVertex[] vertices, int[] indices, Morph[] morphs, int[]? outline = null)
{
    private readonly int[] outline = outline ?? indices[..OutlinedCount(vertices, indices)];

    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public IReadOnlyList<Morph> Morphs => morphs;

    /// <summary>At rest, without morphs.</summary>
    public Bounds Bounds { get; } =
        vertices.Select(vertex => new Bounds(vertex.Position, vertex.Position)).Aggregate((all, next) => all.Union(next));

    /// <summary>What the outline and halo are drawn from.</summary>
    public ReadOnlySpan<int> OutlineIndices => outline;

    /// <summary>For each joint, the resting bounds of all that it helps to move, morphs included. A rigid mesh has one.</summary>
    internal Bounds?[] JointBounds { get; } = MeasureJoints(vertices, morphs);

    /// <summary>Writes the vertices with each morph added by its share, from 0 to 1.</summary>
    public void Blend(ReadOnlySpan<float> shares, Span<MeshVertex> result)
    {
        vertices.CopyTo(result);
        for (var index = 0; index < morphs.Length; index++)
        {
            var (morph, share) = (morphs[index], shares[index]);
            for (var vertex = 0; share != 0 && vertex < vertices.Length; vertex++)
            {
                result[vertex] = result[vertex] with
                {
                    Position = result[vertex].Position + morph.Positions[vertex] * share,
                    Normal = result[vertex].Normal + morph.Normals[vertex] * share,
                };
            }
        }
    }

    /// <summary>The indices up to the last outlined triangle; decals come after it.</summary>
    private static int OutlinedCount(MeshVertex[] vertices, int[] indices) =>
        (Array.FindLastIndex(indices, index => vertices[index].IsOutlined) + 3) / 3 * 3;

    private static Bounds?[] MeasureJoints(MeshVertex[] vertices, Morph[] morphs)
    {
        var joints = new Bounds?[ModelRenderer.MostJoints];
        foreach (var (index, vertex) in vertices.Index())
        {
            var (low, high) = (vertex.Position, vertex.Position);
            foreach (var morph in morphs)
            {
                low += Vector3.Min(morph.Positions[index], Vector3.Zero);
                high += Vector3.Max(morph.Positions[index], Vector3.Zero);
            }

            for (var slot = 0; slot < 4; slot++)
            {
                ref var joint = ref joints[vertex.Bones >> (slot * 8) & 0xFF];
                if (vertex.Weights[slot] > 0)
                    joint = joint?.Union(new Bounds(low, high)) ?? new Bounds(low, high);
            }
        }

        return joints;
    }
}
