namespace Curavo.Engine;

/// <summary>A named set of root nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; private set; } = true;

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Makes a node a root of this scene, from wherever it was, and returns it.</summary>
    public Node Add(Node node)
    {
        if (!IsLoaded)
        {
            throw new InvalidOperationException($"Cannot add '{node.Name}' to the unloaded scene '{Name}'.");
        }

        node.Move(null, this, keepWorld: node.Parent is not null);
        return node;
    }

    /// <summary>The first node of that name, roots included, depth first, active or not.</summary>
    public Node? Find(string name) => RootList.SelectMany(root => root.Subtree()).FirstOrDefault(node => node.Name == name);

    public override string ToString() => Name;

    internal void Clear()
    {
        IsLoaded = false;
        foreach (var root in RootList.ToArray())
        {
            root.DestroyNow();
        }
    }
}
