namespace Curavo.Model.PlayerState.Goals;

/// <summary>The achievement tiers that a player has claimed.</summary>
public sealed class AchievementDataState
{
    public List<AchievementDataStateEntry> Achievements { get; set; } = [];

    /// <summary>The tier after the highest one claimed.</summary>
    public int GetCurrentTierForAchievement(AchievementType type) =>
        Achievements.Where(entry => entry.AchievementType == type).Select(entry => entry.Tier).DefaultIfEmpty().Max() + 1;

    public bool IsClaimed(AchievementType type, int tier) =>
        Achievements.Exists(entry => entry.AchievementType == type && entry.Tier == tier);

    /// <summary>
    /// Claims a tier and pays its rewards. False, with no change, when it is claimed already or not yet reached.
    /// </summary>
    public bool RegisterAchievement(
        MetaDataState playerState, CampaignDataState campaignDataState, AchievementData achievementData)
    {
        var type = achievementData.AchievementType;
        if (IsClaimed(type, achievementData.Tier) || !achievementData.CanBeClaimed(playerState, campaignDataState))
        {
            return false;
        }

        Achievements.Add(new AchievementDataStateEntry { AchievementType = type, Tier = achievementData.Tier, Claimed = true });
        foreach (var reward in achievementData.Rewards?.RewardItems ?? [])
        {
            playerState.Consumables.AddConsumable(reward.Consumable!, reward.Amount);
        }

        return true;
    }
}
