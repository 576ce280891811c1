using Curavo.Content.Figures.Meshing;
using Curavo.Content.Figures.Recipes;

namespace Curavo.Content.Figures.Baking;

/// <summary>The finished parts of one mesh.</summary>
/// <param name="OutlineIndices">Coarser triangles over the outlined vertices, for the outline and halo.</param>
/// <param name="Morphs">The complete form of each morph of the design, vertex for vertex.</param>
public sealed record BakedMesh(MeshDesign Design, Vertex[] Vertices, int[] Indices, int[] OutlineIndices, Surface[] Morphs);
