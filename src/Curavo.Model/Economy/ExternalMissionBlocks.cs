namespace Curavo.Model.Economy;

/// <summary>
/// What keeps a challenge or event mission off the player's list of playable ones, as its card tells it. The server
/// enforces the same gates through <see cref="MissionRules.Check"/>.
/// </summary>
public static class ExternalMissionBlocks
{
    /// <summary>A mission without a prerequisite, or whose prerequisite has been won.</summary>
    public static bool IsReachable(ExternalMissionBase mission, CampaignDataState campaign) =>
        mission.Prerequesiste is not { } before || before.GetBestScore(campaign) > StageScore.Undefined;

    /// <summary>
    /// Every reason that applies, in the order the card shows them, so the last one is what the player reads.
    /// </summary>
    /// <param name="open">Whether the challenge or event is open now.</param>
    /// <param name="checkCost">False once a card has been blocked: such a card no longer looks at the wallet.</param>
    public static IReadOnlyList<MissionBlockedReason> Of(
        ExternalMissionBase mission, bool open, MetaDataState record, CampaignDataState campaign, bool checkCost = true)
    {
        var reasons = new List<MissionBlockedReason>();
        if (!IsReachable(mission, campaign))
            reasons.Add(MissionBlockedReason.RequirementNotCompleted);

        if (checkCost && reasons.Count == 0 && mission.MissionCost is { } cost && !record.Consumables.CheckBalances(cost.ConsumableCostItems))
            reasons.Add(MissionBlockedReason.LackingAttempts);

        if (!open)
            reasons.Add(MissionBlockedReason.EventClosed);

        if (mission.PlayerLevelRequired > 0 && record.GetPlayerLevel(mission.Tables).LevelId < mission.PlayerLevelRequired)
            reasons.Add(MissionBlockedReason.PlayerCommanderLevelRequired);

        if (WinsLeft(mission, campaign) < 1)
            reasons.Add(MissionBlockedReason.MaxCompletionCountReached);

        return reasons;
    }

    /// <summary>How many more wins the mission allows; with no limit, as many as anyone could ask.</summary>
    public static int WinsLeft(ExternalMissionBase mission, CampaignDataState campaign) =>
        mission.Replayable < 1 ? int.MaxValue : Math.Max(0, mission.Replayable - mission.GetCompletionCount(campaign));
}
