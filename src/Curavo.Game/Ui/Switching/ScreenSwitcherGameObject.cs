namespace Curavo.Game.Ui.Switching;

/// <summary>A screen switcher's record of one node and of those below it.</summary>
public sealed class ScreenSwitcherGameObject(Node node)
{
    private bool? applied;

    public Node MyGameObject { get; } = node;

    public ScreenSwitcherGameObjectOptions? Options { get; } = node.Get<ScreenSwitcherGameObjectOptions>();

    public List<ScreenSwitcherGameObjectComponent> AllComponents { get; } = [];

    public List<ScreenSwitcherGameObject> AllUnderScreenBaseGameObject { get; } = [];

    /// <summary>Switches only the record's own components, and leaves its state as it was.</summary>
    public static void SetEnableForScreenBaseGameObject(ScreenSwitcherGameObject record, bool enable)
    {
        foreach (var (component, wasEnabled) in record.AllComponents)
        {
            if (!component.IsDestroyed)
                component.Enabled = enable && wasEnabled;
        }
    }

    public void SetEnable(bool enable, bool isManual, bool force)
    {
        var isInsisted = force || isManual || applied is null;
        if (!isInsisted && (applied == enable || Options is { ManualUpdate: true }))
            return;

        applied = enable;
        SetEnableForScreenBaseGameObject(this, enable);
        foreach (var child in AllUnderScreenBaseGameObject)
            child.SetEnable(enable, isManual, force);
    }
}
