/*
 * Counts rewarded ads for each placement and turns a watched ad into its payment on the player's
 * record. RegisterAdWatch finds the placement's row, checks the daily cap, counts the ad, and only
 * then pays through the objectives or the wallet. MetaDataState's daily reset calls Reset to drop
 * the counts.
 */
namespace Curavo.Model.PlayerState.Goals;

/// <summary>The rewarded ads that a player has watched today.</summary>
public sealed class AdState
{
    public List<AdStateItem> AllAdStateItems { get; set; } = [];

    public void Reset() => AllAdStateItems = [];

    public AdStateItem GetStateItem(PlacementType type) =>
        AllAdStateItems.FindOrAdd(item => item.AdType == type, () => new AdStateItem { AdType = type });

    public bool RegisterAdWatch(PlacementType type, MetaDataState playerState) =>
        RegisterAdWatch(type, playerState, DataLayer.Instance);

    /// <summary>Counts an ad and grants its reward. False when the placement is unknown or used up for today.</summary>
    public bool RegisterAdWatch(PlacementType type, MetaDataState playerState, DataLayer tables)
    {
        if (AdData.GetAdDataForPlacementType(type, tables) is not { } ad)
        {
            return false;
        }

        var item = GetStateItem(type);
        // A DailyMaxUse of 0 means no cap. With a cap of 3, the third ad sees a count of 2 and
        // passes; the fourth sees 3 and is refused before anything changes.
        if (ad.DailyMaxUse != 0 && item.UseCount >= ad.DailyMaxUse)
        {
            return false;
        }

        item.UseCount++;
        // A placement without a case is still counted and returns true, but pays nothing here.
        switch (type)
        {
            case PlacementType.DAILY_OBJECTIVE:
                playerState.ObjectiveState.RegisterObjective(DailyObjectiveType.WatchAd);
                break;
            case PlacementType.ADS_MED_KIT:
                Grant(MetaStateSettings.AdKitFragment, MetaStateSettings.AdKitFragmentAmount);
                break;
            case PlacementType.ENERGY_REFILL:
                Grant(MetaStateSettings.EnergyId, MetaStateSettings.EnergyAdRefillAmount);
                break;
            case PlacementType.ADS_GOLD:
                Grant(MetaStateSettings.AdGoldKitFragment, MetaStateSettings.AdGoldKitFragmentAmount);
                break;
        }

        // This lifetime total is not touched by Reset.
        playerState.TotalAdWatchedCount++;
        return true;

        void Grant(string name, int amount) => playerState.Consumables.AddConsumable(Consumable.Named(name, tables), amount);
    }
}
