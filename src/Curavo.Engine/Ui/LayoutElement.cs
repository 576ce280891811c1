namespace Curavo.Engine.Ui;

/// <summary>Overrides what a node asks of its parent's layout; -1 leaves a value as it would be.</summary>
public sealed class LayoutElement : LayoutComponent, ILayoutSize
{
    public float MinWidth { get; set => Change(ref field, value); } = -1;

    public float MinHeight { get; set => Change(ref field, value); } = -1;

    public float PreferredWidth { get; set => Change(ref field, value); } = -1;

    public float PreferredHeight { get; set => Change(ref field, value); } = -1;

    public float FlexibleWidth { get; set => Change(ref field, value); } = -1;

    public float FlexibleHeight { get; set => Change(ref field, value); } = -1;

    public int LayoutPriority { get; set => Change(ref field, value); } = 1;

    /// <summary>Leaves the node out of its parent's layout, placed by its own anchors.</summary>
    public bool IgnoreLayout { get; set => Change(ref field, value); }
}
