using Curavo.Engine.Models;

namespace Curavo.Game.Ui.Messages.Tooltips;

/// <summary>A request for a panel beside a node, or beside the pointer.</summary>
public sealed class MessageTooltip : Message
{
    private const float FirstRefreshDelay = 0.6f;
    private const float RefreshInterval = 0.1f;
    private const float PointerBoxPixels = 40;

    private Routine? updatePositionRoutine;

    public MessageTooltip() => StyleName = MessageStyles.Tooltip;

    public ZKTooltipPosition ToolTipPosition { get; set; }

    /// <summary>What the battle looks the tooltip's texts up by.</summary>
    public string? ToolTipId { get; set; }

    public Vector2 TipOffset { get; set; }

    /// <summary>What it points at: a node of the interface, or a model within a view. Without one it is not placed.</summary>
    public Node? Anchor { get; set; }

    public bool FollowObject { get; set; } = true;

    /// <summary>The side that it took when it was last placed.</summary>
    public ZKTooltipPosition UsePosition { get; private set; }

    private bool FollowsMouse => ToolTipPosition == ZKTooltipPosition.FollowMouse;

    // An arrow must come from the side that its author chose.
    private bool AvoidsEdges => !FollowsMouse && StyleName?.Contains("arrow", StringComparison.OrdinalIgnoreCase) != true;

    /// <summary>Puts the shown panel beside the anchor; the first placement also starts following.</summary>
    public void Place(bool comeFromUpdate = false)
    {
        if (MessagePanel is not ZKTooltip { IsDestroyed: false } panel)
        {
            MessageManager.Existing?.CloseMessage(this);
            return;
        }

        if (!comeFromUpdate)
        {
            Kill();
            updatePositionRoutine = FollowObject || FollowsMouse ? panel.Run(UpdatePosition(panel)) : null;
        }

        if (Anchor is { IsDestroyed: false } anchor)
        {
            panel.Node.GetOrAdd<PointsAt>().Target = anchor;
            LayoutQueue.Flush();
            SetPosition(panel, FollowsMouse ? PointerBox() : AreaOf(anchor), comeFromUpdate);
        }
    }

    /// <summary>Stops following.</summary>
    public void Kill()
    {
        updatePositionRoutine?.Stop();
        updatePositionRoutine = null;
    }

    private static Area PointerBox() =>
        Area.Around(Input.PointerPosition, new Vector2(PointerBoxPixels / GameWindow.PixelsPerUnit));

    private static Area AreaOf(Node anchor)
    {
        if (anchor.Size != Vector2.Zero || anchor.GetInParents<ModelView>() is not { } view)
        {
            return anchor.CanvasRect;
        }

        var (node, bounds) = anchor.GetInChildren<BoxVolume>() is { } box ? (box.Node, box.LocalBounds)
            : anchor.GetInChildren<ModelRenderer>() is { } renderer ? (renderer.Node, renderer.Mesh.Bounds)
            : (anchor, default);
        // Every corner: two opposite ones of a turned figure can both lie within its outline.
        var corners = Enumerable.Range(0, 8)
            .Select(corner => view.ToCanvas(node, bounds.Min + (bounds.Size * new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2))))
            .ToList();
        return new Area(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    // In real time: a tutorial's tooltips follow their objects while the battle stands still.
    private IEnumerator UpdatePosition(ZKTooltip panel)
    {
        yield return FollowsMouse ? null : Wait.RealSeconds(FirstRefreshDelay);
        while (!panel.IsClosed)
        {
            Place(comeFromUpdate: true);
            yield return FollowsMouse ? null : Wait.RealSeconds(RefreshInterval);
        }
    }

    private void SetPosition(ZKTooltip panel, Area anchor, bool comeFromUpdate)
    {
        var asked = Beside(FollowsMouse ? ZKTooltipPosition.RightMiddle : ToolTipPosition);
        var placement = asked;
        if (AvoidsEdges)
        {
            var leeway = new Vector2(panel.MaximumSideOutOfScreen, Math.Min(panel.MaximumSideOutOfScreen, 0));
            var screen = new Area(GameWindow.CanvasArea.Min - leeway, GameWindow.CanvasArea.Max + leeway);
            placement = Beside(asked.SideWithin(screen)).PushedInto(screen);
        }

        UsePosition = placement.Side;
        panel.ShowSide(placement.Side, placement.Shift);
        var (node, style) = (panel.Node, panel.MessageStyle);
        node.KillTweens();
        node.AnchoredPosition += placement.Area.Center - panel.SideObject(placement.Side).CanvasRect.Center;
        style.EndPos = node.AnchoredPosition;
        style.StartPos = style.EndPos + (comeFromUpdate ? Vector2.Zero : placement.Away * panel.AnimationOffset);
        if (!comeFromUpdate && placement != asked)
        {
            node.AnchoredPosition = style.StartPos;
            node.TweenAnchoredPosition(style.EndPos, panel.TransitionTime).Unscaled();
        }

        TooltipPlacement Beside(ZKTooltipPosition side) =>
            TooltipPlacement.Beside(anchor, side, panel.SideObject(side).Size, TipOffset);
    }
}
