namespace Curavo.Game.Ui.Paths;

/// <summary>A line that follows its two anchors.</summary>
public sealed class PathLine : PathLineBase
{
    private (Vector2 From, Vector2 To)? drawn;

    public required Line Line { get; init; }

    /// <summary>Whether it bends like an S instead of running straight.</summary>
    public bool IsCurved { get; init; }

    public override void DrawLine()
    {
        var (from, to) = (PointOf(OutAnchor!), PointOf(InAnchor!));
        if (drawn == (from, to))
            return;

        drawn = (from, to);
        if (IsCurved)
            Line.SetCurve(from, to);
        else
            Line.SetPoints(from, to);
    }

    private Vector2 PointOf(PathAnchor anchor) => Line.Node.WorldToLocal(anchor.Node.Position).AsVector2();
}
