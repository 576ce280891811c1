namespace Curavo.Game.Ui.Messages.Tooltips;

/// <summary>The side of its anchor that a tooltip takes.</summary>
public enum ZKTooltipPosition
{
    RightMiddle,
    LeftMiddle,
    TopMiddle,
    BottomMiddle,
    FollowMouse,
}
