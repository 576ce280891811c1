namespace Curavo.Model.Tables.Goods;

/// <summary>A list of consumables that a player receives or may receive.</summary>
public sealed class RewardData : TableRow
{
    private const int DropRateBase = 100;

    public RewardType RewardType { get; set; }

    public string ObjectId { get; set; } = "";

    public IReadOnlyList<RewardDataItem> RewardItems =>
        field ??= [.. Tables.GetTable<RewardDataItem>().Where(item => item.Reward_Id == Id)];

    /// <summary>The entries that drop for one win, each by its own drop rate.</summary>
    public List<RewardDataItem> Draw(bool isFirstTime) =>
    [
        .. RewardItems.Where(item =>
            (isFirstTime || !item.FirstTimeOnly) && ZKRandom.DealRandomBasedOnOdds(item.DropRate, DropRateBase)),
    ];
}
