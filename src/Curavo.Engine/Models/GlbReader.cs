/*
 * Turns a glb file into a ModelAsset: a flat array of nodes plus animation clips. Read loads the
 * file, builds the materials by name, flattens the scene tree into a list, and converts each node
 * with its mesh, box and joints. Nodes refer to their parents and joints by position in that one
 * list, and to materials by name. What glTF has no field for, such as shader values, boxes and
 * outline indices, comes from the extras.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Curavo.Engine.Animation;
using Gltf = SharpGLTF.Schema2;

namespace Curavo.Engine.Models;

/// <summary>Reads the glb files of the content builder: one root, one primitive a mesh, and the rest in extras.</summary>
internal static class GlbReader
{
    /// <summary>
    /// An IOException passes through unchanged; any other failure, such as a missing extra or a
    /// second root, becomes an InvalidDataException that names the file.
    /// </summary>
    public static ModelAsset Read(string file)
    {
        try
        {
            // The builder validated the file as it wrote it.
            var settings = new Gltf.ReadSettings { Validation = SharpGLTF.Validation.ValidationMode.Skip };
            var source = Gltf.ModelRoot.Load(file, settings);
            var materials = source.LogicalMaterials.ToDictionary(material => material.Name, ReadMaterial);
            // ModelAsset.Instantiate attaches each node to a parent it has already made, so
            // parents must come first in this list.
            var order = Flatten(source.DefaultScene.VisualChildren.Single()).ToList();
            return new ModelAsset(
                [.. order.Select(node => ReadNode(node, order, materials))], [.. source.LogicalAnimations.Select(ReadClip)]);
        }
        catch (Exception failure) when (failure is not IOException)
        {
            throw new InvalidDataException($"'{file}' is not a model that the game can read: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// Parent first, then each child's whole subtree: a root R with children A and C, where A holds
    /// B, gives R, A, B, C with parents -1, 0, 1, 0. The root gets -1 because its null parent is
    /// not found.
    /// </summary>
    private static IEnumerable<Gltf.Node> Flatten(Gltf.Node node) => node.VisualChildren.SelectMany(Flatten).Prepend(node);

    private static Vector3 ReadVector(JsonNode numbers) => new((float)numbers[0]!, (float)numbers[1]!, (float)numbers[2]!);

    private static IEnumerable<string> ReadNames(JsonNode? names) => names?.AsArray().Select(name => (string)name!) ?? [];

    private static Material ReadMaterial(Gltf.Material source)
    {
        var material = new Material(source.Name, (string)source.Extras["shader"]!);
        foreach (var (name, value) in source.Extras["values"]!.AsObject())
        {
            // An array is a colour, of which only the first three numbers are read; any other
            // value must be a single number.
            if (value is JsonArray && ReadVector(value) is var color)
                material.SetColor(name, new Color(color.X, color.Y, color.Z));
            else
                material.SetFloat(name, (float)value!);
        }

        return material;
    }

    private static ModelNode ReadNode(Gltf.Node node, List<Gltf.Node> order, Dictionary<string, Material> materials)
    {
        // Mesh keeps its joint bounds in an array of MostJoints entries, so a bone index beyond
        // that would not fit. A node without a skin passes, as null compares false.
        if (node.Skin?.JointsCount > ModelRenderer.MostJoints)
            throw new NotSupportedException($"'{node.Name}' has more than {ModelRenderer.MostJoints} bones.");

        var placement = node.LocalTransform.GetDecomposed();
        // Kept in the skin's order, because the vertices name their bones by position in it.
        var joints = Enumerable.Range(0, node.Skin?.JointsCount ?? 0).Select(index => node.Skin!.GetJoint(index));
        return new ModelNode
        {
            Name = node.Name,
            Parent = order.IndexOf(node.VisualParent),
            Placement = (placement.Translation, placement.Rotation, placement.Scale),
            Box = node.Extras?["boxSize"] is { } size
                ? Bounds.Around(ReadVector(node.Extras["boxCentre"]!), ReadVector(size))
                : null,
            Mesh = node.Mesh is null ? null : ReadMesh(node.Mesh),
            Materials = [.. ReadNames(node.Mesh?.Extras["materials"]).Select(name => materials[name])],
            Joints = [.. joints.Select(joint => (order.IndexOf(joint.Joint), joint.InverseBindMatrix))],
        };
    }

    /// <summary>
    /// Items reinterprets bytes without converting them, so each type asked for here must match the
    /// stored layout exactly: 12 bytes for a Vector3, four packed bytes for a uint.
    /// </summary>
    private static Mesh ReadMesh(Gltf.Mesh source)
    {
        var primitive = source.Primitives.Single();
        var attributes = primitive.VertexAccessors;
        var positions = Items<Vector3>(attributes["POSITION"]);
        var normals = Items<Vector3>(attributes["NORMAL"]);
        var colors = Items<uint>(attributes["COLOR_0"]);
        var finishes = Items<uint>(attributes["COLOR_1"]);
        // A mesh without joints is rigid: each vertex then gets bone 0 with weight (1, 0, 0, 0),
        // so it follows the first joint alone.
        var bones = attributes.TryGetValue("JOINTS_0", out var joints) ? Items<uint>(joints) : null;
        var weights = bones is null ? null : Items<Vector4>(attributes["WEIGHTS_0"]);
        var vertices = positions.Select((position, index) => new MeshVertex(
            position, normals[index], colors[index], finishes[index], bones?[index] ?? 0, weights?[index] ?? Vector4.UnitX));
        // The names pair with the morph targets by position, so both must be in the same order.
        var morphs = ReadNames(source.Extras["targetNames"]).Select((name, index) =>
        {
            var target = primitive.GetMorphTargetAccessors(index);
            return new Morph(name, Items<Vector3>(target["POSITION"]), Items<Vector3>(target["NORMAL"]));
        });
        // The extra holds an accessor's index in the file, not the indices themselves. Null lets
        // Mesh take the outline from its own triangles.
        var outline = source.Extras["outlineIndices"] is { } accessor
            ? Items<int>(source.LogicalParent.LogicalAccessors[(int)accessor])
            : null;
        return new Mesh([.. vertices], Items<int>(primitive.IndexAccessor), [.. morphs], outline);
    }

    /// <summary>The builder packs every accessor tightly, so its bytes can be taken as they lie.</summary>
    private static T[] Items<T>(Gltf.Accessor accessor)
        where T : unmanaged =>
        MemoryMarshal.Cast<byte, T>(accessor.SourceBufferView.Content.AsSpan(accessor.ByteOffset))[..accessor.Count].ToArray();

    private static Clip ReadClip(Gltf.Animation source) => new(source.Name, source.Duration)
    {
        Loops = (bool)source.Extras["loop"]!,
        Layer = (string)source.Extras["layer"]!,
        Tracks = [.. source.Channels.Select(ReadTrack)],
    };

    /// <summary>
    /// Tracks find their node by name, not by list position. Whatever is neither a move nor a scale
    /// is read as a rotation.
    /// </summary>
    private static Track ReadTrack(Gltf.AnimationChannel channel) => channel.TargetNodePath switch
    {
        Gltf.PropertyPath.translation => Track.Move(channel.TargetNode.Name, channel.GetTranslationSampler().GetLinearKeys()),
        Gltf.PropertyPath.scale => Track.Scale(channel.TargetNode.Name, channel.GetScaleSampler().GetLinearKeys()),
        _ => Track.Turn(channel.TargetNode.Name, channel.GetRotationSampler().GetLinearKeys()),
    };
}
