/*
 * Turns the shape of one part into triangles and then into finished vertices. Mesh comes first: it
 * extracts the surface, simplifies it, settles it back on the shape and drops faces hidden in
 * neighbouring parts. Dress and Outline both take the surface it returns, so their results share
 * its vertex numbers. Dress adds paint, the share of open sky and bone weights point by point.
 */
using System.Numerics;
using Curavo.Content.Figures.Fields;
using Curavo.Content.Figures.Meshing;
using Curavo.Content.Figures.Recipes;
using static Curavo.Content.Figures.Fields.FieldMath;

namespace Curavo.Content.Figures.Baking;

/// <summary>Meshes one part and gives its vertices colour, shade and bones.</summary>
public sealed class PartBaker(FigureDesign design, Part part)
{
    private const float Tolerance = 0.0017f;
    private const float LongestEdge = 0.11f;

    // The outline is only a few millimetres wide, so its hull may stray by less than half of that before it shows.
    private const float OutlineTolerance = 0.0025f;
    private const float CellsAcross = 60;
    private const float SmallestCell = 0.002f;
    private const float LargestCell = 0.008f;
    private const float BurialDepth = 0.005f;
    private const float WeightFalloff = 28;
    private static readonly float[] OcclusionReaches = [0.025f, 0.05f, 0.09f];
    private static readonly Vector3 SkyBias = new(0, 0.45f, 0);

    // Only parts of the same mesh count: the game may hide any other.
    private readonly Part[] neighbours = [.. design.Parts.Where(other => other.Mesh == part.Mesh && other.Line > 0
        && other.Shape.Bounds.Grow(OcclusionReaches[^1] * 2).Intersect(part.Shape.Bounds).Size is { X: > 0, Y: > 0, Z: > 0 })];

    public Surface Mesh()
    {
        var shape = part.Shape;
        // A side of 0.3 gives cells of 0.005, while 0.06 is held at 0.002 and 0.9 at 0.008. A cell
        // size set on the part skips these limits.
        var cell = part.Cell > 0 ? part.Cell : Math.Clamp(shape.Bounds.LongestSide / CellsAcross, SmallestCell, LargestCell);
        // Small parts get a tighter tolerance so that they keep their form: at detail 1, a side of
        // 0.1 allows 0.0012 instead of 0.0017. Detail 4 quarters the first limit but only halves
        // the longest edge.
        var tolerance = MathF.Min(Tolerance / part.Detail, shape.Bounds.LongestSide * 0.012f);
        var surface = Simplifier.Simplify(SurfaceNet.Mesh(shape, cell), tolerance, LongestEdge / MathF.Sqrt(part.Detail));
        for (var vertex = 0; vertex < surface.Positions.Length; vertex++)
        {
            // The field's own normal is smoother, except at creases, where it would smear across the large faces beside them.
            var (point, ofFaces) = (surface.Positions[vertex], surface.Normals[vertex]);
            var ofField = shape.NormalAt(point, cell * 0.7f);
            // The face normal stands alone while the dot product is 0.9 or less, and the field's
            // takes over fully from about 0.97.
            surface.Normals[vertex] = Unit(Vector3.Lerp(ofFaces, ofField, Saturate((Vector3.Dot(ofField, ofFaces) - 0.9f) * 14)));
            // Simplifying leaves vertices slightly off the shape. The clamp stops a poor distance
            // from throwing one farther than a cell.
            surface.Positions[vertex] -= ofField * Math.Clamp(shape.Distance(point), -cell, cell);
            // Unit leaves a zero vector zero, so this gives a vertex without a usable direction an
            // upward normal.
            if (surface.Normals[vertex].LengthSquared() < 0.5f)
                surface.Normals[vertex] = Vector3.UnitY;
        }

        return DropBuried(surface);
    }

    /// <summary>The coarser triangles, over the same vertices, that the outline and halo are drawn from.</summary>
    public int[] Outline(Surface surface) => part.Line > 0
        ? Simplifier.Coarsen(surface, OutlineTolerance / part.Detail, LongestEdge / MathF.Sqrt(part.Detail))
        : [];

    public Vertex[] Dress(Surface surface)
    {
        // The neighbours of an outlined part include the part itself, so its own hollows darken it
        // too. Decals count as fully open.
        var surroundings = part.Line > 0 && neighbours.Length > 0
            ? Shapes.Blend(0, [.. neighbours.Select(near => near.Shape)])
            : null;
        return [.. surface.Positions.Zip(surface.Normals, (point, normal) =>
        {
            // Paints are laid on in list order, each over the result of those before it.
            var color = part.Paints.Aggregate(part.Color, (under, paint) => paint.Over(under, point));
            var openness = surroundings is null ? 1 : Openness(surroundings, point, normal);
            var (bones, weights) = Weigh(point);
            return new Vertex(
                point, normal, new Vector4(color, openness), new Vector3(part.Gloss, part.Glow, part.Line), bones, weights);
        })];
    }

    private Surface DropBuried(Surface surface)
    {
        // What shares no bone with the part may move away and lay it bare.
        var covers = neighbours.Where(other => other != part && other.Bones.Intersect(part.Bones).Any()).ToArray();
        // A face goes only if its corners and its centre are all buried, since a large face can
        // surface between buried corners.
        var buried = surface.Positions.Select(IsBuried).ToArray();
        var visible = surface.Indices.Chunk(3).Where(face => !face.All(vertex => buried[vertex])
            || !IsBuried((surface.Positions[face[0]] + surface.Positions[face[1]] + surface.Positions[face[2]]) / 3));
        return surface.Keeping([.. visible.SelectMany(face => face)]);

        bool IsBuried(Vector3 point) =>
            covers.Any(cover => cover.Shape.Bounds.DistanceSquared(point) == 0 && cover.Shape.Distance(point) < -BurialDepth);
    }

    private static float Openness(Shape surroundings, Vector3 point, Vector3 normal)
    {
        var skywards = Unit(normal + SkyBias);
        // A sample counts as fully open once the nearest surface is 80% of its reach away: at
        // reach 0.05, a distance of 0.02 gives 0.5.
        return OcclusionReaches.Average(reach => Saturate(surroundings.Distance(point + skywards * reach) / (reach * 0.8f)));
    }

    private (Vector4 Bones, Vector4 Weights) Weigh(Vector3 point)
    {
        if (part.Bones is [var only])
            return (new Vector4(only, 0, 0, 0), Vector4.UnitX);

        var nearest = part.Bones
            .Select(bone => (Bone: bone, Distance: DistanceToSegment(point, design.Bones[bone].From, design.Bones[bone].To)))
            .OrderBy(entry => entry.Distance).Take(4).ToArray();
        var (bones, weights) = (Vector4.Zero, Vector4.Zero);
        foreach (var (slot, entry) in nearest.Index())
        {
            bones[slot] = entry.Bone;
            // Measuring from the nearest bone gives that one 1 before scaling, so the sum cannot
            // vanish far from the bones. A second bone 0.025 farther away gets about 0.5, which
            // ends as shares of 0.67 and 0.33.
            weights[slot] = MathF.Exp((nearest[0].Distance - entry.Distance) * WeightFalloff);
        }

        return (bones, weights / Vector4.Sum(weights));
    }
}
