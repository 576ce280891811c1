namespace Curavo.Game.Home.Achievements;

/// <summary>Which achievements are listed, in what order, and where the go button of each kind leads.</summary>
public static class AchievementGo
{
    /// <summary>The tiers the player can see, the most complete first, lower tiers first among equals.</summary>
    public static List<AchievementData> Listed(IEnumerable<AchievementData> rows) =>
        [.. rows.Where(row => row.IsVisible()).OrderByDescending(row => row._Completion).ThenBy(row => row.Tier)];

    /// <summary>None where the achievement progresses nowhere in particular, or in a mode still locked.</summary>
    public static ScreenName Target(AchievementType type, bool arenaLocked, bool blitzLocked) => type switch
    {
        AchievementType.Collect_Vazavuv_Modern or AchievementType.Collect_Vazavuv_Alternative or AchievementType.Collect_Vazavuv_Spiritual
            or AchievementType.Collect_Vazavuv_Nanotech or AchievementType.Rank_Up_Vazavuv or AchievementType.Learn_Skill => ScreenName.Vazavuv,
        AchievementType.Log_In_Days => ScreenName.Main,
        AchievementType.Hospital_Level or AchievementType.Complete_Death_Campaign or AchievementType.Complete_Life_Campaign
            or AchievementType.Complete_Global_Campaign => ScreenName.CampaignList,
        AchievementType.Spend_Arena when !arenaLocked => ScreenName.Arena,
        AchievementType.Spend_Contest or AchievementType.Win_Contest when !blitzLocked => ScreenName.Blitz,
        AchievementType.Buy_Supplies => ScreenName.Shop,
        _ => ScreenName.Undefined,
    };
}
