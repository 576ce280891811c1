namespace Curavo.Game.Ui.Widgets;

/// <summary>Raised with the new state of a toggle group's on/off button.</summary>
public sealed class ToggleButtonOnOffEvent
{
    private readonly List<Action<bool>> listeners = [];

    public void AddListener(Action<bool> listener) => listeners.Add(listener);

    public void RemoveListener(Action<bool> listener) => listeners.Remove(listener);

    public void Invoke(bool enabled)
    {
        // A listener may take itself off while it is told.
        foreach (var listener in listeners.ToArray())
            listener(enabled);
    }
}
