namespace Curavo.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    internal List<Component> ComponentList => components;

    /// <summary>Adds a component and returns it. On a node that is active in a scene its steps begin inside the call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add a {component.GetType().Name} to the destroyed node '{Name}'.");
        }

        component.AttachTo(this);
        components.Add(component);
        InvalidateLayout();
        component.FollowNode();
        component.RefreshRunning();
        return component;
    }

    /// <summary>Adds a component and returns the node, for building a tree in one expression.</summary>
    public Node With(Component component)
    {
        Add(component);
        return this;
    }

    public Node With<T>(T component, out T added)
        where T : Component
    {
        added = Add(component);
        return this;
    }

    /// <summary>The first component of a class or interface, enabled or not.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add(new T());

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The first match on this node or the nearest ancestor, active or not.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>
    /// The first match on this node or below it, depth first; children switched off are skipped unless asked for.
    /// </summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Subtree(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(match => match is not null);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Subtree(includeInactive).SelectMany(node => node.components.OfType<T>())];

    /// <summary>A direct child by name, or a deeper one by a path such as "Header/Title"; active or not.</summary>
    public Node? Child(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
        {
            node = node?.children.Find(child => child.Name == name);
        }

        return node;
    }

    /// <summary>The first node of that name below this one, depth first, active or not.</summary>
    public Node? Find(string name) => Subtree().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, depth first in sibling order.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = true)
    {
        var pending = new Stack<Node>();
        pending.Push(this);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].Active)
                {
                    pending.Push(node.children[i]);
                }
            }
        }
    }

    /// <summary>The first match whose own switch is on.</summary>
    internal T? GetEnabled<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component.Enabled && component is T match)
            {
                return match;
            }
        }

        return null;
    }
}
