using System.Globalization;

namespace Curavo.Game.Modes.Arena;

/// <summary>One row of the arena's leaderboard: the rank and the player's name; the player's own row is selected.</summary>
public sealed class ArenaRankListItem : GenericListItem
{
    private const float Height = 80;

    public required Label RankText { get; init; }

    public required GenericButton RowButton { get; init; }

    // The rank on the left, the name after it; the row's button only lends its selected look.
    public static Node Create()
    {
        var node = Kit.Tile(
                nameof(ArenaRankListItem),
                Kit.Label("RankText", TextStyle.Figure, out var rank).Box(Space.Large, 0, 200, Height),
                Kit.Label("Title", TextStyle.Name.Literal, out var name).Box(260, 0, ArenaBoardLayout.RowWidth - 300, Height),
                Kit.Ring(Palette.Gold, out var ring).Hidden())
            .Sized(ArenaBoardLayout.RowWidth, Height)
            .Selectable(ring, out var button);
        return node.With(new ArenaRankListItem { RankText = rank, RowButton = button, Title = name });
    }

    public void UpdateInfo(string name, int rank, bool select)
    {
        Title!.Text = name;
        RankText.Text = rank.ToString(CultureInfo.InvariantCulture);
        RowButton.SetEnable(false, 0, applyStyle: false);
        RowButton.Selected(select);
    }
}
