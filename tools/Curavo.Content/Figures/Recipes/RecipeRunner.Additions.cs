/*
 * Turns single recipe steps into entries of the shared `design`. `RunStep` picks the method by the
 * step's kind and passes the mount already worked out for it. Each method first refuses unknown
 * keys, then evaluates the rest in the step's scope. Meshes, bones and materials are looked up by
 * name among those added so far, so they must be declared before the steps that refer to them.
 * Mistakes are thrown as RecipeException and get their line from the `Locate` around the step.
 */
using System.Numerics;
using Curavo.Content.Figures.Fields;

namespace Curavo.Content.Figures.Recipes;

// The steps that add something to the design.
public sealed partial class RecipeRunner
{
    private const int SamplesPerSecond = 30;
    private const float LargestPart = 6;

    private void AddPart(Step step, Mount mount)
    {
        Allow(step, "part", "color", "gloss", "glow", "line", "cell", "paint");
        var shape = step.Get<Shape>("part").At(mount.Frame);
        // The bounds are measured after placing, so a frame that enlarges the shape counts towards
        // the limit.
        if (shape.Bounds.LongestSide > LargestPart)
            throw new RecipeException("the shape has no end; trim it with .and(...)");

        // A mount without a mesh falls back to the first one declared, and a mount without bones
        // to bone 0.
        design.Parts.Add(new Part
        {
            Shape = shape,
            Mesh = mount.Mesh is null ? design.Meshes.FirstOrDefault() ?? throw new RecipeException("declare a mesh first")
                : design.Meshes.Find(mesh => mesh.Name == mount.Mesh)
                    ?? throw new RecipeException($"no mesh is called {mount.Mesh}"),
            Bones = mount.Bones.Length == 0 ? [0] : [.. mount.Bones.Select(BoneIndex)],
            Detail = mount.Detail,
            Color = step.Get("color", Vector3.One),
            Gloss = step.Get("gloss", 0f),
            Glow = step.Get("glow", 0f),
            Line = step.Get("line", 1f),
            Cell = step.Get("cell", 0f),
            Paints = [.. step.Items("paint").Select(node => ReadPaint(new Step(node, step.Scope), mount.Frame))],
        });
    }

    private static Paint ReadPaint(Step paint, Matrix4x4 frame)
    {
        paint.Allow("where", "color", "fade", "amount");
        // The fade is a length in the mount's units, so it grows with the frame: under a frame
        // that doubles sizes, the default 0.02 becomes 0.04. Only the x axis is measured, which
        // stands for all three when the scale is uniform.
        var scale = Vector3.TransformNormal(Vector3.UnitX, frame).Length();
        return new Paint(
            paint.Get<Shape>("where").At(frame),
            paint.Get<Vector3>("color"),
            paint.Get("fade", 0.02f) * scale,
            paint.Get("amount", 1f));
    }

    /// <summary>
    /// A parent must already be in the list, so its index is lower than its child's; -1 marks a
    /// bone without a parent. Without `to`, the bone ends where it starts.
    /// </summary>
    private void AddBone(Step step, Mount mount)
    {
        Allow(step, "bone", "parent", "from", "to");
        if (design.Bones.Exists(bone => bone.Name == step.Name("bone")))
            throw new RecipeException($"there is a bone called {step.Name("bone")} already");

        var from = step.Get<Vector3>("from");
        design.Bones.Add(new Bone(
            step.Name("bone"),
            step.Has("parent") ? BoneIndex(step.Name("parent")) : -1,
            Vector3.Transform(from, mount.Frame),
            Vector3.Transform(step.Get("to", from), mount.Frame)));
    }

    private int BoneIndex(string name) =>
        design.Bones.FindIndex(bone => bone.Name == name) is >= 0 and var index
            ? index
            : throw new RecipeException($"no bone is called {name}");

    /// <summary>
    /// A second material of the same name replaces the first, but meshes added earlier keep the one
    /// they were given.
    /// </summary>
    private void AddMaterial(Step step)
    {
        Allow(step, "material", "shader", "values");
        var values = step.Section("values");
        design.Materials[step.Name("material")] =
            new MaterialDesign(step.Name("material"), step.Name("shader"), values.Keys.ToDictionary(key => key, values.Value));
    }

