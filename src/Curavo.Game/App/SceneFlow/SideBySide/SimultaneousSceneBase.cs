namespace Curavo.Game.App.SceneFlow.SideBySide;

/// <summary>
/// A scene controller that can run in several copies of its scene at once; code inside a copy finds its own copy's
/// controller through <see cref="SimultaneousInstance"/>.
/// </summary>
public abstract class SimultaneousSceneBase : SceneAssetBase
{
    private static SimultaneousSceneBase? simultaneousSceneInstance;

    static SimultaneousSceneBase() => GameLoop.Resetting += () => simultaneousSceneInstance = null;

    /// <summary>Its copy's number, or -1 outside side-by-side mode or when no copy holds it.</summary>
    public int SceneIndex { get; internal set; } = -1;

    /// <summary>The views through which its copy is seen; each is given the copy's quarter of the screen.</summary>
    public List<Node> CameraInScene { get; init; } = [];

    /// <summary>
    /// The controller of the caller's own copy in side-by-side mode; otherwise the first controller made in the
    /// process, which in normal play is the one there is.
    /// </summary>
    public static SimultaneousSceneBase? SimultaneousInstance(object? caller) =>
        SimultaneousSceneManager.IsSimultaneousSceneManager
            ? SimultaneousSceneManager.GetSceneBase(caller)
            : simultaneousSceneInstance;

    protected override void OnCreate()
    {
        if (simultaneousSceneInstance is null || simultaneousSceneInstance.IsDestroyed)
            simultaneousSceneInstance = this;

        SceneIndex = SimultaneousSceneManager.SceneFinish(this);
    }
}
