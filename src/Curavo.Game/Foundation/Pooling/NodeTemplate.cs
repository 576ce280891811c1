namespace Curavo.Game.Foundation.Pooling;

/// <summary>A named way to build a node.</summary>
public sealed record NodeTemplate(string Name, Func<Node> Build)
{
    /// <summary>The name of every copy, by which it finds its way back to a pool.</summary>
    public string CopyName => Name + "(Clone)";

    /// <summary>A new copy, inactive and detached.</summary>
    public Node Copy()
    {
        var copy = Build().Hidden();
        copy.Name = CopyName;
        return copy;
    }
}
