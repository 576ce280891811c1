using System.Numerics;

namespace Curavo.Content.Figures.Recipes;

/// <summary>A movement: for each bone that takes part, evenly spaced samples from the first moment to the last.</summary>
/// <param name="Layer">The animator layer that plays it, or null for the first.</param>
/// <param name="Turns">Pitch, yaw and roll in radians.</param>
public sealed record ClipDesign(
    string Name,
    float Seconds,
    bool Loops,
    string? Layer,
    IReadOnlyDictionary<int, Vector3[]> Turns,
    IReadOnlyDictionary<int, Vector3[]> Moves,
    IReadOnlyDictionary<int, Vector3[]> Scales)
{
    public static Quaternion Rotation(Vector3 turn) => Quaternion.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z);

    /// <summary>For each bone, what carries a resting vertex to its place at <paramref name="t"/>, from 0 to 1.</summary>
    public Matrix4x4[] PoseAt(float t, IReadOnlyList<Bone> bones)
    {
        var pose = new Matrix4x4[bones.Count];
        foreach (var (index, bone) in bones.Index())
        {
            pose[index] = Matrix4x4.CreateTranslation(-bone.From)
                * Matrix4x4.CreateScale(Sample(Scales, Vector3.One))
                * Matrix4x4.CreateFromQuaternion(Rotation(Sample(Turns, Vector3.Zero)))
                * Matrix4x4.CreateTranslation(bone.From + Sample(Moves, Vector3.Zero))
                * (bone.Parent < 0 ? Matrix4x4.Identity : pose[bone.Parent]);

            Vector3 Sample(IReadOnlyDictionary<int, Vector3[]> tracks, Vector3 rest) =>
                tracks.TryGetValue(index, out var track) ? track[(int)MathF.Round(t * (track.Length - 1))] : rest;
        }

        return pose;
    }
}
