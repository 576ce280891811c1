/*
 * Each frame copies the mesh's own vertices, passes each copy through the waves in turn, rebuilds
 * the normals from the moved triangles and hands the result to the renderer as its deformed shape.
 * Starting from the mesh, not from the last result, keeps the ripples from adding up.
 */
using Curavo.Engine.Models;

namespace Curavo.Game.Ui.Animations;

/// <summary>Ripples the mesh on its node with waves, the first two of which run towards targets.</summary>
public sealed class PerlinAnimateMesh : Component
{
    public Node? Target1 { get; set; }

    public Node? Target2 { get; set; }

    public IReadOnlyList<WaveSystem> Waves { get; init; } = [];

    public void CalculateWaves()
    {
        Steer(0, Target1);
        Steer(1, Target2);
        var renderer = Node.Require<ModelRenderer>();
        var vertices = renderer.Mesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
            vertex = vertex with { Position = Waves.Aggregate(vertex.Position, (point, wave) => wave.ApplyHeight(point)) };

        RenewNormals(vertices, renderer.Mesh.Indices);
        renderer.Deformed = vertices;
    }

    protected override void OnFrame() => CalculateWaves();

    private static void RenewNormals(MeshVertex[] vertices, ReadOnlySpan<int> indices)
    {
        var sums = new Vector3[vertices.Length];
        for (var first = 0; first + 2 < indices.Length; first += 3)
        {
            var corner = vertices[indices[first]].Position;
            // Left at its full length, twice the triangle's area, so that larger triangles weigh
            // more in the normal of a shared vertex.
            var normal = Vector3.Cross(vertices[indices[first + 1]].Position - corner, vertices[indices[first + 2]].Position - corner);
            foreach (var index in indices.Slice(first, 3))
                sums[index] += normal;
        }

        for (var index = 0; index < vertices.Length; index++)
        {
            // A vertex with a zero sum, such as one that no triangle uses, keeps the mesh's
            // normal; normalizing zero would give NaN.
            if (sums[index] != Vector3.Zero)
                vertices[index] = vertices[index] with { Normal = Vector3.Normalize(sums[index]) };
        }
    }

    private void Steer(int wave, Node? target)
    {
        if (wave < Waves.Count && target is not null)
            Waves[wave].Direction = target.Position - Node.Position;
    }
}
