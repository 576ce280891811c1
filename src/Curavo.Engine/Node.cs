namespace Curavo.Engine;

/// <summary>A named place in the tree: it has a transform, an anchored rectangle, components and children.</summary>
/// <remarks>A new node is detached. Its components start their steps once it is attached to a scene and active.</remarks>
public sealed partial class Node
{
    public const string DefaultLayer = "Default";

    private readonly List<Node> children = [];
    private Scene? rootScene;

    public Node(string name, params ReadOnlySpan<Node> children)
    {
        Name = name;
        foreach (var child in children)
        {
            AddChild(child);
        }
    }

    public string Name { get; set; }

    /// <summary>The layer by which cameras and lights choose what they see. Children do not inherit it.</summary>
    public string Layer { get; set; } = DefaultLayer;

    public Node? Parent { get; private set; }

    /// <summary>The live list, in drawing order. Copy it before a loop that moves or removes children.</summary>
    public IReadOnlyList<Node> Children => children;

    public Node Root => Parent?.Root ?? this;

    /// <summary>The scene this node is in, or null while it is detached.</summary>
    public Scene? Scene => Root.rootScene;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the siblings; later siblings are drawn on top. A value out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent?.InvalidateLayout();
            }
        }
    }

    internal List<Node> ChildList => children;

    private List<Node>? Siblings => Parent?.children ?? rootScene?.RootList;

    /// <summary>Appends a child, which keeps its local values, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>; with null, a root of its present scene.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorld">Whether to keep world position, rotation, scale and size rather than the local values.</param>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent != Parent)
        {
            Move(parent, parent is null ? Scene : null, keepWorld);
        }
    }

    /// <summary>Takes the node out of its parent and its scene; its components are disabled until it is attached again.</summary>
    public void Detach() => Move(null, null, keepWorld: false);

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Path;

    internal void Move(Node? parent, Scene? scene, bool keepWorld)
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
        {
            throw new InvalidOperationException($"Cannot move '{Path}' under '{parent?.Path}': one of them is destroyed.");
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"Cannot move '{Path}' under itself.");
        }

        var placement = keepWorld ? (Position, Rotation, WorldScale, Size) : default;
        Unlink();
        Parent = parent;
        rootScene = scene;
        Siblings?.Add(this);
        InvalidateTransform();
        if (keepWorld)
        {
            Reshape(ref sizeDelta, placement.Size - AnchorSpan);
            PlaceInWorld(placement.Position, placement.Rotation, placement.WorldScale);
        }

        RefreshSize();
        InvalidateLayout();
        RefreshActive();
        for (var i = 0; i < components.Count; i++)
        {
            components[i].NotifyParentChanged();
        }
    }

    private void Unlink()
    {
        Siblings?.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
        rootScene = null;
    }
}
