namespace Curavo.Game.Home.Objectives;

/// <summary>One row of a reward table by rank: the range, its rewards, and a highlight on the player's own range.</summary>
public sealed partial class GenericRankItem : GenericListItem
{
    private const float RewardDelay = 0.01f;
    private const int RewardSize = 90;

    public required Label RankRangeText { get; init; }

    public required Node RewardsPanel { get; init; }

    public required Node PanelSelected { get; init; }

    public List<RewardListItem> allRewardListItem { get; } = [];

    /// <summary>A start below 1 shows the end alone: the first place. Both ends are written in the same number form.</summary>
    public static string RankRange(int start, int end) =>
        start < 1 ? CuravoUtils.FormatNumber(end) : $"{CuravoUtils.FormatNumber(start)} - {CuravoUtils.FormatNumber(end)}";

    public void UpdateInfo(int start, int end, IEnumerable<RewardDataItem> rewards, bool selected)
    {
        RankRangeText.Text = RankRange(start, end);
        PanelSelected.Active = selected;
        LoadRewards(rewards);
    }

    public void LoadRewards(IEnumerable<RewardDataItem> rewards)
    {
        RewardListItem.ClearRewards(allRewardListItem);
        var shown = rewards.ToList();
        Utils.DelayedCallWaitFrame(RewardDelay, () => RewardListItem.LoadRewardsInList(shown, RewardsPanel, allRewardListItem, RewardSize), this);
    }

    protected override void OnDestroy() => RewardListItem.ClearRewards(allRewardListItem);
}
