using System.Numerics;
using static Curavo.Content.Figures.Fields.FieldMath;

namespace Curavo.Content.Figures.Meshing;

/// <summary>Collapses edges for as long as the mesh stays within a distance of where it was.</summary>
/// <remarks>Sweeps with a rising limit take the cheapest edges first, several times faster than a priority queue would.</remarks>
public sealed class Simplifier
{
    private const float LeastFacing = 0.35f;
    private static readonly float[] SweepLimits = [0.02f, 0.04f, 0.07f, 0.1f, 0.15f, 0.2f, 0.3f, 0.4f, 0.55f, 0.75f, 1, 1, 1, 1];

    private readonly Vector3[] positions;
    private readonly Vector3[] normals;
    private readonly int[] indices;
    private readonly Quadric[] quadrics;
    private readonly float tolerance;
    private readonly float longestEdge;
    private readonly bool[] touched;
    private readonly int[] firstCorner;
    private readonly int[] nextCorner;
    private int indexCount;

    private Simplifier(Surface surface, float tolerance, float longestEdge)
    {
        this.tolerance = tolerance;
        this.longestEdge = longestEdge;
        positions = [.. surface.Positions];
        normals = [.. surface.Normals];
        indices = [.. surface.Indices];
        indexCount = indices.Length;
        quadrics = [.. positions.Zip(normals, (position, normal) => new Quadric(position, normal))];
        touched = new bool[positions.Length];
        firstCorner = new int[positions.Length];
        nextCorner = new int[indices.Length];
    }

    /// <summary>The normals of the result are those of its faces, averaged by area.</summary>
    public static Surface Simplify(Surface surface, float tolerance, float longestEdge)
    {
        var mesh = new Simplifier(surface, tolerance, longestEdge);
        foreach (var limit in SweepLimits)
            mesh.Sweep(limit);

        var faceNormals = new Vector3[mesh.positions.Length];
        for (var corner = 0; corner < mesh.indexCount; corner++)
            faceNormals[mesh.indices[corner]] += mesh.FaceNormal(corner - corner % 3);
        return new Surface(mesh.positions, [.. faceNormals.Select(Unit)], []).Keeping(mesh.indices[..mesh.indexCount]);
    }

    private void Sweep(float limit)
    {
        Array.Clear(touched);
        Array.Fill(firstCorner, -1);
        for (var corner = 0; corner < indexCount; corner++)
        {
            nextCorner[corner] = firstCorner[indices[corner]];
            firstCorner[indices[corner]] = corner;
        }

        for (var corner = 0; corner < indexCount; corner++)
        {
            var (a, b) = (indices[corner], indices[corner % 3 == 2 ? corner - 2 : corner + 1]);
            if (a < b && !touched[a] && !touched[b] && Cost(a, b, out var meeting) < limit)
                TryCollapse(a, b, meeting);
        }

        var kept = 0;
        for (var face = 0; face < indexCount; face += 3)
        {
            if (IsCollapsed(face))
                continue;

            indices.AsSpan(face, 3).CopyTo(indices.AsSpan(kept));
            kept += 3;
        }

        indexCount = kept;
    }

    /// <summary>1 is the most that a collapse may cost.</summary>
    private double Cost(int a, int b, out Vector3 meeting)
    {
        var both = quadrics[a];
        both.Add(quadrics[b]);
        meeting = (positions[a] + positions[b]) / 2;
        var error = both.At(meeting);
        foreach (var end in (ReadOnlySpan<Vector3>)[positions[a], positions[b]])
        {
            if (both.At(end) is var atEnd && atEnd < error)
                (error, meeting) = (atEnd, end);
        }

        var length = Vector3.Distance(positions[a], positions[b]) / longestEdge;
        return error / (both.Planes * tolerance * tolerance) + length * length * length;
    }

    private void TryCollapse(int a, int b, Vector3 meeting)
    {
        var (fromA, fromB) = (positions[a], positions[b]);
        positions[a] = positions[b] = meeting;
        if (FoldsOver(a, b) || FoldsOver(b, a))
        {
            (positions[a], positions[b]) = (fromA, fromB);
            return;
        }

        for (var corner = firstCorner[b]; corner >= 0; corner = nextCorner[corner])
            indices[corner] = a;
        normals[a] = meeting == fromA ? normals[a] : meeting == fromB ? normals[b] : Unit(normals[a] + normals[b]);
        quadrics[a].Add(quadrics[b]);
        touched[a] = touched[b] = true;
    }

    private bool FoldsOver(int vertex, int partner)
    {
        for (var corner = firstCorner[vertex]; corner >= 0; corner = nextCorner[corner])
        {
            var face = corner - corner % 3;
            var (a, b, c) = (indices[face], indices[face + 1], indices[face + 2]);
            if (a == partner || b == partner || c == partner || IsCollapsed(face))
                continue;

            if (Vector3.Dot(Unit(FaceNormal(face)), Unit(normals[a] + normals[b] + normals[c])) < LeastFacing)
                return true;
        }

        return false;
    }

    private bool IsCollapsed(int face) =>
        indices[face] == indices[face + 1] || indices[face] == indices[face + 2] || indices[face + 1] == indices[face + 2];

    private Vector3 FaceNormal(int face)
    {
        var corner = positions[indices[face]];
        return Vector3.Cross(positions[indices[face + 1]] - corner, positions[indices[face + 2]] - corner);
    }
}
