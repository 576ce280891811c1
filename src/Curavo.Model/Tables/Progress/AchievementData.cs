/*
 * Measures one achievement tier against a player's record and keeps the result for the current
 * player. IsVisible drives this: it takes the count from ValidateAchievementCount, decides whether
 * the tier shows, and fills the underscore properties, so it must run before they are read.
 * CanBeClaimed makes the same comparison for a given state but stores nothing.
 */
namespace Curavo.Model.Tables.Progress;

/// <summary>One tier of an achievement.</summary>
public sealed class AchievementData : TableRow
{
    private const int Complete = 100;

    public AchievementType AchievementType { get; set; }

    public int RewardData_Id { get; set; }

    public int Tier { get; set; }

    public int RequirementCount { get; set; }

    /// <summary>The tag of the doctors to collect, or the mission to win.</summary>
    public string Parameter { get; set; } = "";

    /// <summary>The current player's count, as <see cref="IsVisible"/> last found it.</summary>
    public int _CurrentCount { get; private set; }

    /// <summary>In percent, as <see cref="IsVisible"/> last found it.</summary>
    public int _Completion { get; private set; }

    /// <summary>Set once <see cref="IsVisible"/> has found the count reached.</summary>
    public bool _CanBeClaimed { get; private set; }

    public RewardData? Rewards => Tables.Find<RewardData>(RewardData_Id);

    /// <summary>
    /// Campaign tiers put the parameter into the text, others the required count. The enum member's
    /// name is part of the text key, so renaming a member changes the key.
    /// </summary>
    public string Description =>
        string.Format(ResourceManager.GetValue($"Achievement.{AchievementType}.Text"), IsCampaign ? Parameter : CuravoUtils.FormatNumber(RequirementCount));

    private bool IsCampaign =>
        AchievementType is >= AchievementType.Complete_Death_Campaign and <= AchievementType.Complete_Global_Campaign;

    public static IReadOnlyList<AchievementData> GetAchivements() => DataLayer.Instance.GetTable<AchievementData>();

    /// <summary>
    /// The type picks the source of the count. The collect range relies on the enum order from
    /// Modern to Nanotech. The last arm gives 1 for a won campaign mission and 0 for anything else,
    /// Undefined included.
    /// </summary>
    public int ValidateAchievementCount(MetaDataState playerState, CampaignDataState campaignDataState) => AchievementType switch
    {
        >= AchievementType.Collect_Vazavuv_Modern and <= AchievementType.Collect_Vazavuv_Nanotech => CountDoctors(playerState),
        AchievementType.Log_In_Days => playerState.LoginCalendar.Count,
        AchievementType.Hospital_Level => playerState.GetPlayerLevel(Tables).LevelId,
        AchievementType.Spend_Cash => playerState.Consumables.soft_currency_spent,
        AchievementType.Spend_Arena => playerState.Consumables.arena_credits_spent,
        AchievementType.Spend_Contest => playerState.Consumables.blitz_credits_spent,
        AchievementType.Win_Contest => playerState.GetStatistic(MetaStateSettings.StatisticBlitzWin),
        AchievementType.Complete_Arena => playerState.GetStatistic(MetaStateSettings.StatisticArenaWin),
        AchievementType.Buy_Supplies => playerState.GetStatistic(MetaStateSettings.StatisticBuySupplies),
        AchievementType.Rank_Up_Vazavuv => playerState.GetStatistic(MetaStateSettings.StatisticRankUp),
        AchievementType.Learn_Skill => playerState.GetStatistic(MetaStateSettings.StatisticLearnSkill),
        _ => IsCampaign && campaignDataState.HasWon(Parameter) ? 1 : 0,
    };

    public bool CanBeClaimed(MetaDataState playerState, CampaignDataState campaignDataState) =>
        ValidateAchievementCount(playerState, campaignDataState) >= RequirementCount;

    /// <summary>The current player sees the tier being worked on, and every other that is reached and not claimed.</summary>
    public bool IsVisible()
    {
        var claims = CurrentPlayer.State.AchievementDataState;
        _CurrentCount = ValidateAchievementCount(CurrentPlayer.State, CurrentPlayer.Campaign);
        var reached = _CurrentCount >= RequirementCount;
        var claimed = claims.Achievements.Exists(entry => entry.AchievementType == AchievementType && entry.Tier == Tier);
        // The current tier passes even when unreached or claimed. With tier 2 current, tier 1
        // hides once claimed, and tier 3 shows only if reached and unclaimed.
        if (Tier != claims.GetCurrentTierForAchievement(AchievementType) && (!reached || claimed))
        {
            return false;
        }

        // A reached tier is held at 100 and skips the division. Otherwise the fraction is cut off:
        // 7 of 30 gives 23.
        _Completion = reached ? Complete : (int)((float)_CurrentCount / RequirementCount * Complete);
        // Or-ing keeps the flag set even if a later count is lower.
        _CanBeClaimed |= reached;
        return true;
    }

    private int CountDoctors(MetaDataState state)
    {
        // Doctors refer to cards by name, so the tagged names are gathered first and each doctor's
        // ObjectId is looked up among them.
        var tagged = Tables.GetTable<CardData>()
            .Where(card => card.Tags.Any(tag => tag.TagName == Parameter))
            .Select(card => card.Name)
            .ToHashSet();
        return state.DoctorDataState.Count(doctor => tagged.Contains(doctor.ObjectId));
    }
}