    private void AddMesh(Step step)
    {
        Allow(step, "mesh", "materials", "morphs", "follows");
        // This query is lazy: a missing material is reported only when the array for the new mesh
        // is filled below.
        var materials = step.Names("materials").Select(name =>
            design.Materials.GetValueOrDefault(name) ?? throw new RecipeException($"no material is called {name}"));
        if (step.Has("follows"))
        {
            if (step.Has("morphs"))
                throw new RecipeException("a mesh that follows another carries that one's morphs and has none of its own");
            // The leader must not follow another mesh itself, so following is one level deep.
            var leader = design.Meshes.Find(mesh => mesh.Name == step.Name("follows") && mesh.Follows is null)
                ?? throw new RecipeException($"'follows' names no mesh with morphs of its own before it: {step.Name("follows")}");
            design.Meshes.Add(new MeshDesign(step.Name("mesh"), [.. materials], leader.Morphs, leader.Name));
        }
        else
        {
            design.Meshes.Add(new MeshDesign(step.Name("mesh"), [.. materials], step.Names("morphs")));
        }

        if (design.Meshes[^1].Materials.Length == 0)
            throw new RecipeException("'materials' is missing");
    }

    /// <summary>
    /// Adds a morph named after the fix to an existing mesh, along with a record of the clip,
    /// moment and bone it belongs to. The clip is kept by name without a lookup, so it may be
    /// declared later.
    /// </summary>
    private void AddFix(Step step)
    {
        Allow(step, "fix", "mesh", "clip", "moment", "bone");
        var name = step.Name("fix");
        var index = design.Meshes.FindIndex(mesh => mesh.Name == step.Name("mesh") && mesh.Follows is null);
        if (index < 0)
            throw new RecipeException($"a fix needs a mesh with morphs of its own before it, not {step.Name("mesh")}");
        if (design.Meshes[index].Morphs.Contains(name))
            throw new RecipeException($"the mesh {design.Meshes[index].Name} has a morph called {name} already");
        if (!design.Bones.Exists(bone => bone.Name == step.Name("bone")))
            throw new RecipeException($"no bone is called {step.Name("bone")}");

        // The mesh record is replaced by a copy with a longer morph list, at the same index.
        design.Meshes[index] = design.Meshes[index] with { Morphs = [.. design.Meshes[index].Morphs, name] };
        design.Fixes.Add(new FixDesign(name, design.Meshes[index].Name, step.Name("clip"), step.Get<float>("moment"), step.Name("bone")));
    }

    private void AddMorph(Step step)
    {
        Allow(step, "morph", "values");
        var values = step.Section("values");
        // A repeated morph name replaces the whole set of values and does not merge with it.
        design.Morphs[step.Name("morph")] = values.Keys.ToDictionary(key => key, values.Get<float>);
    }

    private void AddClip(Step step)
    {
        Allow(step, "clip", "seconds", "loop", "layer", "let", "turn", "move", "scale");
        var seconds = step.Get<float>("seconds");
        // Half a second gives 15 intervals and so 16 moments, both ends included. A clip of 0.01
        // seconds rounds to 0 intervals; the lower limit of 1 keeps the division on the next line
        // from being by zero.
        var intervals = Math.Max(1, (int)MathF.Round(seconds * SamplesPerSecond));
        // ToArray works out the `let` values once per moment, and all the tracks then share them.
        var moments = Enumerable.Range(0, intervals + 1).Select(index => MomentOf(step, index / (float)intervals)).ToArray();
        design.Clips[step.Name("clip")] = new ClipDesign(
            step.Name("clip"),
            seconds,
            step.Get("loop", 0f) != 0,
            step.Has("layer") ? step.Name("layer") : null,
            ReadTracks("turn"),
            ReadTracks("move"),
            ReadTracks("scale"));

        // Gives each bone, by index, one vector per moment, in the order of `moments`.
        Dictionary<int, Vector3[]> ReadTracks(string key)
        {
            var section = step.Section(key);
            var tracks = new Dictionary<int, Vector3[]>();
            foreach (var bone in section.Keys)
            {
                // The inner `Locate` makes a mistake point at the bone's own entry rather than at
                // the start of the clip.
                Locate(section[bone], () => tracks[BoneIndex(section.Expand(bone))] =
                    [.. moments.Select(moment => Values.As<Vector3>(Values.Of(section[bone], moment)))]);
            }

            return tracks;
        }
    }

    /// <summary>
    /// Makes a scope in which `t` runs from 0 to 1 over the clip. The `let` values are worked out
    /// anew for each moment and in order, so they may use `t` and the ones before them.
    /// </summary>
    private static Scope MomentOf(Step clip, float t)
    {
        var moment = new Scope(clip.Scope) { ["t"] = t };
        var values = clip.Section("let");
        foreach (var name in values.Keys)
            moment[name] = Values.Of(values[name], moment);
        return moment;
    }
}
