/*
 * Builds one row of the payout table and fills it from a band's data. Create lays out the nodes
 * and hands them to the item; SetRewardListItem then writes the ranks and rewards. A band holds
 * its last rank but not its first, so the caller passes the band before it as well.
 * ArenaRewardScreen reads the button's selected state straight after the fill to learn whether the
 * row is the player's.
 */
using Curavo.Game.Home.Objectives;

namespace Curavo.Game.Modes.Arena;

/// <summary>One payout band of the arena: its ranks and up to two rewards; the band of the player's rank is selected.</summary>
public sealed class ArenaRewardListItem : GenericListItem
{
    private const float Height = 120;
    private const float RewardSize = 96;

    public required RewardListItem Reward1 { get; init; }

    public required RewardListItem Reward2 { get; init; }

    public required GenericButton ArenaRewardButton { get; init; }

    // The band on the left, its rewards on the right; the row's button only lends its selected look.
    public static Node Create()
    {
        var node = Kit.Tile(
                nameof(ArenaRewardListItem),
                Kit.Label("Title", TextStyle.Figure, out var band).Box(Space.Large, 0, 500, Height),
                Kit.Row(
                        "Rewards",
                        Space.Medium,
                        Kit.Reward("Reward1", RewardSize, out var first),
                        Kit.Reward("Reward2", RewardSize, out var second))
                    .Box(ArenaBoardLayout.RowWidth - (2 * RewardSize) - Space.Medium - Space.Large, (Height - RewardSize) / 2, (2 * RewardSize) + Space.Medium, RewardSize),
                Kit.Ring(Palette.Gold, out var ring).Hidden())
            .Sized(ArenaBoardLayout.RowWidth, Height)
            .Selectable(ring, out var button);
        return node.With(new ArenaRewardListItem { Title = band, Reward1 = first, Reward2 = second, ArenaRewardButton = button });
    }

    /// <summary>
    /// Needs the band just above, or null for the first one; a skipped band would stretch this
    /// row's range over it.
    /// </summary>
    public void SetRewardListItem(ArenaRewardData rewardData, ArenaRewardData? previousRewardData, int userRank)
    {
        // Missing reward data counts as an empty list, which hides both slots; rewards after the
        // second are not shown.
        var rewards = rewardData.RewardData?.RewardItems ?? [];
        Show(Reward1, rewards.ElementAtOrDefault(0));
        Show(Reward2, rewards.ElementAtOrDefault(1));

        // With a previous band ending at 10 and this one at 20, the row covers 11 to 20, both ends
        // included, and rank 15 selects it.
        var start = previousRewardData is null ? 1 : previousRewardData.RankRequired + 1;
        var end = rewardData.RankRequired;
        Title!.Text = string.Format(Texts.Get("Homescreen.ArenaRewardListItem.Rank"), GenericRankItem.RankRange(start, end));
        ArenaRewardButton.SetEnable(false, 0, applyStyle: false);
        ArenaRewardButton.Selected(start <= userRank && userRank <= end);
    }

    private static void Show(RewardListItem slot, RewardDataItem? reward)
    {
        slot.Node.Active = reward is not null;
        if (reward is not null)
            slot.SetReward(reward, RewardListItem.OwnAmount);
    }
}
