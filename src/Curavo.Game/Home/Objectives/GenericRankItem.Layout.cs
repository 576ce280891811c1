namespace Curavo.Game.Home.Objectives;

// The range on the left, the rewards in a row after it; the player's own row wears the gold ring.
public sealed partial class GenericRankItem
{
    private const float RowHeight = 120;
    private const float RangeWidth = 240;

    public static Node Create(float width, out GenericRankItem item)
    {
        var node = Kit.Tile(
                nameof(GenericRankItem),
                Kit.Label("RankRangeText", TextStyle.Figure, out var range).Box(Space.Large, 0, RangeWidth, RowHeight),
                Kit.Row("RewardsPanel", Space.Small).Aligned(Anchor.Left).Box(RangeWidth + Space.Huge, 15, width - RangeWidth - 56, 90).As(out var rewards),
                Kit.Ring(Palette.Gold, out _).Hidden().As(out var selected))
            .Sized(width, RowHeight);
        item = new GenericRankItem { RankRangeText = range, RewardsPanel = rewards, PanelSelected = selected, Title = range };
        return node.With(item);
    }
}
