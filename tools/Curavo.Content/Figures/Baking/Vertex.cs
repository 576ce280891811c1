using System.Numerics;

namespace Curavo.Content.Figures.Baking;

/// <summary>A finished vertex.</summary>
/// <param name="Color">The colour, with the share of open sky (1 less occlusion) in W.</param>
/// <param name="Finish">Gloss, glow and outline weight.</param>
/// <param name="Bones">Up to four bone indices, matching <paramref name="Weights"/>.</param>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector4 Color, Vector3 Finish, Vector4 Bones, Vector4 Weights);
