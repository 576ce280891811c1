namespace Curavo.Game.Foundation.Threading;

/// <summary>A step in every frame for objects that are not components. The first one made outlives every scene.</summary>
public sealed class UpdateCaller : Component
{
    private static UpdateCaller? instance;

    static UpdateCaller() => GameLoop.Resetting += () => OnUpdate = null;

    public static event Action? OnUpdate;

    /// <summary>Adds a listener, and the caller itself if there is none yet.</summary>
    public static void Join(Action step)
    {
        OnUpdate += step;
        if (instance is not { IsDestroyed: false })
        {
            Scenes.Persistent.Add(new Node(nameof(UpdateCaller)).With(new UpdateCaller()));
        }
    }

    protected override void OnCreate()
    {
        if (instance is { IsDestroyed: false })
        {
            Destroy();
            return;
        }

        instance = this;
        if (Node.Scene != Scenes.Persistent)
        {
            Scenes.Persistent.Add(Node);
        }
    }

    protected override void OnFrame()
    {
        if (instance == this)
        {
            OnUpdate?.Invoke();
        }
    }
}
