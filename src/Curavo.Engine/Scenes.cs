namespace Curavo.Engine;

/// <summary>The loaded scenes, and the factories that build scenes by name.</summary>
public static class Scenes
{
    private const string FirstSceneName = "Start";

    private static readonly Dictionary<string, Func<IEnumerable<Node>>> Factories = [];

    /// <summary>Raised when a scene's nodes have had their creation and enable steps, before their start steps.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>Holds the nodes that outlive every load.</summary>
    public static Scene Persistent { get; private set; } = new(nameof(Persistent));

    /// <summary>The scene that new things belong in. A single load sets it; an additive one does not.</summary>
    public static Scene Active { get; set; } = new(FirstSceneName);

    /// <summary>The loaded scenes in order of loading, without <see cref="Persistent"/>.</summary>
    public static IReadOnlyList<Scene> Loaded => LoadedList;

    internal static List<Scene> LoadedList { get; } = [Active];

    /// <summary>Names a factory that builds a scene's roots, detached.</summary>
    public static void Register(string name, Func<IEnumerable<Node>> buildRoots) => Factories[name] = buildRoots;

    public static void Register(string name, Func<Node> buildRoot) => Factories[name] = () => [buildRoot()];

    /// <summary>Whether a factory builds the scene of that name.</summary>
    public static bool IsRegistered(string name) => Factories.ContainsKey(name);

    public static Scene? Get(string name) => LoadedList.Find(scene => scene.Name == name);

    /// <summary>The first node of that name in any scene, active or not.</summary>
    public static Node? Find(string name) => AllNodes().FirstOrDefault(node => node.Name == name);

    public static IEnumerable<Node> AllNodes() =>
        LoadedList.Append(Persistent).SelectMany(scene => scene.Roots).SelectMany(root => root.Subtree());

    /// <summary>Builds a scene inside the call. Unless additive, all other scenes are unloaded first.</summary>
    public static Scene Load(string name, bool additive = false)
    {
        var buildRoots = Factory(name);
        var scene = new Scene(name);
        var replaced = additive ? [] : LoadedList.ToArray();
        LoadedList.Add(scene);
        if (!additive)
        {
            Active = scene;
        }

        foreach (var old in replaced)
        {
            Unload(old);
        }

        foreach (var root in buildRoots().ToArray())
        {
            scene.Add(root);
        }

        EngineLog.Guard(scene, SceneLoaded);
        return scene;
    }

    /// <summary>Loads a scene at the start of the next frame.</summary>
    public static SceneLoad LoadAsync(string name, bool additive = false)
    {
        Factory(name);
        var load = new SceneLoad();
        MainThread.Post(() => load.Finish(Load(name, additive)));
        return load;
    }

    /// <summary>Destroys a scene's nodes inside the call.</summary>
    public static void Unload(Scene scene)
    {
        if (!LoadedList.Remove(scene))
        {
            return;
        }

        if (Active == scene)
        {
            Active = LoadedList.LastOrDefault() ?? Persistent;
        }

        scene.Clear();
        EngineLog.Guard(scene, SceneUnloaded);
    }

    internal static void Reset()
    {
        SceneLoaded = SceneUnloaded = null;
        foreach (var scene in LoadedList.ToArray())
        {
            Unload(scene);
        }

        Persistent.Clear();
        Factories.Clear();
        Persistent = new Scene(nameof(Persistent));
        Active = new Scene(FirstSceneName);
        LoadedList.Add(Active);
    }

    private static Func<IEnumerable<Node>> Factory(string name) =>
        Factories.GetValueOrDefault(name) ?? throw new ArgumentException($"No scene is registered as '{name}'.", nameof(name));
}
