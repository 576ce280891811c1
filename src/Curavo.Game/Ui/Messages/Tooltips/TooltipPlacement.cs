namespace Curavo.Game.Ui.Messages.Tooltips;

/// <summary>Where a tooltip goes: its side, its area there, and how far it was pushed along that side.</summary>
internal readonly record struct TooltipPlacement(ZKTooltipPosition Side, Area Area, Vector2 Shift)
{
    /// <summary>The unit step from the anchor towards the tooltip.</summary>
    public Vector2 Away => DirectionOf(Side);

    /// <summary>Touching the middle of one side of the anchor. On the left, the offset's x counts leftwards.</summary>
    public static TooltipPlacement Beside(Area anchor, ZKTooltipPosition side, Vector2 size, Vector2 offset)
    {
        var centre = anchor.Center + (DirectionOf(side) * (anchor.Size + size) / 2);
        var nudge = side == ZKTooltipPosition.LeftMiddle ? offset with { X = -offset.X } : offset;
        return new TooltipPlacement(side, Area.Around(centre + nudge, size), Vector2.Zero);
    }

    /// <summary>The side to take instead, where this one leaves the screen in a way that no shift along it can mend.</summary>
    public ZKTooltipPosition SideWithin(Area screen) => Side switch
    {
        ZKTooltipPosition.RightMiddle when Area.Right > screen.Right => ZKTooltipPosition.LeftMiddle,
        ZKTooltipPosition.LeftMiddle when Area.Left < screen.Left => ZKTooltipPosition.RightMiddle,
        ZKTooltipPosition.TopMiddle when Area.Top > screen.Top => ZKTooltipPosition.BottomMiddle,
        ZKTooltipPosition.BottomMiddle when Area.Bottom < screen.Bottom =>
            Area.Left < screen.Left ? ZKTooltipPosition.RightMiddle
            : Area.Right > screen.Right ? ZKTooltipPosition.LeftMiddle
            : ZKTooltipPosition.TopMiddle,
        _ => Side,
    };

    public TooltipPlacement PushedInto(Area screen)
    {
        var shift = Vector2.Max(screen.Min - Area.Min, Vector2.Zero) + Vector2.Min(screen.Max - Area.Max, Vector2.Zero);
        return new TooltipPlacement(Side, Area.Around(Area.Center + shift, Area.Size), shift);
    }

    private static Vector2 DirectionOf(ZKTooltipPosition side) => side switch
    {
        ZKTooltipPosition.TopMiddle => Vector2.UnitY,
        ZKTooltipPosition.BottomMiddle => -Vector2.UnitY,
        ZKTooltipPosition.LeftMiddle => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };
}
