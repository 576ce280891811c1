namespace Curavo.Content.Figures.Recipes;

/// <summary>One of the shaders of the engine, with numbers and colours for it.</summary>
public sealed record MaterialDesign(string Name, string Shader, IReadOnlyDictionary<string, object> Values);
