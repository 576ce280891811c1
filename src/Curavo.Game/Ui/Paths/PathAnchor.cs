/*
 * Keeps the outgoing links of one point as target anchors, target ids and lines, and raises
 * pointer events with itself as the argument. AddPathAnchor and RemovePathAnchor keep the three
 * lists in step; the target is not told, so a link is found only through the anchor it starts
 * from.
 */
namespace Curavo.Game.Ui.Paths;

/// <summary>A point that lines run from or to. Only one whose node has a size can be dragged from by the player.</summary>
public sealed class PathAnchor : Component, IPressHandler, IHoverHandler
{
    public event Action<PathAnchor>? OnAnchorDown;

    public event Action<PathAnchor>? OnAnchorOver;

    public event Action<PathAnchor>? OnAnchorOut;

    public event Action<PathAnchor>? OnAnchorRelease;

    /// <summary>Unique among the anchors of a manager.</summary>
    public string Id { get; set; } = Guid.NewGuid().ToString();

    public PathAnchorType Type { get; set; }

    /// <summary>
    /// Set by PathElement while it is subscribed, so that no event is passed on twice.
    /// </summary>
    public bool IsListened { get; internal set; }

    public PathElement? AffiliatedPathElement { get; set; }

    public List<PathAnchor> GoToPathAnchor { get; } = [];

    /// <summary>
    /// Ids may be listed before their anchors are known; PathManager.CreatePath looks them up.
    /// Removal goes by the target's current Id, so it must not change while linked.
    /// </summary>
    public List<string> GoToPathAnchorId { get; } = [];

    public List<PathLineBase> AllLines { get; } = [];

    public void AddPathAnchor(PathAnchor anchor, PathLineBase pathLine)
    {
        if (!GoToPathAnchor.Contains(anchor))
            GoToPathAnchor.Add(anchor);
        if (!GoToPathAnchorId.Contains(anchor.Id))
            GoToPathAnchorId.Add(anchor.Id);
        CreateLine(anchor, pathLine);
    }

    /// <summary>Joins the line to both anchors, or discards it if they have one.</summary>
    public void CreateLine(PathAnchor anchor, PathLineBase pathLine)
    {
        // One line per target: a second one handed in is destroyed, so callers must not use a line
        // after passing it here.
        if (AllLines.Exists(line => line.InAnchor == anchor))
        {
            pathLine.Node.DestroyNow();
            return;
        }

        (pathLine.OutAnchor, pathLine.InAnchor) = (this, anchor);
        pathLine.Node.Active = true;
        AllLines.Add(pathLine);
    }

    public void RemovePathAnchor(PathAnchor anchor)
    {
        GoToPathAnchor.Remove(anchor);
        GoToPathAnchorId.Remove(anchor.Id);
        if (AllLines.Find(line => line.InAnchor == anchor) is not { } gone)
            return;

        AllLines.Remove(gone);
        // Hidden first, so that it is out of sight even if the destruction takes effect later.
        gone.Node.Hidden().Destroy();
    }

    /// <summary>
    /// Works on a copy, because RemovePathAnchor shortens the list being walked.
    /// </summary>
    public void RemoveAllPathAnchor() => GoToPathAnchor.ToList().ForEach(RemovePathAnchor);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => OnAnchorDown?.Invoke(this);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => OnAnchorRelease?.Invoke(this);

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => OnAnchorOver?.Invoke(this);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => OnAnchorOut?.Invoke(this);
}
