namespace Curavo.Model.Tables.Contests;

/// <summary>The daily reward of a band of arena ranks.</summary>
public sealed class ArenaRewardData : TableRow
{
    public int RewardTier { get; set; }

    /// <summary>The worst rank that still earns it.</summary>
    public int RankRequired { get; set; }

    public int RewardData_Id { get; set; }

    public RewardData? RewardData => Tables.Find<RewardData>(RewardData_Id);

    public static ArenaRewardData? GetPlayerLevelData(int currentRank) => GetPlayerLevelData(currentRank, DataLayer.Instance);

    /// <summary>The tier that a rank earns, or null for a rank beyond every band.</summary>
    public static ArenaRewardData? GetPlayerLevelData(int currentRank, DataLayer tables) =>
        tables.GetTable<ArenaRewardData>().Where(tier => tier.RankRequired >= currentRank).MinBy(tier => tier.RankRequired);

    public ArenaRewardData? GetNextLevel() =>
        Tables.GetTable<ArenaRewardData>().SkipWhile(tier => tier != this).ElementAtOrDefault(1);
}
