namespace Curavo.Engine.Ui;

/// <summary>A component that tells layouts what size its node wants. A negative value means "no opinion".</summary>
/// <remarks>Widths are settled first, so a height may depend on the node's width. Call InvalidateLayout on a change.</remarks>
public interface ILayoutSize
{
    float PreferredWidth { get; }

    float PreferredHeight { get; }

    float MinWidth => -1;

    float MinHeight => -1;

    /// <summary>The node's share of the room that is left over.</summary>
    float FlexibleWidth => -1;

    float FlexibleHeight => -1;

    /// <summary>Among a node's components the highest priority with an opinion wins; among equals, the largest value.</summary>
    int LayoutPriority => 0;
}
