namespace Curavo.Model.Tables.Contests;

/// <summary>A reward for the final rank in a blitz.</summary>
public sealed class BlitzRankRewards : BlitzPrize
{
    public int RewardTier { get; set; }

    /// <summary>The worst rank that still earns it.</summary>
    public int MaxRank { get; set; }

    public BlitzRankRewards Clone() => new()
    {
        Tables = Tables,
        RewardTier = RewardTier,
        MaxRank = MaxRank,
        BlitzEventType = BlitzEventType,
        Rewards = CopyRewards(),
    };
}
