namespace Curavo.Model.Tables.Shop;

/// <summary>A place where an offer may pop up.</summary>
public enum ShopOfferPlacementType
{
    Undefined,
    MainScreen,
    VazavuVcreen,
    EventScreen,
    ChallengeScreen,
    AchievementScreen,
    MissionReturnScreen,
}
