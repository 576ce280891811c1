namespace Curavo.Model.Tables.Contests;

/// <summary>A reward that all blitzes of one kind share: a milestone or a band of final ranks.</summary>
public abstract class BlitzPrize : TableRow
{
    public BlitzEventType BlitzEventType { get; set; }

    public int RewardData_Id { get; set; }

    /// <summary>Filled only on the copies that a blitz makes for itself.</summary>
    public IReadOnlyList<RewardDataItem> Rewards { get; private protected init; } = [];

    public RewardData? GetReward() => Tables.Find<RewardData>(RewardData_Id);

    private protected List<RewardDataItem> CopyRewards() => [.. GetReward()?.RewardItems.Select(item => item.CopyGoods()) ?? []];
}
