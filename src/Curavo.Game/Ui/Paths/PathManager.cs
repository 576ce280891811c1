namespace Curavo.Game.Ui.Paths;

/// <summary>Draws the links between elements, and lets the player draw new ones from anchor to anchor.</summary>
public sealed class PathManager : Component
{
    /// <summary>Raised with the out anchor and the in anchor that the player has linked.</summary>
    public event Action<PathAnchor, PathAnchor>? OnPathCreated;

    public required Func<PathLineBase> LineTemplate { get; init; }

    /// <summary>The parent of the lines; the manager's own node unless set.</summary>
    public Node LineContainer
    {
        get => field ?? Node;
        init;
    }

    public List<PathElement> AllPathElement { get; init; } = [];

    public List<PathElement> ListenedPathElement { get; } = [];

    public PathAnchor? StartAnchorDrag { get; private set; }

    public PathAnchor? EndAnchorDrag { get; private set; }

    /// <summary>The anchor under the pointer while a link is drawn; its line runs from the start anchor.</summary>
    public PathAnchor? FollowMousePathAnchor { get; private set; }

    /// <summary>The element whose own dragging waits while a link is drawn from one of its anchors.</summary>
    public Draggable? CurrentDraggablePathElement { get; private set; }

    public bool IsAnchorDragging => FollowMousePathAnchor is not null;

    private IEnumerable<PathAnchor> Anchors => AllPathElement.Distinct().SelectMany(element => element.AllPathAnchor);

    /// <summary>A manager on a node that fills its parent. Put the node before the elements, so that lines run behind them.</summary>
    public static PathManager Create(Color color, float width = 6, bool curved = false, float dotSpacing = 0)
    {
        PathLine NewLine() => new Node("Line")
            .With(new Line { Color = color, Width = width, DotSpacing = dotSpacing }, out var line)
            .Add(new PathLine { Line = line, IsCurved = curved });

        return new Node("Paths").Stretched().OutOfLayout().Add(new PathManager { LineTemplate = NewLine });
    }

    public void AddPathElement(PathElement element)
    {
        AllPathElement.Add(element);
        ListenToPathElement(element);
    }

    /// <summary>Drops an element with its outgoing lines; those that come in stay.</summary>
    public void RemovePathElement(PathElement element)
    {
        AllPathElement.Remove(element);
        StopListenToPathElement(element);
        element.AllPathAnchor.ForEach(anchor => anchor.RemoveAllPathAnchor());
    }

    /// <summary>Gives every link a line, unless it has one.</summary>
    public void CreatePath()
    {
        AllPathElement.ForEach(ListenToPathElement);
        foreach (var anchor in Anchors)
        {
            foreach (var target in anchor.GoToPathAnchor)
                anchor.CreateLine(target, NewLine());
            foreach (var target in anchor.GoToPathAnchorId.Select(GetPathAnchorById).OfType<PathAnchor>().ToList())
                anchor.AddPathAnchor(target, NewLine());
        }
    }

    public void RemoveLineForId(string id)
    {
        foreach (var anchor in Anchors)
            anchor.GoToPathAnchor.FindAll(target => target.Id == id).ForEach(anchor.RemovePathAnchor);
    }

    public PathAnchor? GetPathAnchorById(string anchorId) => Anchors.FirstOrDefault(anchor => anchor.Id == anchorId);

    public void ListenToPathElement(PathElement element)
    {
        if (ListenedPathElement.Contains(element))
            return;

        element.OnAnchorDown += AnchorDown;
        element.OnAnchorOver += AnchorOver;
        element.OnAnchorOut += AnchorOut;
        ListenedPathElement.Add(element);
    }

    public void StopListenToPathElement(PathElement element)
    {
        element.OnAnchorDown -= AnchorDown;
        element.OnAnchorOver -= AnchorOver;
        element.OnAnchorOut -= AnchorOut;
        ListenedPathElement.Remove(element);
    }

    protected override void OnCreate() => CreatePath();

    protected override void OnFrame()
    {
        if (FollowMousePathAnchor is not { } loose || StartAnchorDrag is not { } start)
            return;

        loose.Node.Position = CanvasSpace.ToWorld(Input.PointerPosition);
        if (!Input.IsPointerHeld)
            FinishDrag(start, loose);
    }

    private PathLineBase NewLine()
    {
        var line = LineTemplate();
        LineContainer.AddChild(line.Node);
        return line;
    }

    private void AnchorOver(PathAnchor anchor) => EndAnchorDrag = anchor;

    private void AnchorOut(PathAnchor anchor) => EndAnchorDrag = null;

    private void AnchorDown(PathAnchor anchor)
    {
        if (IsAnchorDragging)
            return;

        CurrentDraggablePathElement = anchor.AffiliatedPathElement?.DragElement;
        StartAnchorDrag = anchor;
        Log.Info("Pointer Down, start dragging");
        FollowMousePathAnchor = new Node("FollowMouseObject").Untouchable().Add(new PathAnchor());
        LineContainer.AddChild(FollowMousePathAnchor.Node);
        anchor.AddPathAnchor(FollowMousePathAnchor, NewLine());
    }

    private void FinishDrag(PathAnchor start, PathAnchor loose)
    {
        start.RemovePathAnchor(loose);
        loose.Node.Destroy();
        FollowMousePathAnchor = null;
        if (EndAnchorDrag is { } end && end.Type != start.Type)
        {
            Log.Info("CREATING ANCHOR");
            var (from, to) = start.Type == PathAnchorType.Out ? (start, end) : (end, start);
            from.AddPathAnchor(to, NewLine());
            OnPathCreated?.Invoke(from, to);
        }

        CurrentDraggablePathElement?.IsDragEnabled = true;
        CurrentDraggablePathElement = null;
        Log.Info("FINISH DRAGGING");
    }
}
