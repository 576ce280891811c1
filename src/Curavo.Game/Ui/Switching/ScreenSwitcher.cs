namespace Curavo.Game.Ui.Switching;

/// <summary>Records the components below a screen, to switch them all off while it is hidden and back as they were.</summary>
public sealed class ScreenSwitcher : Component
{
    public ScreenSwitcherGameObject? MainGameObject { get; private set; }

    public List<ScreenSwitcherGameObject> AllGameObjects { get; } = [];

    public void Init()
    {
        MainGameObject = new ScreenSwitcherGameObject(Node);
        AllGameObjects.Clear();
    }

    /// <summary>Records what is active now; a node that is hidden at this moment is never switched.</summary>
    public void CreateChildrenComponentList()
    {
        MainGameObject ??= new ScreenSwitcherGameObject(Node);
        AllGameObjects.Add(MainGameObject);
        if (!Node.Active)
            return;

        // The screen's own record is linked nowhere, so the screen's own components keep running.
        Record(Node);
        RecordChildren(Node, MainGameObject);
    }

    /// <summary>The record of a node that has been recorded exactly once.</summary>
    public ScreenSwitcherGameObject GetScreenSwitcherGameObject(Node node) => AllGameObjects.Single(record => record.MyGameObject == node);

    public void SetEnable(bool enable) => MainGameObject?.SetEnable(enable, isManual: false, force: !enable);

    public void RemoveAll()
    {
        AllGameObjects.Clear();
        MainGameObject = null;
    }

    private ScreenSwitcherGameObject Record(Node node)
    {
        var record = new ScreenSwitcherGameObject(node);
        record.AllComponents.AddRange(node.Components.Select(component => new ScreenSwitcherGameObjectComponent(component, component.Enabled)));
        AllGameObjects.Add(record);
        return record;
    }

    private void RecordChildren(Node node, ScreenSwitcherGameObject parent)
    {
        foreach (var child in node.Children.Where(child => child.Active))
        {
            var record = Record(child);
            parent.AllUnderScreenBaseGameObject.Add(record);
            RecordChildren(child, record);
        }
    }
}
