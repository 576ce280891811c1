using Curavo.Content.Figures.Fields;
using Curavo.Content.Figures.Recipes;

namespace Curavo.Content.Figures.Baking;

/// <summary>A finished figure, ready to be saved or pictured.</summary>
public sealed record Figure(FigureDesign Design, IReadOnlyList<BakedMesh> Meshes)
{
    public string Name => Design.Recipe.Name;

    public int TriangleCount => Meshes.Sum(mesh => mesh.Indices.Length / 3);

    public Bounds Bounds { get; } = Bounds.Of(Meshes.SelectMany(mesh => mesh.Vertices).Select(vertex => vertex.Position));

    /// <summary>The bounds of the shape that the recipe has set under a name, or else those of the whole figure.</summary>
    public Bounds BoundsOf(string name) => Design.Values.Find(name) is Shape shape ? shape.Bounds : Bounds;
}
