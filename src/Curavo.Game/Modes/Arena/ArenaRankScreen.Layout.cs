/*
 * Builds the ranking screen on the frame from ArenaBoardLayout and hands its labels and list to
 * the attached component.
 */
namespace Curavo.Game.Modes.Arena;

// The shared frame of the arena's boards, with leaderboard rows.
public sealed partial class ArenaRankScreen
{
    public static Node Create()
    {
        // The list makes its rows with this factory, so each is an ArenaRankListItem.
        var node = ArenaBoardLayout.Create("ArenaRankScreen", ArenaRankListItem.Create, out var name, out var rank, out var power, out var list);
        return node.With(new ArenaRankScreen
        {
            ScreenName = ScreenName.ArenaRanking,
            ArenaRewardPanelUserName = name,
            ArenaRewardPanelUserRank = rank,
            ArenaRewardPanelUserPower = power,
            ArenaRewardPanelContainer = list,
        });
    }
}
