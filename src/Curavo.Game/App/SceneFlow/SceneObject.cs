namespace Curavo.Game.App.SceneFlow;

/// <summary>One entry of the scene list.</summary>
public sealed class SceneObject(string sceneName)
{
    public string SceneName { get; } = sceneName;

    /// <summary>The scene's root, once the scene has loaded.</summary>
    public SceneBase? Scene { get; set; }

    /// <summary>The name under which the scene's factory is registered with the engine.</summary>
    public string Path => "Scenes/" + SceneName;
}
