using System.Runtime;

namespace Curavo.Game.App.SceneFlow;

/// <summary>Loads a list of scenes once, keeps them hidden, and shows one at a time.</summary>
public class ZKSceneManager : Component
{
    private const float FirstLoadDelay = 1;

    // Leaves the loading screen some frames to draw between two heavy steps.
    private const float Breather = 0.1f;

    private int sceneLoadedIndex;

    static ZKSceneManager() => GameLoop.Resetting += () => Instance = null;

    public static ZKSceneManager? Instance { get; set; }

    /// <summary>In order of loading. Each needs a factory registered under its <see cref="SceneObject.Path"/>.</summary>
    public List<SceneObject> Scenes { get; init; } = [];

    public SceneObject? CurrentScene { get; private set; }

    /// <summary>Called once, when every listed scene has loaded.</summary>
    public virtual void Ready() => ShowScene(Scenes[0]);

    public void ShowScene(SceneObject scene)
    {
        var root = RootOf(scene);
        root.Node.Active = true;
        Engine.Scenes.Active = root.Node.Scene!;
        CurrentScene = scene;
        root.LoadScene();
    }

    public virtual void HideScene(SceneObject scene)
    {
        var root = RootOf(scene);
        root.Node.Active = false;
        root.UnloadScene();
    }

    public void SwitchScene(string sceneName) => Run(Switch(Scenes.Single(scene => scene.SceneName == sceneName)));

    protected override void OnCreate()
    {
        Instance = this;
        Utils.DelayedCallWaitFrame(FirstLoadDelay, LoadNext, this);
    }

    private static SceneBase RootOf(SceneObject scene) =>
        scene.Scene ?? throw new InvalidOperationException($"The scene '{scene.SceneName}' has not loaded yet.");

    private void LoadNext()
    {
        if (sceneLoadedIndex < Scenes.Count)
        {
            Run(LoadScene(Scenes[sceneLoadedIndex]));
        }
        else
        {
            Ready();
        }
    }

    private IEnumerator LoadScene(SceneObject scene)
    {
        yield return null;

        // A scene that this build does not make yet stays without a root; whoever shows it must ask first.
        if (!Engine.Scenes.IsRegistered(scene.Path))
        {
            sceneLoadedIndex++;
            Log.Info($"The scene '{scene.SceneName}' is not part of this build.");
            Utils.DelayedCallWaitFrame(Breather, LoadNext, this);
            yield break;
        }

        // Built and hidden within one step, so that no frame of a scene runs before it is shown.
        var loaded = Engine.Scenes.Load(scene.Path, additive: true);
        sceneLoadedIndex++;
        scene.Scene = loaded.Roots.Select(root => root.Get<SceneBase>()).OfType<SceneBase>().Single();
        scene.Scene.Node.Active = false;
        Utils.DelayedCallWaitFrame(Breather, LoadNext, this);
    }

    private IEnumerator Switch(SceneObject target)
    {
        if (CurrentScene is not null)
        {
            HideScene(CurrentScene);
        }

        var root = RootOf(target);
        root.Node.Active = true;
        root.UpdateCamera();
        yield return Wait.EndOfFrame;
        yield return Wait.RealSeconds(Breather);

        // The loading screen is up: the one moment when a full collection cannot be seen. The large-object heap is
        // compacted too, since it never is otherwise: the holes that models and downloads leave there between scenes
        // would stay committed for as long as the game runs. What the collection's finalizers free natively goes back.
        // The collection is an aggressive one, which also hands back the regions it has emptied: kept, they grew the
        // collector's committed share from about 30 to 45 MB over fifty battles while the live heap stayed the same.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        NativeHeap.GiveBack();
        yield return Wait.EndOfFrame;
        yield return Wait.RealSeconds(Breather);
        ShowScene(target);
    }
}
