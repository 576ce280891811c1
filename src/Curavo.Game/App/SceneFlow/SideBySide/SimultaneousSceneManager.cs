namespace Curavo.Game.App.SceneFlow.SideBySide;

/// <summary>
/// Runs four copies of the battle scene at once, each drawn in a quarter of the screen; the keys 1 and 2 make the
/// first or second copy the active scene. Only a scene that carries one turns the mode on.
/// </summary>
public sealed class SimultaneousSceneManager : Component
{
    private const int Copies = 4;

    static SimultaneousSceneManager() => GameLoop.Resetting += () =>
    {
        Instance = null;
        IsSimultaneousSceneManager = false;
        AllScenes = [];
    };

    public static SimultaneousSceneManager? Instance { get; private set; }

    /// <summary>Side-by-side mode is on; it stays on for the rest of the process.</summary>
    public static bool IsSimultaneousSceneManager { get; private set; }

    /// <summary>The copies, in load order.</summary>
    public static List<SceneInfo> AllScenes { get; private set; } = [];

    /// <summary>With one more, taken from the number of loaded scenes to number the copies.</summary>
    public int StartIndexAt { get; init; } = 1;

    /// <summary>The scene that is copied.</summary>
    public string ScenePath { get; init; } = new SceneObject(CuravoSceneManager.STAGE_NAME).Path;

    /// <summary>Registers a controller with the copy that holds it and returns the copy's number, or -1.</summary>
    public static int SceneFinish(SimultaneousSceneBase sceneBase)
    {
        if (!IsSimultaneousSceneManager)
            return -1;

        foreach (var info in AllScenes)
        {
            info.RootGameObject ??= [.. info.Scene.Roots];
            if (info.RootGameObject.Any(root => root.Get<SimultaneousSceneBase>() == sceneBase))
            {
                info.SceneBase = sceneBase;
                FixCamera(info);
                return info.SceneIndex;
            }
        }

        return -1;
    }

    /// <summary>
    /// The controller of the copy that holds the caller's root; none for a caller outside any tree. Game code here
    /// passes the node it acts for as often as a component, and a node names its copy as well.
    /// </summary>
    public static SimultaneousSceneBase? GetSceneBase(object? caller)
    {
        var root = caller switch
        {
            Component { HasNode: true } component => component.Node.Root,
            Node node => node.Root,
            _ => null,
        };
        if (root is null)
            return null;

        foreach (var info in AllScenes)
        {
            var roots = info.RootGameObject
                ?? throw new InvalidOperationException($"Copy {info.SceneIndex} was searched before any of its controllers registered.");
            if (roots.Contains(root))
                return info.SceneBase;
        }

        return null;
    }

    /// <summary>With three or four copies, stretches each view of a copy over the copy's quarter of the screen.</summary>
    public static void FixCamera(SceneInfo sceneInfo)
    {
        if (AllScenes.Count is not (3 or 4) || sceneInfo.SceneBase is null)
            return;

        // x, y, width and height as fractions of the screen, from its bottom left corner.
        (float X, float Y)? corner = sceneInfo.SceneIndex switch
        {
            0 => (0, 0.5f),
            1 => (0.5f, 0.5f),
            2 => (0, 0),
            3 => (0.5f, 0),
            _ => null,
        };
        if (corner is not { } at)
            return;

        foreach (var view in sceneInfo.SceneBase.CameraInScene)
        {
            view.AnchorMin = new Vector2(at.X, at.Y);
            view.AnchorMax = new Vector2(at.X + 0.5f, at.Y + 0.5f);
            view.SetOffsets(Vector2.Zero, Vector2.Zero);
        }
    }

    protected override void OnStart()
    {
        if (Instance is not null && !Instance.IsDestroyed)
        {
            Destroy();
            return;
        }

        Instance = this;
        IsSimultaneousSceneManager = true;
        AllScenes = [];
        for (var copy = 0; copy < Copies; copy++)
        {
            Scenes.Load(ScenePath, additive: true);
            var info = new SceneInfo { SceneIndex = Scenes.Loaded.Count - StartIndexAt - 1, Scene = Scenes.Loaded[^1] };
            AllScenes.Add(info);

            // Here a scene is built inside its load, so its controllers were made before the copy had a record.
            foreach (var sceneBase in info.Scene.Roots.SelectMany(root => root.GetAll<SimultaneousSceneBase>()))
                sceneBase.SceneIndex = SceneFinish(sceneBase);
        }

        // The quarters are given by the number of copies, which is only known now for the first two.
        AllScenes.ForEach(FixCamera);
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Digit1))
            Scenes.Active = AllScenes[0].Scene;
        else if (Input.WentDown(Key.Digit2))
            Scenes.Active = AllScenes[1].Scene;
    }
}
