namespace Curavo.Game.Modes.Campaign;

/// <summary>What the map's two buttons do for a chosen mission: fight, auto-win, or sell a refresh of the day's attempts.</summary>
public sealed record MissionButtons(bool Fight, bool AutoWin, bool AutoWinShown, bool Refresh, int? AttemptsLeft)
{
    public static MissionButtons Of(Mission mission, MetaDataState record)
    {
        var open = mission.IsAvailable;
        var (fight, autoWin) = (open, open && mission.BestScore == StageScore.Star_3);
        int? attempts = null;
        var refresh = false;
        if (mission.PotentialRewards?.Any(reward => reward.Consumable?.IsShard == true) == true)
        {
            var today = record.GetMissionStats(mission.MissionData.MissionId);
            attempts = MetaStateSettings.CampaignShardNodeDailyMax - today;
            refresh = today >= MetaStateSettings.CampaignShardNodeDailyMax;
        }

        // Until the tutorial is done, no mission is won automatically, and none is played again.
        if (mission.Campaign.CampaignId == 0 || !record.IsTutorialCompleted)
        {
            autoWin = false;
            fight &= !mission.IsCompleted;
        }

        return new(fight, autoWin, !refresh, refresh, attempts);
    }
}
