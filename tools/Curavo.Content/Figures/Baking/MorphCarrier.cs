using System.Numerics;
using Curavo.Content.Figures.Meshing;

namespace Curavo.Content.Figures.Baking;

/// <summary>
/// Gives a mesh the morphs of another that encloses it: each vertex moves as the nearby surface of the other does, fully
/// where it touches that surface and less the deeper it lies, so that what sits just under the skin swells with it and
/// what lies deep inside barely stirs.
/// </summary>
public static class MorphCarrier
{
    /// <summary>The depth at which a vertex moves half as far as the surface above it.</summary>
    public const float HalfDepth = 0.05f;

    /// <summary>Beyond this no surface moves a vertex.</summary>
    public const float Reach = 0.16f;

    private const float Cell = 0.04f;

    // Surface vertices this much farther than the nearest still count, so that a vertex follows a patch, not a point.
    private const float Spread = 0.015f;

    public static Surface[] Carry(BakedMesh leader, BakedMesh follower)
    {
        var grid = new Dictionary<(int, int, int), List<int>>();
        foreach (var (index, vertex) in leader.Vertices.Index())
        {
            var key = CellOf(vertex.Position);
            if (!grid.TryGetValue(key, out var list))
                grid[key] = list = [];
            list.Add(index);
        }

        var shifts = follower.Design.Morphs.Select(name => leader.Morphs[Array.IndexOf(leader.Design.Morphs, name)])
            .Select(morph => morph.Positions.Zip(leader.Vertices, (moved, rest) => moved - rest.Position).ToArray()).ToArray();
        var carried = shifts.Select(_ => new Vector3[follower.Vertices.Length]).ToArray();
        Parallel.For(0, follower.Vertices.Length, vertex =>
        {
            var point = follower.Vertices[vertex].Position;
            var near = Near(grid, leader, point);
            if (near.Count == 0)
                return;

            var nearest = near.Min(found => found.Distance);
            var (weights, total) = (new List<(int Index, float Weight)>(), 0f);
            foreach (var (index, distance) in near.Where(found => found.Distance <= nearest + Spread))
            {
                var weight = 1 / ((distance * distance) + 1e-6f);
                weights.Add((index, weight));
                total += weight;
            }

            var share = 1 / (1 + (nearest / HalfDepth));
            for (var morph = 0; morph < shifts.Length; morph++)
            {
                var shift = Vector3.Zero;
                foreach (var (index, weight) in weights)
                    shift += shifts[morph][index] * weight;
                carried[morph][vertex] = shift / total * share;
            }
        });

        return [.. carried.Select(shift => new Surface(
            [.. follower.Vertices.Select((vertex, index) => vertex.Position + shift[index])],
            [.. follower.Vertices.Select(vertex => vertex.Normal)],
            []))];
    }

    private static List<(int Index, float Distance)> Near(Dictionary<(int, int, int), List<int>> grid, BakedMesh leader, Vector3 point)
    {
        var found = new List<(int, float)>();
        var (x, y, z) = CellOf(point);
        var rings = (int)MathF.Ceiling(Reach / Cell);
        for (var dx = -rings; dx <= rings; dx++)
        {
            for (var dy = -rings; dy <= rings; dy++)
            {
                for (var dz = -rings; dz <= rings; dz++)
                {
                    if (!grid.TryGetValue((x + dx, y + dy, z + dz), out var list))
                        continue;
                    foreach (var index in list)
                    {
                        var distance = Vector3.Distance(point, leader.Vertices[index].Position);
                        if (distance <= Reach)
                            found.Add((index, distance));
                    }
                }
            }
        }

        return found;
    }

    private static (int, int, int) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Y / Cell), (int)MathF.Floor(point.Z / Cell));
}
