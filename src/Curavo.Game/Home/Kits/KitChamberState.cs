namespace Curavo.Game.Home.Kits;

/// <summary>How the chamber's button stands for a kit: what a click does, its label, and whether it can be clicked.</summary>
/// <param name="PaysWithFragments">The opening is paid with the kit's own fragments rather than its price.</param>
public sealed record KitChamberState(KitButtonMode Mode, string LabelKey, bool Enabled, bool PaysWithFragments = false)
{
    public const string OpenKey = "Homescreen.Shop.Kits.Open";
    public const string WatchAdKey = "Homescreen.Shop.Kits.WatchAd";
    public const string CollectKey = "Homescreen.Shop.Kits.Collect";
    public const string MaxReachedKey = "Homescreen.Shop.Kits.MaxReached";

    /// <summary>Rewards on show, to be taken before the next opening.</summary>
    public static KitChamberState Collect { get; } = new(KitButtonMode.Collect, CollectKey, Enabled: false);

    /// <summary>A kit opened by watching its ad, with so many watches left today.</summary>
    public static KitChamberState ForAd(int watchesLeft) => watchesLeft < 1
        ? new(KitButtonMode.WatchAd, MaxReachedKey, Enabled: false)
        : new(KitButtonMode.WatchAd, WatchAdKey, Enabled: true);

    /// <summary>A kit paid with its fragments once they make a whole kit, else with its price; the free kit has none.</summary>
    public static KitChamberState ForFragments(KitData kit, int fragments)
    {
        if (fragments >= kit.FragmentCost)
            return new(KitButtonMode.Open, OpenKey, Enabled: true, PaysWithFragments: true);

        if (kit.CostAmount < 1)
            return new(KitButtonMode.Open, kit.KitName == MetaStateSettings.FreeKitId ? MaxReachedKey : OpenKey, Enabled: false);

        return new(KitButtonMode.Open, OpenKey, Enabled: true);
    }
}
