namespace Curavo.Engine.Ui;

/// <summary>
/// Marks a subtree that overlaps its neighbours or reaches past an edge on purpose, such as a flourish that bleeds off the
/// window; the layout check leaves it alone, and the reason says why.
/// </summary>
public sealed class LayoutExemption : Component
{
    public required string Reason { get; init; }

    /// <summary>
    /// Leaves the subtree's texts free to lie over the controls this names, and the texts within them, and only those;
    /// every other check still holds. Without it the whole subtree is left alone.
    /// </summary>
    public Func<Node, bool>? OverControls { get; init; }

    /// <summary>
    /// Lets the subtree's texts be drawn down to this size, in canvas units, where the game's smallest type would not
    /// hold them and a smaller one still reads; every other check still holds.
    /// </summary>
    public float? LeastTextSize { get; init; }

    public static bool Covers(Node? node) =>
        node is not null && (node.GetEnabled<LayoutExemption>() is { OverControls: null, LeastTextSize: null } || Covers(node.Parent));

    /// <summary>The least size that an exemption at or above <paramref name="node"/> allows its texts, if one does.</summary>
    public static float? LeastTextSizeAt(Node? node) =>
        node is null ? null : node.GetEnabled<LayoutExemption>()?.LeastTextSize ?? LeastTextSizeAt(node.Parent);

    /// <summary>Whether a text of the subtree at <paramref name="node"/> may lie over <paramref name="control"/>.</summary>
    public static bool FreesOver(Node? node, Node control) =>
        node is not null && (node.GetEnabled<LayoutExemption>() is { } exemption && (exemption.OverControls?.Invoke(control) ?? exemption.LeastTextSize is null)
            || FreesOver(node.Parent, control));
}
