/*
 * DailyObjectiveData finds both its row and the player's counter by this value; only
 * CompleteAllObjectives has its required count computed.
 */
namespace Curavo.Model.Tables.Progress;

/// <summary>The action that a daily objective counts.</summary>
public enum DailyObjectiveType
{
    Undefined,
    LifeCampaign,
    DeathCampaign,
    CampaignMissions,
    AutoWin,
    CompleteChallenges,
    TrainCharacter,
    EquipGear,
    SupplyPurchases,
    BlitzBattles,
    OpenKits,
    ArenaBattles,
    CompleteAllObjectives,
    LifeCampaignTutorial,
    LifeCampaignTutorial2,
    WatchAd,
}
