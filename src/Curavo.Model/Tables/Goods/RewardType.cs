/*
 * Sorts rewards by source; members are numbered by position, so inserting one renumbers those
 * after it.
 */
namespace Curavo.Model.Tables.Goods;

/// <summary>What a reward belongs to.</summary>
public enum RewardType
{
    Undefined,
    MissionReward,
    Orb,
    ArenaReward,
    BlitzMilestoneReward,
    ShopItem,
    DailyObjective,
    Challenges,
    OfflineEvent,
    PlayerLevelUp,
}
