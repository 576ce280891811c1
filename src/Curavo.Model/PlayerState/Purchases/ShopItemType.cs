namespace Curavo.Model.PlayerState.Purchases;

/// <summary>What a shop transaction bought. From <see cref="Orbs"/> on, the kinds are repeatable.</summary>
public enum ShopItemType
{
    Offers = 0,
    PowerCore = 1,
    Orbs = 2,
    Supplies = 3,
    Energy = 4,
    SupplyRefresh = 5,
    ArenaSkipTimer = 6,
    ArenaBuyAttempt = 7,
    CampaignNodeRefresh = 8,
}
