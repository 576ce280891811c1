namespace Curavo.Engine.Ui;

/// <summary>Gives its node the size that its content prefers. Inside a layout, the layout does that instead.</summary>
public sealed class SizeFitter : LayoutComponent, ILayoutController
{
    public bool Horizontal { get; set => Change(ref field, value); }

    public bool Vertical { get; set => Change(ref field, value); }

    bool ILayoutController.ArrangesChildren => false;

    void ILayoutController.Arrange(Axis axis)
    {
        var isPlacedByParent = Node.Parent is { } parent && LayoutQueue.ArrangesChildren(parent) && LayoutGroup.TakesPart(Node);
        if (Fits(axis) && !isPlacedByParent)
        {
            Node.DriveSize(axis, LayoutDemand.Of(Node, axis).Preferred);
        }
    }

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? Horizontal : Vertical;
}
