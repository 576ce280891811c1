/*
 * Builds one row of the squad's stats panel; SquadSelector.Init sets its icon and name once, and
 * later refreshes rewrite only the value.
 */
namespace Curavo.Game.Modes.Squads;

/// <summary>One summed stat of a squad: its icon, name and value.</summary>
public sealed class SquadSelectorStatItem : Component
{
    public required Image StatIcon { get; init; }

    public required Label StatName { get; init; }

    public required Label StatValue { get; init; }

    public static Node Create(int index, out SquadSelectorStatItem item)
    {
        // The index only names the node, as "Stat0" for 0; the growing name label takes the spare
        // width, so the 110-wide values line up.
        var node = Kit.Row(
                "Stat" + index,
                Space.Small,
                Kit.Icon("StatIcon", null, 28, out var icon),
                Kit.Label("StatName", TextStyle.Tag.Muted, out var name).Grow(),
                Kit.Label("StatValue", TextStyle.SmallFigure.Right, out var value).Sized(110, 28))
            .Sized(height: 28);
        item = new SquadSelectorStatItem { StatIcon = icon, StatName = name, StatValue = value };
        return node.With(item);
    }
}
