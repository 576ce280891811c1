/*
 * Gathers the events of its anchors into its own, so that PathManager can listen to one element
 * instead of each anchor. Anchors given at construction are subscribed in OnCreate, later ones in
 * AddAnchor, and IsListened keeps the two from doubling up. A press on an anchor also switches off
 * the element's own dragging, which PathManager switches on again when the link is finished.
 */
namespace Curavo.Game.Ui.Paths;

/// <summary>A box of a graph: it owns anchors and passes on what the pointer does to them.</summary>
public sealed class PathElement : Component
{
    public event Action<PathAnchor>? OnAnchorAdded;

    public event Action<PathAnchor>? OnAnchorRemoved;

    public event Action<PathAnchor>? OnAnchorDown;

    public event Action<PathAnchor>? OnAnchorOver;

    public event Action<PathAnchor>? OnAnchorOut;

    public event Action<PathAnchor>? OnAnchorRelease;

    public List<PathAnchor> AllPathAnchor { get; init; } = [];

    public Draggable? DragElement => Node.Get<Draggable>();

    /// <summary>
    /// Adds an anchor at a point of the element's rectangle, given in shares of its size as anchors are. It has no size,
    /// so the player cannot draw from it.
    /// </summary>
    public PathAnchor AddAnchor(PathAnchorType type, Vector2 point)
    {
        var node = new Node(type.ToString()).At(point).OutOfLayout().Untouchable();
        var anchor = node.Add(new PathAnchor { Type = type });
        Node.AddChild(node);
        AddAnchor(anchor);
        return anchor;
    }

    public void AddAnchor(PathAnchor anchor)
    {
        if (AllPathAnchor.Contains(anchor))
            return;

        AllPathAnchor.Add(anchor);
        AddListenerToPathAnchor(anchor);
        // Raised last, when the anchor is already listed and subscribed.
        OnAnchorAdded?.Invoke(anchor);
    }

    public void RemoveAnchor(PathAnchor anchor)
    {
        // Clears the outgoing links even if the anchor is not in this element's list; lines that
        // come in from other anchors stay.
        anchor.RemoveAllPathAnchor();
        if (!AllPathAnchor.Remove(anchor))
            return;

        RemoveListenerFromPathAnchor(anchor);
        OnAnchorRemoved?.Invoke(anchor);
    }

    public void AddListenerToPathAnchor(PathAnchor anchor)
    {
        // The flag belongs to the anchor, so an anchor already heard by another element is left to
        // that one.
        if (anchor.IsListened)
            return;

        // An owner set beforehand is kept; PathManager uses it to find the Draggable to hold back.
        anchor.AffiliatedPathElement ??= this;
        anchor.OnAnchorDown += AnchorDown;
        anchor.OnAnchorOver += AnchorOver;
        anchor.OnAnchorOut += AnchorOut;
        anchor.OnAnchorRelease += AnchorRelease;
        anchor.IsListened = true;
    }

    public void RemoveListenerFromPathAnchor(PathAnchor anchor)
    {
        anchor.OnAnchorDown -= AnchorDown;
        anchor.OnAnchorOver -= AnchorOver;
        anchor.OnAnchorOut -= AnchorOut;
        anchor.OnAnchorRelease -= AnchorRelease;
        anchor.IsListened = false;
    }

    protected override void OnCreate() => AllPathAnchor.ForEach(AddListenerToPathAnchor);

    private void AnchorDown(PathAnchor anchor)
    {
        // Comes before the event is passed on, so the element is already held still when a link
        // starts. Without a Draggable this does nothing.
        DragElement?.IsDragEnabled = false;
        OnAnchorDown?.Invoke(anchor);
    }

    private void AnchorOver(PathAnchor anchor) => OnAnchorOver?.Invoke(anchor);

    private void AnchorOut(PathAnchor anchor) => OnAnchorOut?.Invoke(anchor);

    private void AnchorRelease(PathAnchor anchor) => OnAnchorRelease?.Invoke(anchor);
}
