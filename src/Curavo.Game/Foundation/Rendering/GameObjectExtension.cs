namespace Curavo.Game.Foundation.Rendering;

/// <summary>Moves trees of nodes between render layers.</summary>
public static class GameObjectExtension
{
    /// <summary>Returns each node with the layer that it had, the parent first.</summary>
    public static List<(Node Node, string Layer)> SetLayer(this Node parent, string layer, bool includeChildren = true)
    {
        var before = (includeChildren ? parent.Subtree() : [parent]).Select(node => (Node: node, node.Layer)).ToList();
        before.ForEach(entry => entry.Node.Layer = layer);
        return before;
    }
}
