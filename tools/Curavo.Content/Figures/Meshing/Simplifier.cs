using System.Numerics;
using static Curavo.Content.Figures.Fields.FieldMath;

namespace Curavo.Content.Figures.Meshing;

/// <summary>Collapses edges for as long as the mesh stays within a distance of where it was.</summary>
/// <remarks>Sweeps with a rising limit take the cheapest edges first, several times faster than a priority queue would.</remarks>
public sealed class Simplifier
{
    private const float LeastFacing = 0.35f;

    // A hull face that turns far from its vertices' normals may face away where the mesh faces the eye, and show.
    private const float LeastFacingInPlace = 0.85f;
    private static readonly float[] SweepLimits = [0.02f, 0.04f, 0.07f, 0.1f, 0.15f, 0.2f, 0.3f, 0.4f, 0.55f, 0.75f, 1, 1, 1, 1];

    private readonly Vector3[] positions;
    private readonly Vector3[] normals;
    private readonly int[] indices;
    private readonly Quadric[] quadrics;
    private readonly float tolerance;
    private readonly float longestEdge;
    private readonly bool inPlace;
    private readonly bool[] touched;
    private readonly int[] firstCorner;
    private readonly int[] nextCorner;
    private readonly List<Vector3>?[] dropped;
    private int indexCount;

    private Simplifier(Surface surface, float tolerance, float longestEdge, bool inPlace)
    {
        this.tolerance = tolerance;
        this.longestEdge = longestEdge;
        this.inPlace = inPlace;
        positions = [.. surface.Positions];
        normals = [.. surface.Normals];
        indices = [.. surface.Indices];
        indexCount = indices.Length;
        quadrics = [.. positions.Zip(normals, (position, normal) => new Quadric(position, normal))];
        touched = new bool[positions.Length];
        firstCorner = new int[positions.Length];
        nextCorner = new int[indices.Length];
        dropped = new List<Vector3>?[inPlace ? positions.Length : 0];
    }

    /// <summary>The normals of the result are those of its faces, averaged by area.</summary>
    public static Surface Simplify(Surface surface, float tolerance, float longestEdge)
    {
        var mesh = new Simplifier(surface, tolerance, longestEdge, inPlace: false);
        foreach (var limit in SweepLimits)
            mesh.Sweep(limit);

        var faceNormals = new Vector3[mesh.positions.Length];
        for (var corner = 0; corner < mesh.indexCount; corner++)
            faceNormals[mesh.indices[corner]] += mesh.FaceNormal(corner - corner % 3);
        return new Surface(mesh.positions, [.. faceNormals.Select(Unit)], []).Keeping(mesh.indices[..mesh.indexCount]);
    }

    /// <summary>
    /// Triangles over the same vertices, fewer of them: each edge collapses onto one of its ends, so no vertex moves and
    /// whatever a vertex carries (bones, weights, morphs) still fits the coarser mesh.
    /// </summary>
    public static int[] Coarsen(Surface surface, float tolerance, float longestEdge)
    {
        var mesh = new Simplifier(surface, tolerance, longestEdge, inPlace: true);
        foreach (var limit in SweepLimits)
            mesh.Sweep(limit);

        return mesh.indices[..mesh.indexCount];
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
        meeting = inPlace ? positions[a] : (positions[a] + positions[b]) / 2;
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
        // The end that stays keeps its index, so that in place the survivor is the vertex already standing there.
        if (inPlace && meeting == positions[b] && meeting != positions[a])
            (a, b) = (b, a);

        var (fromA, fromB) = (positions[a], positions[b]);
        positions[a] = positions[b] = meeting;
        var bulges = inPlace && (Bulges(b, a, fromB) || Bulges(b, a, dropped[b]) || Bulges(b, a, dropped[a]));
        if (bulges || FoldsOver(a, b) || FoldsOver(b, a))
        {
            (positions[a], positions[b]) = (fromA, fromB);
            return;
        }

        for (var corner = firstCorner[b]; corner >= 0; corner = nextCorner[corner])
            indices[corner] = a;
        normals[a] = meeting == fromA ? normals[a] : meeting == fromB ? normals[b] : Unit(normals[a] + normals[b]);
        quadrics[a].Add(quadrics[b]);
        touched[a] = touched[b] = true;
        if (inPlace)
        {
            // What the survivor's faces now stand for, so that later collapses keep within all of it.
            var survivor = dropped[a] ??= [];
            survivor.Add(fromB);
            survivor.AddRange(dropped[b] ?? []);
            dropped[b] = null;
        }
    }

    private bool FoldsOver(int vertex, int partner)
    {
        for (var corner = firstCorner[vertex]; corner >= 0; corner = nextCorner[corner])
        {
            var face = corner - corner % 3;
            var (a, b, c) = (indices[face], indices[face + 1], indices[face + 2]);
            if (a == partner || b == partner || c == partner || IsCollapsed(face))
                continue;

            var facing = Vector3.Dot(Unit(FaceNormal(face)), Unit(normals[a] + normals[b] + normals[c]));
            if (facing < (inPlace ? LeastFacingInPlace : LeastFacing))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether the faces that the gone vertex leaves to its partner would stand out beyond where it was. A hull drawn
    /// behind the mesh must stay within it, or it shows through in specks.
    /// </summary>
    private bool Bulges(int gone, int partner, List<Vector3>? places)
    {
        foreach (var place in places ?? [])
        {
            if (Bulges(gone, partner, place))
                return true;
        }

        return false;
    }

    private bool Bulges(int gone, int partner, Vector3 wasAt)
    {
        for (var corner = firstCorner[gone]; corner >= 0; corner = nextCorner[corner])
        {
            var face = corner - corner % 3;
            var (a, b, c) = (indices[face], indices[face + 1], indices[face + 2]);
            if (a == partner || b == partner || c == partner || IsCollapsed(face))
                continue;

            if (Vector3.Dot(Unit(FaceNormal(face)), wasAt - positions[a]) < 0)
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
