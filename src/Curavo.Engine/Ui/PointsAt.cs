namespace Curavo.Engine.Ui;

/// <summary>
/// Marks a subtree that points at another node, such as a tooltip's arrow: the layout check lets it touch what it points
/// at, texts and all, and nothing else.
/// </summary>
public sealed class PointsAt : Component
{
    public Node? Target { get; set; }

    /// <summary>Whether <paramref name="pointer"/> lies within a subtree that points at <paramref name="node"/> or at one of its parents.</summary>
    public static bool Touches(Node pointer, Node node) =>
        pointer.GetInParents<PointsAt>() is { Target: { } target } && node.IsWithin(target);
}
