namespace Curavo.Game.Foundation.Scene;

/// <summary>Turns a set of components and nodes over, each to the opposite of how it stands, on <see cref="Switch"/>.</summary>
public sealed class DeactivateSwitch : Component
{
    public List<Component> AllComponent { get; init; } = [];

    public List<Node> AllObject { get; init; } = [];

    public void Switch()
    {
        foreach (var component in AllComponent)
            component.Enabled = !component.Enabled;

        // A node hidden by a parent counts as hidden, so it is switched on, and shows once the parent does.
        foreach (var node in AllObject)
            node.Active = !node.IsActiveInTree;
    }
}
