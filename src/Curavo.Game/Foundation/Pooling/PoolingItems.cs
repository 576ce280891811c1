namespace Curavo.Game.Foundation.Pooling;

/// <summary>One pool of copies of a template.</summary>
public sealed class PoolingItems(NodeTemplate template, int amount = 0, string name = "")
{
    // The name it was given, which may be empty.
    private readonly string ownName = name;

    public NodeTemplate Template { get; } = template;

    /// <summary>Copies made when the pool is filled; below 1, the pool system's default.</summary>
    public int Amount { get; } = amount;

    /// <summary>What the pool answers to: its own name or, without one, its template's.</summary>
    public string Name { get; } = name.Length > 0 ? name : template.Name;

    /// <summary>The free copies, in the order they will be handed out.</summary>
    internal List<Node> PooledItems { get; } = [];

    internal List<Node> AllPooledItems { get; } = [];

    /// <summary>
    /// Whether a pool to be added is this one over again: by template while this one has no name of its own, else by name.
    /// A named pool of this one's template would never have its copies back, as they come back to this one by their name.
    /// </summary>
    internal bool Matches(PoolingItems added) =>
        ownName.Length == 0 ? Template.Name == added.Template.Name : ownName == added.ownName;

    internal void DestroyCopies()
    {
        foreach (var copy in PooledItems.Union(AllPooledItems))
        {
            copy.Destroy();
        }

        PooledItems.Clear();
        AllPooledItems.Clear();
    }
}
