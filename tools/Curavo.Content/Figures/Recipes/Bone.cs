using System.Numerics;

namespace Curavo.Content.Figures.Recipes;

/// <summary>A bone that turns about <paramref name="From"/>. At rest its axes are those of the figure.</summary>
/// <param name="Parent">The index of its parent, or -1.</param>
public sealed record Bone(string Name, int Parent, Vector3 From, Vector3 To);
