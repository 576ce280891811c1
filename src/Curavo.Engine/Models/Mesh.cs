namespace Curavo.Engine.Models;

/// <summary>Coloured triangles, shared by all copies of a model and never changed.</summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices, Morph[] morphs)
{
    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public IReadOnlyList<Morph> Morphs => morphs;

    /// <summary>At rest, without morphs.</summary>
    public Bounds Bounds { get; } =
        vertices.Select(vertex => new Bounds(vertex.Position, vertex.Position)).Aggregate((all, next) => all.Union(next));

    /// <summary>The indices up to the last outlined triangle; decals come after it.</summary>
    public int OutlinedIndexCount { get; } = (Array.FindLastIndex(indices, index => vertices[index].IsOutlined) + 3) / 3 * 3;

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
}
