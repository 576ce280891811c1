/*
 * Holds the texts that name a back-office call: one of them becomes the Method of a
 * CloudScriptMethod, which is posted alone or in an array. They are compile-time constants, so
 * each assembly that uses one keeps its own copy of the value. After a value changes, client and
 * server must both be rebuilt, or they no longer agree on the name.
 */
namespace Curavo.Model.Protocol;

/// <summary>The names of the back office's methods.</summary>
public static class Methods
{
    public const string PlayerLogin = "PlayerLogin";
    public const string PlayerStatus = "PlayerStatus";
    public const string SetSetting = "SetSetting";
    public const string SaveSquad = "SaveSquad";
    public const string ClaimInboxReward = "ClaimInboxReward";
    public const string RegisterAchievement = "RegisterAchievement";

    /// <summary>
    /// The part before the slash belongs to the name, but the identifier lacks it:
    /// nameof(UnlockDoctor) gives "UnlockDoctor", which is not the value
    /// "UpgradeManager/UnlockDoctor".
    /// </summary>
    public const string UnlockDoctor = "UpgradeManager/UnlockDoctor";
    public const string UpgradeRank = "UpgradeManager/UpgradeRank";
    public const string UpgradeDoctorLevel = "UpgradeManager/UpgradeDoctorLevel";
    public const string UpgradeGearTier = "UpgradeManager/UpgradeGearTier";
    public const string EquipGearSlot = "UpgradeManager/EquipGearSlot";
    public const string UpgradeAbility = "UpgradeManager/UpgradeAbility";
    public const string CraftItem = "UpgradeManager/CraftItem";

    public const string ConsumeOffer = "ShopManager/ConsumeOffer";
    public const string ConsumeSupply = "ShopManager/ConsumeSupply";
    public const string ConsumeKit = "ShopManager/ConsumeKit";
    public const string PurchaseEnergy = "ShopManager/PurchaseEnergy";
    public const string PurchaseSupplyRefresh = "ShopManager/PurchaseSupplyRefresh";
    public const string PurchaseCampaignNodeRefresh = "ShopManager/PurchaseCampaignNodeRefresh";
    public const string PurchaseArenaSkipTimer = "ShopManager/PurchaseArenaSkipTimer";
    public const string PurchaseArenaAttempt = "ShopManager/PurchaseArenaAttempt";

    /// <summary>
    /// Registering a mission shares the prefix of the reward claims, and MissionRewardRequestResult
    /// describes the outcome of either.
    /// </summary>
    public const string RegisterMissionRequest = "RewardManager/RegisterMissionRequest";
    public const string GetRewardForMission = "RewardManager/GetRewardForMission";
    public const string GetRewardForObjective = "RewardManager/GetRewardForObjective";
    public const string GetRewardForPlayerLevelUp = "RewardManager/GetRewardForPlayerLevelUp";
    public const string GetRewardForBlitzMilestone = "RewardManager/GetRewardForBlitzMilestone";

    /// <summary>
    /// The arena and blitz names carry no prefix with a slash, so a method's group can't be read
    /// from every name by splitting it.
    /// </summary>
    public const string ArenaUnlock = "ArenaUnlock";
    public const string GetArenaOpponents = "GetArenaOpponents";
    public const string RegisterArenaMatch = "RegisterArenaMatch";
    public const string RegisterArenaWin = "RegisterArenaWin";

    public const string BlitzRegister = "BlitzRegister";
    public const string BlitzGetOpponents = "BlitzGetOpponents";
    public const string BlitzRegisterMatch = "BlitzRegisterMatch";
    public const string BlitzRegisterMatchResult = "BlitzRegisterMatchResult";
}
