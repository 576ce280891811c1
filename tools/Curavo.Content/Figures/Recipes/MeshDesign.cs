namespace Curavo.Content.Figures.Recipes;

/// <summary>Parts that the game shows, hides and colours together. Each material draws all of them once.</summary>
/// <param name="Follows">
/// The mesh whose morphs this one carries, each vertex moving as the surface of that mesh nearest to it does; its own
/// shapes then have no morphs of their own.
/// </param>
public sealed record MeshDesign(string Name, MaterialDesign[] Materials, string[] Morphs, string? Follows = null);
