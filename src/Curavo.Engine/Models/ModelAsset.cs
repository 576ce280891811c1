using System.Collections.Concurrent;
using Curavo.Engine.Animation;

namespace Curavo.Engine.Models;

/// <summary>A model file, read once, from which any number of node trees can be made.</summary>
public sealed class ModelAsset
{
    private static readonly ConcurrentDictionary<string, ModelAsset> Loaded = new();

    private readonly ModelNode[] nodes;

    internal ModelAsset(ModelNode[] nodes, Clip[] clips)
    {
        this.nodes = nodes;
        Clips = clips;
    }

    /// <summary>
    /// Whether <see cref="LoadLater"/> reads on another thread. Off without a window, so that it always takes exactly one frame.
    /// </summary>
    public static bool LoadsInBackground { get; set; }

    public IReadOnlyList<Clip> Clips { get; }

    public static bool Exists(string path) => FileOf(path) is not null;

    /// <summary>By its path in the content's <c>Models</c>, such as "Doctors/Styx"; null if there is none.</summary>
    public static ModelAsset? Load(string path) => FileOf(path) is { } file ? Loaded.GetOrAdd(file, FromFile) : null;

    /// <summary>Calls back on a later frame, unless cancelled by then: with null if the file is missing or broken.</summary>
    public static ModelLoad LoadLater(string path, Action<ModelAsset?> onLoaded)
    {
        var load = new ModelLoad(onLoaded);
        if (LoadsInBackground)
            MainThread.Deliver(Task.Run(() => Load(path)), load.Finish, load.Fail);
        else
            MainThread.Post(() => load.Run(() => Load(path)));
        return load;
    }

    /// <summary>Lets go of a loaded model. Trees made from it stay whole.</summary>
    public static void Unload(string path)
    {
        if (FileOf(path) is { } file)
            Loaded.TryRemove(file, out _);
    }

    /// <summary>Reads a glb file that the content builder has made, past the cache.</summary>
    public static ModelAsset FromFile(string file) => GlbReader.Read(file);

    /// <summary>A new, detached tree. If the model has clips, the root's first child carries their animator.</summary>
    public Node Instantiate()
    {
        var made = new Node[nodes.Length];
        foreach (var (index, source) in nodes.Index())
        {
            var (position, rotation, scale) = source.Placement;
            made[index] = new Node(source.Name) { LocalPosition = position, LocalRotation = rotation, LocalScale = scale };
            if (source.Parent >= 0)
                made[source.Parent].AddChild(made[index]);
        }

        foreach (var (source, node) in nodes.Zip(made))
        {
            if (source.Box is { } box)
                node.Add(new BoxVolume { Center = box.Center, Size = box.Size });
            if (source.Mesh is { } mesh)
            {
                Joint[] joints = [.. source.Joints.Select(joint => new Joint(made[joint.Node], joint.FromMesh))];
                node.Add(new ModelRenderer(mesh, source.Materials) { Joints = joints });
            }
        }

        if (Clips.Count > 0)
            made[0].Children[0].Add(new Animator(Clips));
        return made[0];
    }

    private static string? FileOf(string path) => Assets.Find("Models/" + path, ".glb");
}
