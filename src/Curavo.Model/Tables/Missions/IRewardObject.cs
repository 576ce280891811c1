namespace Curavo.Model.Tables.Missions;

/// <summary>A source of rewards that the item finder can point to.</summary>
public interface IRewardObject
{
    RewardObjectType RewardObjectType { get; }

    /// <summary>Only the supplies list a null, for a slot that holds nothing.</summary>
    IReadOnlyList<RewardDataItem?>? PotentialRewards { get; }

    bool IsAvailable { get; }

    /// <summary>Lower sorts first.</summary>
    int ZOrder { get; }
}
