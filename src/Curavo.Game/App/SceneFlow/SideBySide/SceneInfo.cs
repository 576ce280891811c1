namespace Curavo.Game.App.SceneFlow.SideBySide;

/// <summary>One of the copies of a scene that run side by side.</summary>
public sealed class SceneInfo
{
    /// <summary>The copy's number, from 0; it decides the copy's quarter of the screen.</summary>
    public required int SceneIndex { get; init; }

    public required Scene Scene { get; init; }

    /// <summary>The copy's roots, taken the first time the copy is searched.</summary>
    public List<Node>? RootGameObject { get; set; }

    /// <summary>The copy's controller, once it has registered.</summary>
    public SimultaneousSceneBase? SceneBase { get; set; }
}
