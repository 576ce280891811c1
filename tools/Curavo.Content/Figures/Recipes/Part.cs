using System.Numerics;
using Curavo.Content.Figures.Fields;

namespace Curavo.Content.Figures.Recipes;

/// <summary>One solid of one colour. Each is meshed by itself, so the edges between colours stay crisp.</summary>
public sealed class Part
{
    public required Shape Shape { get; init; }

    public required MeshDesign Mesh { get; init; }

    /// <summary>The bones that may move it; each vertex follows the nearest.</summary>
    public required int[] Bones { get; init; }

    public required Vector3 Color { get; init; }

    public required IReadOnlyList<Paint> Paints { get; init; }

    public required float Gloss { get; init; }

    /// <summary>From 0, shaded, to 1, its own colour whatever the light.</summary>
    public required float Glow { get; init; }

    /// <summary>The weight of its outline. At 0 it is a decal, which neither casts nor takes shade.</summary>
    public required float Line { get; init; }

    /// <summary>How many times closer than usual the mesh must stay to the shape.</summary>
    public required float Detail { get; init; }

    /// <summary>The side of a meshing cell in metres, or 0 to choose it by the part's size.</summary>
    public required float Cell { get; init; }
}
