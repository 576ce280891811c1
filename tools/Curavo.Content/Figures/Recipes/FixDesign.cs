namespace Curavo.Content.Figures.Recipes;

/// <summary>
/// A morph that mends the skin round one joint in one pose of a clip: at 100 percent in that pose, what the bone and
/// the bones before it share no longer stretches between them, as the skin between a raised arm and the chest does; each
/// vertex follows the bone on whose side of the joint it lies.
/// </summary>
/// <param name="Moment">The moment of the clip, from 0 to 1.</param>
/// <param name="Bone">The bone that starts at the joint, such as the upper arm at the shoulder.</param>
public sealed record FixDesign(string Name, string Mesh, string Clip, float Moment, string Bone);
