/*
 * Builds the reward board's nodes through ArenaBoardLayout, passing the row factory for the list,
 * and binds the returned labels and container to the screen, whose other half fills them on
 * Appear.
 */
namespace Curavo.Game.Modes.Arena;

// The shared frame of the arena's boards, with payout bands.
public sealed partial class ArenaRewardScreen
{
    public static Node Create()
    {
        var node = ArenaBoardLayout.Create("ArenaRewardScreen", ArenaRewardListItem.Create, out var name, out var rank, out var power, out var list);
        return node.With(new ArenaRewardScreen
        {
            ScreenName = ScreenName.ArenaReward,
            ArenaRewardPanelUserName = name,
            ArenaRewardPanelUserRank = rank,
            ArenaRewardPanelUserPower = power,
            ArenaRewardPanelContainer = list,
        });
    }
}
