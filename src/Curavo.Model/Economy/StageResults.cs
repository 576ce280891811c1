namespace Curavo.Model.Economy;

/// <summary>What a player's history says about one mission.</summary>
public static class StageResults
{
    /// <summary>
    /// A mission's plays past these are kept only when they raise its best score. The history answers the same questions
    /// either way (the first win, the best score, the wins of a mission that allows only so many), and a mission won
    /// over and over no longer grows the record without end.
    /// </summary>
    public const int KeptPlaysPerMission = 5;

    /// <summary>Appends a play unless the mission's history already says all that it would.</summary>
    public static void RecordPlay(this CampaignDataState campaign, StageHistory play)
    {
        var scores = campaign.ScoresOf(play.StageId).ToList();
        if (scores.Count < KeptPlaysPerMission || play.Score > scores.Max())
        {
            campaign.StageHistory.Add(play);
        }
    }

    /// <summary>Undefined without a recorded play, and failed when every play was lost.</summary>
    public static StageScore BestScoreOf(this CampaignDataState campaign, string missionId) =>
        campaign.ScoresOf(missionId).DefaultIfEmpty(StageScore.Undefined).Max();

    public static int CountWins(this CampaignDataState campaign, string missionId) =>
        campaign.ScoresOf(missionId).Count(score => score > StageScore.Undefined);

    public static bool HasWon(this CampaignDataState campaign, string missionId) => campaign.CountWins(missionId) > 0;

    // The item finder asks from a pool thread, so it walks a copy. A copy taken during an append may end in an empty place.
    private static IEnumerable<StageScore> ScoresOf(this CampaignDataState campaign, string missionId) =>
        campaign.StageHistory.ToArray().Where(play => play?.StageId == missionId).Select(play => play.Score);
}
