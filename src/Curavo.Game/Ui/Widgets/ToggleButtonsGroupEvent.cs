namespace Curavo.Game.Ui.Widgets;

/// <summary>Raised with the choice button of a toggle group that was clicked.</summary>
public sealed class ToggleButtonsGroupEvent
{
    private readonly List<Action<GenericButton>> listeners = [];

    public void AddListener(Action<GenericButton> listener) => listeners.Add(listener);

    public void RemoveListener(Action<GenericButton> listener) => listeners.Remove(listener);

    public void Invoke(GenericButton button)
    {
        // A listener may take itself off while it is told.
        foreach (var listener in listeners.ToArray())
            listener(button);
    }
}
