using System.Numerics;
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Ui;

/// <summary>Places and sizes the active children of its node. Switched off, it leaves them where they are.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutController, ILayoutSize
{
    /// <summary>Absorbs rounding, so that what fits exactly is not pushed to the next line.</summary>
    protected const float Slack = 0.01f;

    private readonly List<Node> members = [];

    public Borders Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.TopLeft;

    public float PreferredWidth => Measure(Axis.Horizontal).Preferred;

    public float PreferredHeight => Measure(Axis.Vertical).Preferred;

    bool ILayoutController.ArrangesChildren => true;

    void ILayoutController.Arrange(Axis axis) => Arrange(Members(), axis);

    internal static bool TakesPart(Node child) => child.Active && child.GetEnabled<LayoutElement>() is not { IgnoreLayout: true };

    internal LayoutDemand Measure(Axis axis)
    {
        var content = Measure(Members(), axis);
        return content with { Min = content.Min + PaddingOn(axis), Preferred = content.Preferred + PaddingOn(axis) };
    }

    /// <summary>What the children need, without the padding.</summary>
    protected abstract LayoutDemand Measure(List<Node> children, Axis axis);

    protected abstract void Arrange(List<Node> children, Axis axis);

    /// <summary>The length inside the padding.</summary>
    protected float Room(Axis axis) => Node.Size[(int)axis] - PaddingOn(axis);

    /// <summary>The part of some spare room that the alignment puts before the children.</summary>
    protected float Lead(Axis axis, float spare) => spare * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);

    /// <summary>Places a child; <paramref name="start"/> counts from the padding's left or top edge.</summary>
    protected void Place(Node child, Axis axis, float start, float length)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.DriveSize(axis, length);
        child.AnchoredPosition = axis == Axis.Horizontal
            ? child.AnchoredPosition with { X = Padding.Left + start + length * child.Pivot.X }
            : child.AnchoredPosition with { Y = -(Padding.Top + start + length * (1 - child.Pivot.Y)) };
    }

    private float PaddingOn(Axis axis) => axis == Axis.Horizontal ? Padding.Left + Padding.Right : Padding.Top + Padding.Bottom;

    private List<Node> Members()
    {
        members.Clear();
        foreach (var child in Node.ChildList)
        {
            if (TakesPart(child))
            {
                members.Add(child);
            }
        }

        return members;
    }
}
