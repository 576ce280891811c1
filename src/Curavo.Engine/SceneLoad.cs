namespace Curavo.Engine;

/// <summary>A scene load under way.</summary>
public sealed class SceneLoad
{
    public event Action<Scene>? Completed;

    /// <summary>The scene, once it is loaded.</summary>
    public Scene? Scene { get; private set; }

    public bool IsDone => Scene is not null;

    internal void Finish(Scene scene)
    {
        Scene = scene;
        Completed?.Invoke(scene);
    }
}
