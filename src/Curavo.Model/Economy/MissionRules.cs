/*
 * Answers whether a player may enter a mission, as one MissionGate value that names the first
 * obstacle found. Check splits by type: a MissionData row goes through the campaign gates, and
 * anything else is cast to ExternalMissionBase and goes through those of challenges and events.
 * The cost is tested last, and only once those gates are open, so a locked mission does not report
 * CostNotHeld. The class holds no state of its own.
 */
namespace Curavo.Model.Economy;

/// <summary>Decides whether a player may enter a mission. Campaign, challenge and event missions alike.</summary>
public static class MissionRules
{
    /// <summary>
    /// Campaign missions are searched first, then challenges, then events, so an id found in
    /// several tables resolves to the earliest; null when none has it.
    /// </summary>
    public static IMission? Find(string missionId, DataLayer tables) =>
        (IMission?)MissionData.FindCampaignMission(missionId, tables)
        ?? (IMission?)tables.GetTable<ChallengeDataItem>().FirstOrDefault(mission => mission.MissionId == missionId)
        ?? tables.GetTable<OfflineEventDataItem>().FirstOrDefault(mission => mission.MissionId == missionId);

    /// <summary>The mode whose squad plays the mission.</summary>
    public static GameModeBase GetGameMode(IMission mission) => mission is MissionData row ? row.Campaign : (GameModeBase)mission;

    /// <summary>An external mission pays its own reward, not that of its battle.</summary>
    public static RewardData? GetRewardData(IMission mission) =>
        mission is MissionData row ? row.RewardData : ((ExternalMissionBase)mission).Rewards;

    /// <summary>Missions that can still give shards may be won only a few times a day.</summary>
    public static bool HasDailyLimit(MissionData mission, CampaignDataState campaign) =>
        mission.GetPotentialRewards(campaign)?.Exists(reward => reward.Consumable?.IsShard == true) ?? false;

    /// <summary>The first gate that stands between the player and this many wins of the mission.</summary>
    public static MissionGate Check(
        IMission mission,
        MetaDataState state,
        CampaignDataState campaign,
        EventManagerState events,
        DateTime utcNow,
        int wins = 1)
    {
        // Zero or fewer wins would slip under the win limits and bring the cost to zero or below.
        ArgumentOutOfRangeException.ThrowIfLessThan(wins, 1);
        var gate = mission is MissionData row
            ? CheckCampaignMission(row, state, campaign, wins)
            : CheckExternalMission((ExternalMissionBase)mission, state, campaign, events, utcNow, wins);
        return gate == MissionGate.Open && !HoldsCost(mission, state, wins) ? MissionGate.CostNotHeld : gate;
    }

    private static MissionGate CheckCampaignMission(
        MissionData mission, MetaDataState state, CampaignDataState campaign, int wins)
    {
        if (mission.Campaign.IsLockedFor(state, campaign))
        {
            return MissionGate.CampaignLocked;
        }

        if (!mission.IsAvailable(campaign))
        {
            return MissionGate.PrerequisiteNotWon;
        }

        // Were the maximum 10 and 8 already counted, two more wins would pass and three would not.
        // A mission that can give no more shards stays open whatever the count.
        var winsLeftToday = MetaStateSettings.CampaignShardNodeDailyMax - state.GetMissionStats(mission.MissionId);
        return wins > winsLeftToday && HasDailyLimit(mission, campaign) ? MissionGate.DailyLimitReached : MissionGate.Open;
    }

    /// <summary>
    /// The arms are tried from the top, so their order decides which obstacle is reported.
    /// Replayable limits wins only above 0: at 3 with 2 completions one win is left, and asking for
    /// two gives NoWinsLeft.
    /// </summary>
    private static MissionGate CheckExternalMission(
        ExternalMissionBase mission,
        MetaDataState state,
        CampaignDataState campaign,
        EventManagerState events,
        DateTime utcNow,
        int wins) => mission switch
        {
            ChallengeDataItem item when !item.Challenge.IsOpen(utcNow) => MissionGate.Closed,
            OfflineEventDataItem item when !item.IsLiveIn(events) => MissionGate.Closed,
            _ when state.GetPlayerLevel(mission.Tables).LevelId < mission.PlayerLevelRequired => MissionGate.LevelTooLow,
            { Prerequesiste: { } before } when !campaign.HasWon(before.MissionId) => MissionGate.PrerequisiteNotWon,
            { Replayable: > 0 } when wins > mission.Replayable - mission.GetCompletionCount(campaign) => MissionGate.NoWinsLeft,
            _ => MissionGate.Open,
        };

    /// <summary>
    /// A mission without a cost passes, while a cost line without a consumable fails. The product
    /// is taken as long because an amount of 50,000 for 50,000 wins would overflow an int.
    /// </summary>
    private static bool HoldsCost(IMission mission, MetaDataState state, int wins) =>
        mission.MissionCost is not { } cost || cost.ConsumableCostItems.TrueForAll(line =>
            line.Consumable is { } currency && state.Consumables.GetConsumableAmount(currency) >= (long)line.Ammount * wins);
}
