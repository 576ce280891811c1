namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>The line from a disease to one that needs it: solid while the way is open, dotted up to a locked disease.</summary>
public sealed class HealthConditionLinkBase2D : Component
{
    private const float OpenWidth = 5;
    private const float ClosedWidth = 4;
    private const float DotSpacing = 11;

    /// <summary>The breathing system's lines glow a pale yellow over its teal group, whatever colour the scene gives.</summary>
    private static readonly Color RespiratoryColor = new(1, 248 / 255f, 131 / 255f, 0.9f);

    private bool isVisible;
    private bool isReallyVisible;
    private bool vitaLinkAvailable;
    private Color currentColor;
    private Vector3 startNodePosition;
    private Vector3 endNodePosition;
    private bool placed;

    /// <summary>The colour while the start node can be had; the scene gives the system's.</summary>
    public Color AvailableColor { get; set; } = Color.White;

    public Color NotAvailableColor { get; set; } = Color.Black;

    /// <summary>The object the line ends at: the end node's, or one the scene names.</summary>
    public Node? EndGameObject { get; private set; }

    public HealthConditionNodeBase2D StartNode { get; private set; } = null!;

    public HealthConditionNodeBase2D? EndNode { get; private set; }

    public Node? StartNodeRectTransform { get; private set; }

    public Node? EndNodeRectTransform { get; private set; }

    /// <summary>The picture of an end object that is no node.</summary>
    public Graphic? EndNodeRenderer { get; private set; }

    public Line? Line { get; private set; }

    /// <summary>The line is meant to be shown; it stays drawn until a fade-out ends.</summary>
    public bool IsVisible => isVisible;

    /// <summary>The line is drawn and follows its ends.</summary>
    public bool IsReallyVisible => isReallyVisible;

    /// <summary>The distance between the ends, in world units, as last followed.</summary>
    public float NodeDistance { get; private set; }

    public float StartNodeSize { get; private set; }

    public float EndNodeSize { get; private set; }

    /// <summary>A line from one node to another, in the group's own space; hidden until its group takes focus.</summary>
    public static HealthConditionLinkBase2D Create(HealthConditionNodeBase2D start, HealthConditionNodeBase2D end, Vector2 from, Vector2 to, Color color)
    {
        var link = new HealthConditionLinkBase2D { AvailableColor = color, NotAvailableColor = Palette.Locked.WithAlpha(0.7f) };
        var line = new Line();
        new Node($"{start.Name}>{end.Name}").Stretched().With(line).With(link).Untouchable();
        line.SetCurve(from, to);
        link.Init(start, end, null);
        return link;
    }

    public void Init(HealthConditionNodeBase2D startNode, HealthConditionNodeBase2D? endNode, Node? endGameObject)
    {
        Line = Node.Get<Line>() ?? Node.GetInChildren<Line>();
        EndNode = endNode;
        if (endGameObject is not null)
        {
            EndGameObject = endGameObject;
            EndNodeRenderer = endGameObject.Get<Graphic>();
        }
        else if (endNode is not null)
        {
            EndGameObject = endNode.HealthConditionNodeGameObject;
            EndNodeRectTransform = endNode.NodeRectTransform;
        }

        StartNode = startNode;
        StartNodeRectTransform = startNode.HealthConditionNodeGameObject;
        if (startNode.Node.GetInParents<HealthConditionSystemBase>()?.SystemName == SystemName.Respiratory)
        {
            AvailableColor = RespiratoryColor;
        }

        SetVisibility(false, 0);
        UpdateVitamapLink(false, 0, true);
    }

    public void SetFocus(bool isFocus, float speed) => SetVisibility(isFocus, speed);

    public void SetVisibility(bool visible, float speed)
    {
        isVisible = visible;
        if (Line is null)
        {
            return;
        }

        Line.KillTweens();
        if (visible)
        {
            // The whole colour, not only its alpha: the tweens just stopped may have left a colour change half done.
            VisibleFinish();
            Fade(currentColor, speed, null);
        }
        else
        {
            Fade(Line.Color.WithAlpha(0), speed, VisibleFinish);
        }
    }

    public void VisibleFinish()
    {
        if (Line is null)
        {
            return;
        }

        isReallyVisible = isVisible;
        Line.Enabled = isVisible;
    }

    public void UpdateVitamapLink(bool isAvailable, float speed, bool force)
    {
        currentColor = isAvailable ? AvailableColor : NotAvailableColor;
        if (Line is null)
        {
            return;
        }

        // A line into a disease that nobody can reach yet is dotted, whatever its start.
        var endLocked = EndNode?.NodeState?.State is null or AvailabilityState.Locked
            or AvailabilityState.BlockedByPlayer or AvailabilityState.BlockedByTreatment;
        var open = isAvailable && !endLocked;
        Line.DotSpacing = open ? 0 : DotSpacing;
        Line.Width = open ? OpenWidth : ClosedWidth;
        if (isAvailable == vitaLinkAvailable && !force)
        {
            return;
        }

        Line.KillTweens();
        var color = isVisible ? currentColor : currentColor.WithAlpha(0);
        if (speed <= 0)
        {
            Line.Color = color;
        }
        else
        {
            Line.TweenColor(color, speed).Unscaled(IsMapOpen);
        }

        vitaLinkAvailable = isAvailable;
    }

    // The ends may move (a node grows when picked, a scene may slide them): the line follows while it is drawn.
    protected override void OnLateFrame()
    {
        if (!isReallyVisible || Line is null || StartNodeRectTransform is null || EndGameObject is null)
        {
            return;
        }

        var start = StartNodeRectTransform.Position;
        var end = EndGameObject.Position;
        NodeDistance = Vector3.Distance(start, end);
        StartNodeSize = StartNodeRectTransform.Width / 2;
        EndNodeSize = EndNodeRectTransform is null ? 0 : EndNodeRectTransform.Width / 2;
        if (placed && start == startNodePosition && end == endNodePosition)
        {
            return;
        }

        placed = true;
        startNodePosition = start;
        endNodePosition = end;
        var from = Node.WorldToLocal(start);
        var to = Node.WorldToLocal(end);
        Line.SetCurve(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y));
    }

    private bool IsMapOpen => Node.GetInParents<HealthConditionPanel>()?.IsOpen ?? false;

    private void Fade(Color color, float speed, Action? done)
    {
        if (speed <= 0)
        {
            Line!.Color = color;
            done?.Invoke();
            return;
        }

        Line!.TweenColor(color, speed).Unscaled(IsMapOpen).OnComplete(done);
    }
}
