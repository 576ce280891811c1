namespace Curavo.Game.Home;

/// <summary>Which currency counters the top bar shows on each screen.</summary>
public static class TopBarConsumables
{
    private static readonly ConsumableType[] Main = [ConsumableType.Gold, ConsumableType.Gems, ConsumableType.Energy];
    private static readonly ConsumableType[] Blitz = [ConsumableType.Gems, ConsumableType.BlitzCharge, ConsumableType.BlitzCredits];
    private static readonly ConsumableType[] Arena = [ConsumableType.Gems, ConsumableType.ArenaTokens, ConsumableType.ArenaCredits];
    private static readonly ConsumableType[] WithScreenItem = [ConsumableType.Gold, ConsumableType.Gems, ConsumableType.Undefined];

    /// <summary>The counters to show, or null to leave the bar as it is.</summary>
    /// <param name="screenItem">What the screen spends besides gold and gems, if it says so.</param>
    public static IReadOnlyList<ConsumableType>? For(ScreenName screen, ShopType? shopType, Consumable? screenItem) => screen switch
    {
        ScreenName.Main or ScreenName.Event or ScreenName.Challenge or ScreenName.Objective => Main,
        ScreenName.Vazavuv => [],
        ScreenName.Doctor or ScreenName.Gear => [ConsumableType.Gold],
        ScreenName.Arena => Arena,
        ScreenName.Blitz => Blitz,
        ScreenName.Shop or ScreenName.OrbChamber => shopType switch
        {
            ShopType.Blitz => Blitz,
            ShopType.Arena => Arena,
            _ => Main,
        },
        ScreenName.EventItem => screenItem is null ? Main : WithScreenItem,
        ScreenName.ChallengeItem => screenItem is null ? null : WithScreenItem,
        _ => null,
    };
}
