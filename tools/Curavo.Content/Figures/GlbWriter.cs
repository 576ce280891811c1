/*
 * Writes a baked figure to a binary glTF file. Save builds the node tree, then adds materials,
 * bones, meshes and clips in that order, because meshes look up materials by name and need the
 * skin, and clips look up joints by index. Each call has its own writer, whose model, materials
 * and joints fill up as it goes. Vertex, index and morph data all pass through Store, which makes
 * one buffer view and one accessor per array.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Curavo.Content.Figures.Baking;
using Curavo.Content.Figures.Fields;
using Curavo.Content.Figures.Recipes;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Curavo.Content.Figures;

/// <summary>
/// Saves a figure as a root with its scaling box, a child "Model" with the head-to-toe box, and under that meshes and bones.
/// </summary>
/// <remarks>
/// What glTF has no place for (boxes, shaders and their values, further materials, loops, layers) goes in extras.
/// </remarks>
public sealed class GlbWriter
{
    private static readonly AttributeFormat Floats3 = new(DimensionType.VEC3, EncodingType.FLOAT);
    private static readonly AttributeFormat Floats4 = new(DimensionType.VEC4, EncodingType.FLOAT);
    private static readonly AttributeFormat Bytes4 = new(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE);
    /// <summary>
    /// Normalised: readers see bytes 0 to 255 as 0 to 1. Bytes4 stays whole numbers, as joint
    /// indices must.
    /// </summary>
    private static readonly AttributeFormat Fractions4 = new(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE, true);

    private readonly ModelRoot file = ModelRoot.CreateModel();
    private readonly Dictionary<string, Material> materials = [];
    /// <summary>
    /// In the order of the design's bones, so a bone's index also finds its joint.
    /// </summary>
    private readonly List<Node> joints = [];

    public static void Save(Figure figure, string path)
    {
        var writer = new GlbWriter();
        var root = writer.file.UseScene(0).CreateNode(figure.Name);
        root.Extras = BoxExtras(figure.BoundsOf("ScalingBox"));
        var model = root.CreateNode("Model");
        model.Extras = BoxExtras(figure.BoundsOf("BodyBox"));

        foreach (var material in figure.Design.Materials.Values)
            writer.AddMaterial(material);
        var skin = writer.AddBones(figure.Design.Bones, model);
        foreach (var mesh in figure.Meshes)
            writer.AddMesh(mesh, model.CreateNode(mesh.Design.Name), skin);
        foreach (var clip in figure.Design.Clips.Values)
            writer.AddClip(clip);
        writer.file.SaveGLB(path);
    }

    private static JsonArray Numbers(Vector3 vector) => [vector.X, vector.Y, vector.Z];

    private static JsonObject BoxExtras(Bounds box) =>
        new() { ["boxCentre"] = Numbers(box.Centre), ["boxSize"] = Numbers(box.Size) };

    private void AddMaterial(MaterialDesign design)
    {
        var values = new JsonObject();
        // A colour becomes an array of three numbers, anything else a single float.
        foreach (var (name, value) in design.Values)
            values[name] = value is Vector3 color ? Numbers(color) : Values.As<float>(value);
        materials[design.Name] = file.CreateMaterial(design.Name);
        materials[design.Name].Extras = new JsonObject { ["shader"] = design.Shader, ["values"] = values };
    }

    private Skin? AddBones(List<Bone> bones, Node model)
    {
        // Without bones there is no skin, and AddMesh then leaves out joints and weights.
        if (bones.Count == 0)
            return null;

        foreach (var bone in bones)
        {
            // A parent must come before its children in the list, since its joint is looked up
            // here. A negative parent hangs the bone on the model.
            var joint = (bone.Parent < 0 ? model : joints[bone.Parent]).CreateNode(bone.Name);
            // Bone starts are in the model's space but a node's place is relative to its parent: a
            // bone at height 1.5 under one at 1 gets an offset of 0.5.
            var offset = bone.From - (bone.Parent < 0 ? Vector3.Zero : bones[bone.Parent].From);
            joint.LocalTransform = new(Vector3.One, Quaternion.Identity, offset);
            joints.Add(joint);
        }

        var skin = file.CreateSkin();
        // The inverse bind matrix takes a vertex from the model's space to the bone's. Joints rest
        // unrotated and unscaled, so undoing the bone's start is enough.
        skin.BindJoints(joints.Zip(bones, (joint, bone) => (joint, Matrix4x4.CreateTranslation(-bone.From))).ToArray());
        return skin;
    }

    private void AddMesh(BakedMesh baked, Node node, Skin? skin)
    {
        var vertices = baked.Vertices;
        node.Mesh = file.CreateMesh(baked.Design.Name);
        var primitive = node.Mesh.CreatePrimitive();
        // The primitive holds only the first material; the names of all of them go in the extras
        // below.
        primitive.Material = materials[baked.Design.Materials[0].Name];
        primitive.SetVertexAccessor("POSITION", Store(vertices.Select(vertex => vertex.Position), Floats3));
        primitive.SetVertexAccessor("NORMAL", Store(vertices.Select(vertex => vertex.Normal), Floats3));
        // Scaled to 0 to 255 first, because Pack takes values in byte range.
        primitive.SetVertexAccessor("COLOR_0", Store(vertices.Select(vertex => Pack(vertex.Color * 255)), Fractions4));
        primitive.SetVertexAccessor(
            "COLOR_1", Store(vertices.Select(vertex => Pack(vertex.Finish.AsVector4() * 255)), Fractions4));
        var indexFormat = new AttributeFormat(DimensionType.SCALAR, EncodingType.UNSIGNED_INT);
        primitive.SetIndexAccessor(Store(baked.Indices, indexFormat, BufferMode.ELEMENT_ARRAY_BUFFER));
        if (skin is not null)
        {
            primitive.SetVertexAccessor("JOINTS_0", Store(vertices.Select(vertex => Pack(vertex.Bones)), Bytes4));
            primitive.SetVertexAccessor("WEIGHTS_0", Store(vertices.Select(vertex => vertex.Weights), Floats4));
            node.Skin = skin;
        }

        foreach (var (index, morph) in baked.Morphs.Index())
        {
            // glTF stores a morph target as differences from the base mesh, so a vertex moved from
            // 1 to 1.2 is saved as 0.2. Morph arrays must run in the order of the vertices, as Zip
            // pairs them by place.
            primitive.SetMorphTargetAccessors(index, new Dictionary<string, Accessor>
            {
                ["POSITION"] = Store(morph.Positions.Zip(vertices, (to, from) => to - from.Position), Floats3),
                ["NORMAL"] = Store(morph.Normals.Zip(vertices, (to, from) => to - from.Normal), Floats3),
            });
        }

        // Target names must be in the order of the baked morphs, since readers match them to the
        // targets by index.
        node.Mesh.Extras = new JsonObject
        {
            ["targetNames"] = new JsonArray([.. baked.Design.Morphs.Select(name => JsonValue.Create(name))]),
            ["materials"] = new JsonArray([.. baked.Design.Materials.Select(material => JsonValue.Create(material.Name))]),
        };

        // glTF gives a primitive one index list, so the outline's coarser one is named by its accessor. An unlined part,
        // such as the patient's glass, has none, and a buffer may not be empty.
        if (baked.OutlineIndices.Length > 0)
        {
            var outline = Store(baked.OutlineIndices, indexFormat, BufferMode.ELEMENT_ARRAY_BUFFER);
            // Added after the extras are assigned, as that assignment would replace it.
            node.Mesh.Extras["outlineIndices"] = outline.LogicalIndex;
        }
    }

    private void AddClip(ClipDesign clip)
    {
        var animation = file.CreateAnimation(clip.Name);
        // A clip with no layer is saved with an empty string.
        animation.Extras = new JsonObject { ["loop"] = clip.Loops, ["layer"] = clip.Layer ?? "" };
        foreach (var (bone, turns) in clip.Turns)
            animation.CreateRotationChannel(joints[bone], Timed(turns, ClipDesign.Rotation));
        // A channel replaces the joint's translation instead of adding to it, so each move is
        // added to the joint's resting place.
        foreach (var (bone, moves) in clip.Moves)
            animation.CreateTranslationChannel(
                joints[bone], Timed(moves, move => joints[bone].LocalTransform.Translation + move));
        foreach (var (bone, scales) in clip.Scales)
            animation.CreateScaleChannel(joints[bone], Timed(scales, scale => scale));

        // Spreads the samples evenly with the first at 0 and the last at the clip's full length:
        // five samples over 2 seconds fall at 0, 0.5, 1, 1.5 and 2.
        Dictionary<float, T> Timed<T>(Vector3[] samples, Func<Vector3, T> convert) =>
            samples.Index().ToDictionary(key => clip.Seconds * key.Index / (samples.Length - 1), key => convert(key.Item));
    }

    private static uint Pack(Vector4 values)
    {
        // Clamped so that no value spills into its neighbour's byte, and rounded because the cast
        // cuts off fractions: 254.6 becomes 255, not 254.
        var bytes = Vector4.Round(Vector4.Clamp(values, Vector4.Zero, new Vector4(255)));
        // X takes the lowest byte, which comes first in little-endian memory, as glTF expects. (1,
        // 2, 3, 4) packs to 0x04030201.
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private Accessor Store<T>(IEnumerable<T> items, AttributeFormat format, BufferMode mode = BufferMode.ARRAY_BUFFER)
        where T : unmanaged
    {
        var array = items.ToArray();
        var view = file.UseBufferView(MemoryMarshal.AsBytes(array.AsSpan()).ToArray(), target: mode);
        var accessor = file.CreateAccessor();
        accessor.SetData(view, 0, array.Length, format);
        // glTF requires a least and greatest value for positions; the other vector data gets them
        // too.
        if (typeof(T) == typeof(Vector3))
            accessor.UpdateBounds();
        return accessor;
    }
}
