namespace Curavo.Content.Figures.Recipes;

/// <summary>Parts that the game shows, hides and colours together. Each material draws all of them once.</summary>
public sealed record MeshDesign(string Name, MaterialDesign[] Materials, string[] Morphs);
