using System.Numerics;

namespace Curavo.Engine.Ui;

/// <summary>Moves content within its parent, the viewport, which it masks. Content that fits rests at its pivot's side.</summary>
public sealed partial class ScrollView : Component
{
    private Vector2 announced;

    /// <summary>Raised once in each frame in which the content has moved, whatever moved it.</summary>
    public event Action? Scrolled;

    public required Node Content { get; init; }

    public Node Viewport => Content.Parent ?? throw new InvalidOperationException($"'{Content.Name}' has no viewport.");

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>
    /// Ends the viewport, the way the content scrolls, where one of its items ends, so that a list at rest cuts none of
    /// them short. The view's own rectangle stays as placed; the spare room is left empty at its far end.
    /// </summary>
    public bool WholeItems { get; set; }

    /// <summary>From 0 at the left to 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => PositionOn(Axis.Horizontal);
        set => SetPosition(Axis.Horizontal, value);
    }

    /// <summary>From 1 at the top to 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => PositionOn(Axis.Vertical);
        set => SetPosition(Axis.Vertical, value);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 ContentSize => Content.Size * Content.LocalScale.AsVector2();

    /// <summary>The content's bottom left corner in the viewport's space.</summary>
    private Vector2 Corner
    {
        get => Content.LocalPosition.AsVector2() - ContentSize * Content.Pivot;
        set => Content.AnchoredPosition += (value - Corner) * Axes;
    }

    /// <summary>Where <see cref="Corner"/> may rest.</summary>
    private Area Range
    {
        get
        {
            var spare = Viewport.Size - ContentSize;
            var highest = Viewport.Rect.Min + Vector2.Max(spare, Vector2.Zero) * Content.Pivot;
            return new Area(highest + Vector2.Min(spare, Vector2.Zero), highest);
        }
    }

    /// <summary>
    /// Builds a view around content that has a layout: it spans the view one way and fits its children the other.
    /// </summary>
    public static Node Create(string name, Node content, Axis axis, out ScrollView view)
    {
        var vertical = axis == Axis.Vertical;
        var placed = vertical ? content.AcrossAt(Anchor.Top, content.Height) : content.DownAt(Anchor.Left, content.Width);
        if (content.Get<ILayoutSize>() is not null && content.Get<SizeFitter>() is null)
        {
            content.Add(new SizeFitter { Horizontal = !vertical, Vertical = vertical });
        }

        return new Node(name, new Node(nameof(Viewport), placed).Stretched().With(new RectMask()))
            .With(new ScrollView { Content = content, Horizontal = !vertical, Vertical = vertical }, out view);
    }

    public float PositionOn(Axis axis)
    {
        Settle();
        var travel = Range.Size[(int)axis];
        return travel > 0 ? Math.Clamp((Range.Max - Corner)[(int)axis] / travel, 0, 1) : axis == Axis.Vertical ? 1 : 0;
    }

    public void SetPosition(Axis axis, float position)
    {
        Settle();
        MoveTo(Corner.WithElement((int)axis, (Range.Max - Range.Size * position)[(int)axis]));
    }

    /// <summary>How much of the content shows along an axis, from 0 to 1.</summary>
    public float VisibleShare(Axis axis) =>
        ContentSize[(int)axis] > Viewport.Size[(int)axis] ? Viewport.Size[(int)axis] / ContentSize[(int)axis] : 1;

    /// <summary>Whether any of an item is inside the viewport.</summary>
    public bool Shows(Node item) => InViewport(item).Overlaps(Viewport.Rect);

    public void CenterOn(Node item)
    {
        var shift = Viewport.Rect.Center - InViewport(item).Center;
        MoveTo(Corner + shift);
    }

    /// <summary>Scrolls as little as is needed to show an item.</summary>
    public void Reveal(Node item)
    {
        var area = InViewport(item);
        var view = Viewport.Rect;
        MoveTo(Corner + Vector2.Max(view.Min - area.Min, Vector2.Zero) + Vector2.Min(view.Max - area.Max, Vector2.Zero));
    }

    protected override void OnCreate() => Viewport.GetOrAdd<RectMask>();

    protected override void OnLateFrame()
    {
        LayoutQueue.Flush();
        if (WholeItems)
            EndAtAnItem();

        Coast(Time.UnscaledDelta);
        if (announced != Content.AnchoredPosition)
        {
            announced = Content.AnchoredPosition;
            Scrolled?.Invoke();
        }
    }

    // One way at a time: a view that scrolls both ways keeps its viewport whole.
    private void EndAtAnItem()
    {
        if (Horizontal == Vertical)
            return;

        var axis = Horizontal ? 0 : 1;
        var room = Node.Size[axis];
        var scale = Content.LocalScale.AsVector2()[axis];
        var spare = 0f;
        if (Content.Size[axis] * scale > room)
        {
            // Each item's far end, measured from where the content starts: its left, or its top.
            var padding = Content.Get<LayoutGroup>()?.Padding ?? default;
            var trailing = Horizontal ? padding.Right : padding.Bottom;
            var ends = Content.Children
                .Where(item => item.Active)
                .Select(item => scale * (Horizontal
                    ? item.LocalPosition.X + item.Rect.Max.X - Content.Rect.Min.X
                    : Content.Rect.Max.Y - (item.LocalPosition.Y + item.Rect.Min.Y)))
                .Where(end => end + (trailing * scale) <= room + 0.5f)
                .DefaultIfEmpty(room - (trailing * scale))
                .Max();
            spare = Math.Max(0, room - ends - (trailing * scale));
        }

        var (min, max) = Horizontal ? (Vector2.Zero, new Vector2(-spare, 0)) : (new Vector2(0, spare), Vector2.Zero);
        if (Viewport.OffsetMin != min || Viewport.OffsetMax != max)
        {
            Viewport.SetOffsets(min, max);
            LayoutQueue.Flush();
        }
    }

    private Vector2 Clamp(Vector2 corner) => Vector2.Clamp(corner, Range.Min, Range.Max);

    private void MoveTo(Vector2 corner)
    {
        StopMoving();
        Corner = Clamp(corner);
    }

    private Area InViewport(Node item)
    {
        Settle();
        return Matrix3x2.Invert(Viewport.CanvasMatrix, out var inverse)
            ? item.Rect.Transformed(item.CanvasMatrix * inverse)
            : default;
    }

    private void Settle()
    {
        if (Content.IsActiveInTree)
        {
            LayoutQueue.Flush();
        }
        else
        {
            Node.RebuildLayout();
        }
    }
}
