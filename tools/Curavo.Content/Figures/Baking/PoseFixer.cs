using System.Numerics;
using Curavo.Content.Figures.Meshing;
using Curavo.Content.Figures.Recipes;
using Curavo.Content.Pipeline;

namespace Curavo.Content.Figures.Baking;

/// <summary>Works out a <see cref="FixDesign"/>: the resting shift that skinning in the pose turns into the mended place.</summary>
public static class PoseFixer
{
    /// <summary>A vertex that one bone holds this firmly is left as it is, and so is one that the bone barely touches.</summary>
    private const float Firm = 0.97f;
    private const float Faint = 0.05f;

    // The mended hold of the bone grows from nothing this far before its joint to all of it this far past, and fades
    // again between these distances from its axis: beyond them lies what the bone before it carries, such as the side
    // of the chest under a hanging arm.
    private const float Before = 0.015f;
    private const float Past = 0.045f;
    private const float Within = 0.045f;
    private const float Beyond = 0.1f;

    // No vertex is moved farther at rest; one whose bones fold against each other would otherwise fly off.
    private const float Farthest = 0.1f;

    public static Surface Fix(FigureDesign design, FixDesign fix, BakedMesh mesh)
    {
        var clip = design.Clips.GetValueOrDefault(fix.Clip)
            ?? throw new ContentException(design.Recipe.File, fix.Name, $"no clip is called {fix.Clip}");
        var pose = clip.PoseAt(fix.Moment, design.Bones);
        var bone = design.Bones.FindIndex(found => found.Name == fix.Bone);
        var positions = mesh.Vertices.Select(vertex => vertex.Position + Shift(vertex, pose, design.Bones[bone], bone)).ToArray();
        return new Surface(positions, [.. mesh.Vertices.Select(vertex => vertex.Normal)], []);
    }

    private static Vector3 Shift(Vertex vertex, Matrix4x4[] pose, Bone bone, int index)
    {
        var (weights, bones) = (vertex.Weights, vertex.Bones);
        var slot = Enumerable.Range(0, 4).FirstOrDefault(slot => (int)bones[slot] == index && weights[slot] > 0, -1);
        if (slot < 0 || weights[slot] >= Firm || weights[slot] < Faint)
            return Vector3.Zero;

        var direction = Vector3.Normalize(bone.To - bone.From);
        var along = Vector3.Dot(vertex.Position - bone.From, direction);

        // The far end of the bone is another joint's, such as the elbow's, which is not to be mended here.
        if (along > Vector3.Distance(bone.From, bone.To) / 2)
            return Vector3.Zero;

        var across = (vertex.Position - bone.From - (direction * along)).Length();
        var hold = Smooth((along + Before) / (Before + Past)) * (1 - Smooth((across - Within) / (Beyond - Within)));
        var rest = 1 - weights[slot];
        var (blended, mended) = (default(Matrix4x4), default(Matrix4x4));
        for (var other = 0; other < 4; other++)
        {
            var share = other == slot ? hold : rest > 0 ? weights[other] / rest * (1 - hold) : 0;
            blended += pose[(int)bones[other]] * weights[other];
            mended += pose[(int)bones[other]] * share;
        }

        if (!Matrix4x4.Invert(blended, out var undo))
            return Vector3.Zero;

        var shift = Vector3.Transform(Vector3.Transform(vertex.Position, mended), undo) - vertex.Position;
        return shift.Length() > Farthest ? Vector3.Normalize(shift) * Farthest : shift;
    }

    private static float Smooth(float t)
    {
        var clamped = Math.Clamp(t, 0, 1);
        return clamped * clamped * (3 - (2 * clamped));
    }
}
