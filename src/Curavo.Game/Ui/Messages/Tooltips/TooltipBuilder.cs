namespace Curavo.Game.Ui.Messages.Tooltips;

/// <summary>Gives a node a hover tooltip within a layout expression.</summary>
public static class TooltipBuilder
{
    /// <summary>Either text may be a text key between two percent signs.</summary>
    public static Node WithTooltip(
        this Node node, string? title, string? description, ZKTooltipPosition side = ZKTooltipPosition.TopMiddle)
    {
        var tooltip = node.GetOrAdd<ZKTooltipAnchor>().TooltipInfo;
        (tooltip.Title, tooltip.Description, tooltip.ToolTipPosition) = (title, description, side);
        return node;
    }
}
