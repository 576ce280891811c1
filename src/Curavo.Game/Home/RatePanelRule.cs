namespace Curavo.Game.Home;

/// <summary>When the hub may ask the player to rate the game.</summary>
public static class RatePanelRule
{
    /// <summary>The stage that must have been won, with a star at least, before the first prompt.</summary>
    public const string StageToWin = "1.1.3";

    // Counts 0 to 3 are offered: four prompts in all.
    private const int MaxShowCount = 3;

    public static bool MustShow(GameData data, bool firstHubOfSession, bool inTutorial, DateTime utcNow)
    {
        if (data.RatePanel_ShowCount > MaxShowCount || firstHubOfSession || data.RatePanel_UserRatedApp || inTutorial)
            return false;

        if (!data.CampaignDataState.StageHistory.Any(entry => entry.StageId == StageToWin && entry.Score >= StageScore.Star_1))
            return false;

        return data.RatePanel_ShowCount < 1 || utcNow >= data.RatePanel_LastTimeShown.AddHours(24 * data.RatePanel_ShowCount);
    }
}
