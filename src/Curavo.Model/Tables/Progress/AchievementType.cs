/*
 * Member order matters here: AchievementData tests the collect and campaign members as ranges, so
 * a new member placed inside either range takes on its counting rule.
 */
namespace Curavo.Model.Tables.Progress;

/// <summary>What an achievement counts.</summary>
public enum AchievementType
{
    Undefined,
    Collect_Vazavuv_Modern,
    Collect_Vazavuv_Alternative,
    Collect_Vazavuv_Spiritual,
    Collect_Vazavuv_Nanotech,
    Log_In_Days,
    Hospital_Level,
    Spend_Cash,
    Spend_Arena,
    Spend_Contest,
    Win_Contest,
    Complete_Arena,
    Buy_Supplies,
    Rank_Up_Vazavuv,
    Learn_Skill,
    Complete_Death_Campaign,
    Complete_Life_Campaign,
    Complete_Global_Campaign,
}
