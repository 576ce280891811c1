namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>The line from a disease to one that needs it: solid while the way is open, dotted up to a locked disease.</summary>
public sealed class HealthConditionLinkBase2D : Component
{
    private const float OpenWidth = 5;
    private const float ClosedWidth = 4;
    private const float DotSpacing = 11;

    private bool? shownOpen;

    public HealthConditionNodeBase2D StartNode { get; private set; } = null!;

    public HealthConditionNodeBase2D? EndNode { get; private set; }

    public Line? Line { get; private set; }

    /// <summary>The colour of the open line: the system's.</summary>
    public Color OpenColor { get; set; } = Palette.Line;

    /// <summary>A line from one node's centre to another's, in the group's own space.</summary>
    public static HealthConditionLinkBase2D Create(HealthConditionNodeBase2D start, HealthConditionNodeBase2D end, Vector2 from, Vector2 to, Color color)
    {
        var link = new HealthConditionLinkBase2D { OpenColor = color };
        var line = new Line();
        new Node($"{start.Name}>{end.Name}").Stretched().With(line).With(link).Untouchable();
        line.SetCurve(from, to);
        link.Init(start, end);
        return link;
    }

    public void Init(HealthConditionNodeBase2D startNode, HealthConditionNodeBase2D? endNode)
    {
        Line = Node.Get<Line>();
        StartNode = startNode;
        EndNode = endNode;
        UpdateVitamapLink(false, 0, true);
    }

    public void SetFocus(bool isFocus, float speed) => SetVisibility(isFocus, speed);

    // Every group is shown in full, so a line stays visible whatever the focus.
    public void SetVisibility(bool visible, float speed)
    {
    }

    public void UpdateVitamapLink(bool isAvailable, float speed, bool force)
    {
        var endLocked = EndNode?.NodeState?.State is null or AvailabilityState.Locked
            or AvailabilityState.BlockedByPlayer or AvailabilityState.BlockedByTreatment;
        var open = isAvailable && !endLocked;
        if (Line is null || (open == shownOpen && !force))
        {
            return;
        }

        shownOpen = open;
        Line.DotSpacing = open ? 0 : DotSpacing;
        Line.Width = open ? OpenWidth : ClosedWidth;
        Line.KillTweens();
        var color = open ? OpenColor : Palette.Locked.WithAlpha(0.7f);
        if (speed <= 0)
        {
            Line.Color = color;
            return;
        }

        Line.TweenColor(color, speed).Unscaled(false);
    }
}
