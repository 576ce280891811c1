using System.Numerics;

namespace Curavo.Content.Figures.Meshing;

/// <summary>A triangle mesh; front faces wind counter-clockwise.</summary>
public sealed record Surface(Vector3[] Positions, Vector3[] Normals, int[] Indices)
{
    /// <summary>The same mesh with only the given triangles and the vertices they use.</summary>
    public Surface Keeping(IReadOnlyList<int> indices)
    {
        var used = indices.Distinct().ToArray();
        var renumbered = new int[Positions.Length];
        for (var index = 0; index < used.Length; index++)
            renumbered[used[index]] = index;

        return new Surface(
            [.. used.Select(vertex => Positions[vertex])],
            [.. used.Select(vertex => Normals[vertex])],
            [.. indices.Select(vertex => renumbered[vertex])]);
    }
}
