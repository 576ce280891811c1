namespace Curavo.Engine.Ui;

/// <summary>
/// Marks a subtree that overlaps its neighbours or reaches past an edge on purpose, such as a flourish that bleeds off the
/// window; the layout check leaves it alone, and the reason says why.
/// </summary>
public sealed class LayoutExemption : Component
{
    public required string Reason { get; init; }

    /// <summary>Leaves the subtree's texts free to lie over other controls only; every other check still holds.</summary>
    public bool OverControlsOnly { get; init; }

    public static bool Covers(Node? node) =>
        node is not null && (node.GetEnabled<LayoutExemption>() is { OverControlsOnly: false } || Covers(node.Parent));

    public static bool FreesOverControls(Node? node) =>
        node is not null && (node.GetEnabled<LayoutExemption>() is not null || FreesOverControls(node.Parent));
}
