using Curavo.Game.Modes.Campaign;

namespace Curavo.Game.Home;

/// <summary>What the hub's campaign card says: the next mission to win, and the stars of its chapter.</summary>
public sealed record CampaignProgress(CampaignData Campaign, MissionData Mission, int Stars, int MaxStars)
{
    private const int StarsPerMission = 3;

    /// <summary>The first open campaign with a mission left to win; once all are won, the last mission of the last open one.</summary>
    public static CampaignProgress? Of(MetaDataState player, CampaignDataState campaign, DataLayer tables)
    {
        var missions = tables.GetTable<MissionData>().ToLookup(mission => mission.CampaignId);
        var open = tables.GetTable<CampaignData>()
            .Where(row => !row.IsLockedFor(player, campaign))
            .OrderBy(row => row.CampaignId)
            .Select(row => (Row: row, Missions: missions[row.CampaignId].OrderBy(mission => mission.ChapterId).ThenBy(mission => mission.Number).ToList()))
            .Where(entry => entry.Missions.Count > 0)
            .ToList();
        if (open.Count == 0)
            return null;

        var (row, list) = open.Find(entry => entry.Missions.Exists(mission => !campaign.HasWon(mission.MissionId))) is { Row: not null } next
            ? next
            : open[^1];
        var mission = list.Find(mission => !campaign.HasWon(mission.MissionId)) ?? list[^1];
        var chapter = list.FindAll(other => other.ChapterId == mission.ChapterId);
        var stars = chapter.Sum(other => Math.Max(0, (int)campaign.BestScoreOf(other.MissionId)));
        return new CampaignProgress(row, mission, stars, chapter.Count * StarsPerMission);
    }

    public string Label => Texts.Get("Homescreen.Main.Campaign.Mission", MissionNames.Of(Mission), Campaign.DisplayName);
}
