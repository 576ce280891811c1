namespace Curavo.Game.Foundation.KeyBindings;

/// <summary>Raised with a binding and what happened to it; its listeners are attached where the scene is built.</summary>
public sealed class ZKInputEvent
{
    private readonly List<Action<ZKInput, ZKInputEventType>> listeners = [];

    public void AddListener(Action<ZKInput, ZKInputEventType> listener) => listeners.Add(listener);

    public void RemoveListener(Action<ZKInput, ZKInputEventType> listener) => listeners.Remove(listener);

    public void Invoke(ZKInput binding, ZKInputEventType kind)
    {
        // A listener may take itself off while it is told.
        foreach (var listener in listeners.ToArray())
            listener(binding, kind);
    }
}
