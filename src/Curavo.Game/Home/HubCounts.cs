namespace Curavo.Game.Home;

/// <summary>The hub's locks and the numbers on its badges, read from the player's record.</summary>
public static class HubCounts
{
    /// <summary>The overlay text of a mode that opens at a commander level, or null once it is open.</summary>
    public static string? LockText(int commanderLevel, int unlockLevel) => commanderLevel < unlockLevel
        ? Texts.Get("Homesreen.Meta.UnlockAtCommanderLevel", unlockLevel)
        : null;

    /// <summary>Daily objectives reached and not yet claimed, whatever their kind of availability.</summary>
    public static int ClaimableObjectives(MetaDataState player, CampaignDataState campaign, DataLayer tables) =>
        tables.GetTable<DailyObjectiveData>().Count(row => row.IsReached(player, campaign) && !row.IsClaimedBy(player));

    /// <summary>Whole free kits that the player's fragments pay for; at exactly one kit's cost that is one.</summary>
    public static int FreeKits(MetaDataState player, DataLayer tables)
    {
        var kit = tables.GetTable<KitData>().FirstOrDefault(row => row.KitName == MetaStateSettings.FreeKitId);
        if (kit is null || kit.FragmentCost <= 0)
            return 0;

        return player.Consumables.GetConsumableAmount(MetaStateSettings.FreeKitFragment, tables) / kit.FragmentCost;
    }

    public static int UnreadInbox(GameData data) => data.InboxMessages.Count(message => message.State == StateInboxMessageState.Unread);

    /// <summary>The time until the free kit's fragments refill, or null when no refill is running.</summary>
    public static TimeSpan? FreeKitRefillIn(MetaDataState player, DateTime serverNow)
    {
        var refill = player.InternalDataState?.EnergyRefillState.Find(entry => entry.Id == MetaStateSettings.FreeKitFragment);
        if (refill is null || refill.LastRefill <= 0)
            return null;

        var last = DateTimeOffset.FromUnixTimeSeconds(refill.LastRefill).UtcDateTime;
        return TimeSpan.FromHours(MetaStateSettings.FreeKitRefillPeriodInHours) - (serverNow - last);
    }

    /// <summary>Whole kits held, over the distinct kits that the shop sells.</summary>
    public static int ShopKits(MetaDataState player, DataLayer tables) =>
        tables.GetTable<ShopKit>().Select(row => row.KitData).Distinct().Sum(kit => kit.GetNumberOfKitsOwned(player).KitOwned);

    /// <summary>Whether some doctor can be recruited, ranked up, tiered up or given gear.</summary>
    public static bool DoctorReady(MetaManager meta, MetaDataState player) =>
        meta.Vazavuv.Exists(doctor => doctor.CanUnlockIn(player) || doctor.CanStarUpgradeIn(player) || (doctor.IsUnlockedIn(player) && doctor.CanUpgradeGearTier))
        || meta.HasDoctorReadyForGearEquip();

    /// <summary>Achievement tiers shown to the player that can be claimed.</summary>
    public static int ClaimableAchievements(MetaDataState player, CampaignDataState campaign) =>
        AchievementData.GetAchivements().Count(row => row.IsVisible() && row.CanBeClaimed(player, campaign));
}
