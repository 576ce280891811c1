namespace Curavo.Game.Modes.Arena;

// The player's name, rank and power on a strip under the top bar, the board's rows in a scrolling column below: the
// rank board and the reward board share the frame.
internal static class ArenaBoardLayout
{
    public const float Width = 1100;

    /// <summary>Short of the list's width by the room of its scroll bar.</summary>
    public const float RowWidth = Width - Space.Large;
    private const float StripTop = Space.TopBarHeight + Space.Large;
    private const float StripHeight = 110;
    private const float ListTop = StripTop + StripHeight + Space.Large;

    public static Node Create(string name, Func<Node> row, out Label userName, out Label userRank, out Label userPower, out GenericList list)
    {
        var left = (Space.FrameWidth - Width) / 2;
        return Kit.Screen(
            name,
            Kit.Panel(
                    "User",
                    // A player's name is shown as typed, never read as markup.
                    Kit.Label("ArenaRewardPanelUserName", TextStyle.Name.Sized(32).Literal, out userName).Box(Space.Large, 36, 460, 40),
                    Kit.Label("RankCaption", TextStyle.Section, Texts.Get("Homescreen.Arena.YourRank")).Box(520, 20, 260, 30),
                    Kit.Label("ArenaRewardPanelUserRank", TextStyle.Figure.Gold, out userRank).Box(520, 54, 260, 40),
                    Kit.Label("PowerCaption", TextStyle.Section, Texts.Get("Homescreen.SquadSelector.TeamPower")).Box(800, 20, 280, 30),
                    Kit.Label("ArenaRewardPanelUserPower", TextStyle.Figure, out userPower).Box(800, 54, 280, 40))
                .Place(left, StripTop, Width, StripHeight),
            Kit.List("ArenaRewardPanelContainer", Kit.Column("Rows", Space.Small), Axis.Vertical, row, out list)
                .Place(left, ListTop, Width, Space.FrameHeight - ListTop - Space.Margin));
    }
}
