namespace Curavo.Engine;

public sealed partial class Node
{
    private bool dying;

    /// <summary>The node's own switch. Switching it runs the steps of the subtree inside the call.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InvalidateLayout();
                RefreshActive();
            }
        }
    } = true;

    /// <summary>Whether the node is in a scene and it and all its ancestors are active.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroys the subtree at the end of this frame; until then it stays where it is.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyNow()
    {
        if (dying)
        {
            return;
        }

        dying = true;
        RefreshActive();
        foreach (var component in components.ToArray())
        {
            component.DestroyNow();
        }

        DestroyChildrenNow();
        Unlink();
        IsDestroyed = true;
    }

    public void DestroyChildrenNow()
    {
        foreach (var child in children.ToArray())
        {
            child.DestroyNow();
        }
    }

    private bool ShouldBeActive => Active && !dying && (Parent?.IsActiveInTree ?? rootScene is not null);

    // All flags are settled before any step runs, and all creation steps run before any enable step,
    // so a step sees a consistent tree whatever the order of its siblings.
    private void RefreshActive()
    {
        if (ShouldBeActive == IsActiveInTree)
        {
            return;
        }

        var affected = new List<Component>();
        SpreadActive(affected);
        foreach (var component in affected)
        {
            component.FollowNode();
        }

        foreach (var component in affected)
        {
            component.RefreshRunning();
        }
    }

    private void SpreadActive(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInTree)
        {
            return;
        }

        IsActiveInTree = !IsActiveInTree;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.SpreadActive(affected);
        }
    }
}
