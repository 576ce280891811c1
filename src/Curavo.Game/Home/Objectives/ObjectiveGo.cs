namespace Curavo.Game.Home.Objectives;

/// <summary>Where the go button of an unfinished daily objective leads.</summary>
public static class ObjectiveGo
{
    /// <summary>The screen to open; none for the objectives that are done where the player already is, or nowhere.</summary>
    public static ScreenName Target(DailyObjectiveType type) => type switch
    {
        DailyObjectiveType.LifeCampaign or DailyObjectiveType.DeathCampaign or DailyObjectiveType.CampaignMissions
            or DailyObjectiveType.AutoWin or DailyObjectiveType.LifeCampaignTutorial => ScreenName.CampaignList,
        DailyObjectiveType.CompleteChallenges => ScreenName.Challenge,
        DailyObjectiveType.TrainCharacter or DailyObjectiveType.EquipGear => ScreenName.Vazavuv,
        DailyObjectiveType.SupplyPurchases or DailyObjectiveType.OpenKits => ScreenName.Shop,
        DailyObjectiveType.BlitzBattles => ScreenName.Blitz,
        DailyObjectiveType.ArenaBattles => ScreenName.Arena,
        DailyObjectiveType.LifeCampaignTutorial2 => ScreenName.Campaign,
        _ => ScreenName.Undefined,
    };

    /// <summary>The shop's tab for the objectives that lead there.</summary>
    public static ShopItemType? ShopTab(DailyObjectiveType type) => type switch
    {
        DailyObjectiveType.SupplyPurchases => ShopItemType.Supplies,
        DailyObjectiveType.OpenKits => ShopItemType.Orbs,
        _ => null,
    };

    /// <summary>The tutorial's objectives do not count towards completing all the others.</summary>
    public static bool CountsTowardsAll(DailyObjectiveType type) =>
        type is not (DailyObjectiveType.LifeCampaignTutorial or DailyObjectiveType.LifeCampaignTutorial2);

    /// <summary>The open objectives of one kind, the claimable first, then in table order.</summary>
    public static List<DailyObjectiveData> Listed(
        DailyObjectiveAvailabilityType availability, MetaDataState record, CampaignDataState campaign, DataLayer tables) =>
        [.. tables.GetTable<DailyObjectiveData>()
            .Where(row => !row.IsClaimedBy(record) && row.IsObjectiveAvailable(record, campaign) && row.DailyObjectiveAvailabilityType == availability)
            .OrderByDescending(row => row.IsReached(record, campaign))
            .ThenBy(row => row.Id)];
}
