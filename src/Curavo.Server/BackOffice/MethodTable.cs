/*
 * Maps the method name in a client's call to the code that runs it, through one frozen dictionary
 * built when the type is first used and only read after that. A row pairs a name with a Handler
 * around a static method that takes the Call and changes its record, wallet or reply. The shop and
 * reward rows also give the handler the key of the reply entry that belongs to them. Several names
 * may share one method, which then has to look at the call to tell them apart.
 */
using System.Collections.Frozen;

namespace Curavo.Server.BackOffice;

/// <summary>Every method that a client may call.</summary>
internal static class MethodTable
{
    /// <summary>
    /// The same key under which ShopMethods.Sell writes its result, so the shop rows and Sell have
    /// to change together.
    /// </summary>
    private const string Shop = ReplyKeys.ShopRequestResult;
    private const string Reward = ReplyKeys.RewardRequestResult;

    /// <summary>
    /// Rows are set through the indexer, so a name listed twice would not throw: the later row
    /// would silently replace the earlier one. The seven upgrade names share PlayerMethods.Upgrade,
    /// which passes call.Method on to find out which upgrade was asked for.
    /// </summary>
    public static FrozenDictionary<string, Handler> Handlers { get; } = new Dictionary<string, Handler>
    {
        [Methods.PlayerLogin] = new(PresenceMethods.LogInAsync, AnyDevice: true),
        [Methods.PlayerStatus] = new(PresenceMethods.Status, anyDevice: true),
        [Methods.SetSetting] = new(PlayerMethods.SetSetting),
        [Methods.SaveSquad] = new(PlayerMethods.SaveSquad),
        [Methods.ClaimInboxReward] = new(PlayerMethods.ClaimInboxRewardAsync),
        [Methods.RegisterAchievement] = new(PlayerMethods.RegisterAchievement),

        [Methods.UnlockDoctor] = new(PlayerMethods.Upgrade),
        [Methods.UpgradeRank] = new(PlayerMethods.Upgrade),
        [Methods.UpgradeDoctorLevel] = new(PlayerMethods.Upgrade),
        [Methods.UpgradeGearTier] = new(PlayerMethods.Upgrade),
        [Methods.EquipGearSlot] = new(PlayerMethods.Upgrade),
        [Methods.UpgradeAbility] = new(PlayerMethods.Upgrade),
        [Methods.CraftItem] = new(PlayerMethods.Upgrade),

        [Methods.ConsumeOffer] = new(ShopMethods.Offer, Shop),
        [Methods.ConsumeSupply] = new(ShopMethods.Supply, Shop),
        [Methods.ConsumeKit] = new(ShopMethods.Kit, Shop),
        [Methods.PurchaseEnergy] = new(ShopMethods.Energy, Shop),
        [Methods.PurchaseSupplyRefresh] = new(ShopMethods.SupplyRefresh, Shop),
        [Methods.PurchaseCampaignNodeRefresh] = new(ShopMethods.MissionRefresh, Shop),
        [Methods.PurchaseArenaSkipTimer] = new(ShopMethods.ArenaSkipTimer, Shop),
        [Methods.PurchaseArenaAttempt] = new(ShopMethods.ArenaAttempt, Shop),

        [Methods.RegisterMissionRequest] = new(MissionMethods.Register, Reward),
        [Methods.GetRewardForMission] = new(MissionMethods.Finish, Reward),
        [Methods.GetRewardForObjective] = new(ClaimMethods.Objective, Reward),
        [Methods.GetRewardForPlayerLevelUp] = new(ClaimMethods.LevelUp, Reward),
        [Methods.GetRewardForBlitzMilestone] = new(ClaimMethods.MilestoneAsync, Reward),

        [Methods.ArenaUnlock] = new(ArenaMethods.UnlockAsync),
        [Methods.GetArenaOpponents] = new(ArenaMethods.GetOpponentsAsync),
        [Methods.RegisterArenaMatch] = new(ArenaMethods.RegisterMatch),
        [Methods.RegisterArenaWin] = new(ArenaMethods.RegisterWinAsync),

        [Methods.BlitzRegister] = new(BlitzMethods.RegisterAsync),
        [Methods.BlitzGetOpponents] = new(BlitzMethods.GetOpponentsAsync),
        [Methods.BlitzRegisterMatch] = new(BlitzMethods.RegisterMatch),
        [Methods.BlitzRegisterMatchResult] = new(BlitzMethods.RegisterResultAsync),
    }.ToFrozenDictionary();
}
