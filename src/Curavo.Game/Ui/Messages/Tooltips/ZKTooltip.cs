namespace Curavo.Game.Ui.Messages.Tooltips;

/// <summary>
/// The panel of a tooltip. Each side object covers the panel and its tip, and lays out three children along the tip's edge:
/// the room before the tip, the tip and the room after it.
/// </summary>
public sealed class ZKTooltip : MessagePanel
{
    /// <summary>The tooltip for an anchor below it; likewise the other three.</summary>
    public required Node TopMiddle { get; init; }

    public required Node BottomMiddle { get; init; }

    public required Node LeftMiddle { get; init; }

    public required Node RightMiddle { get; init; }

    /// <summary>Hidden while the tooltip has no text or content, which leaves only the tip.</summary>
    public Node? Frame { get; init; }

    /// <summary>How far from its resting place, away from the anchor, it slides in from and out to.</summary>
    public float AnimationOffset { get; init; } = 10;

    /// <summary>The least room that is kept between the tip and a corner.</summary>
    public float MinimumSideSize { get; init; } = 25;

    /// <summary>How far it may stay beyond the left or right edge of the screen; negative keeps a margin.</summary>
    public float MaximumSideOutOfScreen { get; init; }

    internal Node SideObject(ZKTooltipPosition side) => side switch
    {
        ZKTooltipPosition.TopMiddle => TopMiddle,
        ZKTooltipPosition.BottomMiddle => BottomMiddle,
        ZKTooltipPosition.LeftMiddle => LeftMiddle,
        _ => RightMiddle,
    };

    internal override void Fill(Action<string> answer)
    {
        base.Fill(answer);
        Frame?.Active = Title?.Node.Active == true || Description?.Node.Active == true || Message.MessageContent is not null;
    }

    /// <summary>Shows one side object, its tip moved against a shift of the panel so that it still points true.</summary>
    internal void ShowSide(ZKTooltipPosition side, Vector2 shift)
    {
        var used = SideObject(side);
        foreach (var sideObject in (Node[])[TopMiddle, BottomMiddle, LeftMiddle, RightMiddle])
        {
            sideObject.Active = sideObject == used;
        }

        var before = used.Children[0].Require<LayoutElement>();
        var tip = used.Children[1];
        var after = used.Children[2].Require<LayoutElement>();
        var isRow = used == TopMiddle || used == BottomMiddle;
        var room = isRow ? used.Width - tip.Width : used.Height - tip.Height;
        var least = Math.Min(MinimumSideSize, room / 2);
        var lead = Math.Clamp((room / 2) + (isRow ? -shift.X : shift.Y), least, room - least);
        if (isRow)
        {
            (before.PreferredWidth, after.PreferredWidth) = (lead, room - lead);
        }
        else
        {
            (before.PreferredHeight, after.PreferredHeight) = (lead, room - lead);
        }
    }
}
