namespace Curavo.Game.Foundation.Pooling;

/// <summary>One pool of copies of a template.</summary>
public sealed class PoolingItems(NodeTemplate template, int amount = 0, string name = "")
{
    public NodeTemplate Template { get; } = template;

    /// <summary>Copies made when the pool is filled; below 1, the pool system's default.</summary>
    public int Amount { get; } = amount;

    /// <summary>What the pool answers to: its own name or, without one, its template's.</summary>
    public string Name { get; } = name.Length > 0 ? name : template.Name;

    /// <summary>The free copies, in the order they will be handed out.</summary>
    internal List<Node> PooledItems { get; } = [];

    internal List<Node> AllPooledItems { get; } = [];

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
