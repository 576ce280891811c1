namespace Curavo.Game.Modes.Squads;

/// <summary>
/// What the auto-win panel offers for a mission: the counts of wins, the price of one, and for a campaign mission that
/// gives shards the wins left today, with the refresh once none are.
/// </summary>
public sealed record AutoWinOffer(IReadOnlyList<int> Wins, ConsumableCostItem? Price, int? AttemptsLeft)
{
    private static readonly int[] CampaignWins = [1, 3, 10];
    private static readonly int[] ExternalWins = [1, 3];

    /// <summary>No wins are left today, so the first button sells the refresh instead.</summary>
    public bool OffersRefresh => AttemptsLeft < 1;

    public static AutoWinOffer Of(IMission mission, MetaDataState record, CampaignDataState campaign)
    {
        // A mission that costs nothing has no cost line, and shows no price.
        var price = mission.MissionCost?.ConsumableCostItems.FirstOrDefault();
        if (mission is ExternalMissionBase external)
        {
            var holdsThree = price?.Consumable is not { } currency || record.Consumables.CheckBalance(currency, 3) >= 0;
            var left = external.Replayable > 0 ? external.Replayable - external.GetCompletionCount(campaign) : int.MaxValue;
            return new([.. ExternalWins.Where(wins => (wins == 1 || holdsThree) && wins <= left)], price, null);
        }

        if (mission.GetMissionData()?.RewardData?.RewardItems.Any(reward => reward.Consumable?.IsShard == true) != true)
            return new(CampaignWins, price, null);

        var attempts = MetaStateSettings.CampaignShardNodeDailyMax - record.GetMissionStats(mission.MissionId);
        return new([.. CampaignWins.Where(wins => wins == 1 || attempts >= wins)], price, attempts);
    }
}
