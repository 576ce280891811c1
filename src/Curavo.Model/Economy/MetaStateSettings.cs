/*
 * Holds the names, limits and switches that the rest of the model reads, with a few pure functions
 * that turn them into a version text, a rarity colour, an offer cooldown or a reset time. Most
 * members are compile-time constants, so their values are copied into the assemblies that use
 * them, and those must be rebuilt after a change. Names such as GoldId are compared as exact
 * strings elsewhere: a mismatch with the data raises no error, it just finds no matching line.
 */
using System.Globalization;
using System.Numerics;

namespace Curavo.Model.Economy;

/// <summary>
/// The constants of the game outside battle. Names of consumables, squads and keys must match the data and the server.
/// </summary>
public static partial class MetaStateSettings
{
    public const string FinalTutorialStep = "HS3";
    /// <summary>
    /// GetMajorVersion writes this with two decimals, so 1.6 becomes "1.60" and a third decimal
    /// would be rounded away.
    /// </summary>
    public const float MAJOR_VERSION = 1.6f;
    /// <summary>
    /// As constants, this switch and the three after it are settled when the code is compiled; a
    /// branch they rule out cannot be turned on at run time.
    /// </summary>
    public const bool ShowTutorial = true;
    public const bool ShowDialog = true;
    public const bool AllStageEnabled = false;
    public const bool ShowAnimationTest = false;
    /// <summary>
    /// ExtrasListing keeps its own limit of 6 for tagged events, so changing this value does not
    /// move that one.
    /// </summary>
    public const int UnlockEventsAtLevel = 6;
    public const int UnlockChallengesAtLevel = 8;
    public const int UnlockBlitzAtLevel = 14;
    public const int UnlockArenaAtLevel = 25;
    public const int ShopOfferPopupMinLevel = 5;
    public const int MaxPlayerLevel = 60;
    public const int ScreenTimeout = 120;
    public const int MetaMaximumPauseLenghtInSeconds = 600;
    /// <summary>
    /// Groups digits and drops decimals. FormatNumber passes it without a culture, so the
    /// separators follow the current one.
    /// </summary>
    public const string NumberFormat = "N0";
    /// <summary>
    /// Capital MM is the month and small mm the minute; HH runs from 00 to 23.
    /// </summary>
    public const string DateTimeFormat = "yyyy-MM-dd HH:mm";

    // Battle
    public const int EnergyStartAt = 100;
    public const int MaxEnergy = 300;
    public const float EnergyIncrement = 1;
    public const float EnergyDelay = 0.2f;
    public const int TURN_BASEDOBJECT_BASE_INCREMENT = 15;
    public const float ReseachRotationLenghtPerDoctor = 5;
    public const int Score3StarsDaysTreshold = 180;

    // Currencies, items and refills
    public const string GoldId = "Gold";
    public const string HardCurrencyId = "Gems";
    /// <summary>
    /// LevelCosts adds up only the cost lines with exactly this name; if the data spelled it
    /// otherwise, a climb would seem to need no XP.
    /// </summary>
    public const string XpId = "XP";
    public const string PlayerXpId = "PlayerXp";
    public const string EnergyId = "Energy";
    /// <summary>
    /// At 0.2 a minute one unit takes five minutes, and the 120 of EnergyPerRefill take ten hours.
    /// </summary>
    public const float EnergyPerMinute = 0.2f;
    public const int EnergyPerRefill = 120;
    public const int EnergyAdRefillAmount = 30;
    public const string GenericShardId = "Shard";
    /// <summary>
    /// A format string: string.Format puts the name in place of {0}, so "X" gives "X-Shard".
    /// Without the placeholder every name would give the same id.
    /// </summary>
    public const string VazavuVhard = "{0}-Shard";
    public const string CashKitId = "CashKit";
    public const string FreeKitId = "FreeKit";
    public const string FreeKitFragment = "FreeKit-Fragment";
    public const int FreeKitRefillPeriodInHours = 4;
    public const int FreeKitRefillPerPeriod = 2000;
    /// <summary>
    /// Twice the amount of one period, so two periods of four hours fill it from zero.
    /// </summary>
    public const int FreeKitFragmentCap = 4000;
    public const string AdKitId = "AdKit";
    public const string AdKitFragment = "AdKit-Fragment";
    public const int AdKitFragmentAmount = 2000;
    public const string AdGoldKitId = "GoldKit";
    public const string AdGoldKitFragment = "GoldKit-Fragment";
    public const int AdGoldKitFragmentAmount = 2000;
    public const string ChallengeAttemptConsumableSuffix = "-Attempt";
    public const int ChallengeAttemptDailyCount = 3;
    public const int EventsAttemptCount = 3;
    public const int CampaignShardNodeDailyMax = 5;
    /// <summary>
    /// Eight hours.
    /// </summary>
    public const int SupplyRefreshInSeconds = 28800;

    /// <summary>The wallet source that marks a purchase with real money.</summary>
    public const string ConsumableStats_Shop = "shop";

    // Shop offers
    public const int DefaultPlacementCoolDownInMinutes = 20;
    /// <summary>
    /// Counted in seconds, while the placement cooldowns are in minutes.
    /// </summary>
    public const int DefaultOfferCoolDownSeconds = 0;
    public const string ShopOfferMaxPerHomescreenSessionId = "ShowOfferMaxPerSession";
    public const int ShopOfferMaxPerHomescreenSession = 3;

    // Arena and blitz
    public const string ArenaTokens = "ArenaTokens";
    public const int ArenaTokensCap = 5;
    /// <summary>
    /// At one token per delay, the cap of 5 is reached from zero in 75 minutes.
    /// </summary>
    public const int ArenaTokensDelayInMinute = 15;
    public const int ArenaTokensBttleAmount = 1;
    public const string ArenaCredits = "ArenaCredits";
    public const string ArenaSquadId = "Arena";
    public const int ArenaPlayerLimit = 10000;
    public const int MaxArenaRankValidation = 50;
    /// <summary>
    /// Follows HardCurrencyId, so renaming that currency changes what this price is asked in.
    /// </summary>
    public const string ArenaUnlockDelayComsumableId = HardCurrencyId;
    public const int ArenaUnlockDelayCostAmount = 25;
    public const int ArenaUtcTimeRefreshHour = 19;
    public const string BlitzCharge = "BlitzCharge";
    public const string BlitzCredits = "BlitzCredits";
    public const string BlitzSquadId = "Blitz";
    public const string BlitzMatchMakingSquadId = "BlitzDefense";
    public const int BlitzDoctorCooldownInHours = 2;
    public const string GlobalBlitzStatistic = "Blitz_Power";
    public const string GlobalPowerStatistic = "GlobalPower";

    // Lifetime statistics of the player's record
    public const string StatisticBlitzWin = "blitz_win";
    public const string StatisticArenaWin = "arena_win";
    public const string StatisticBuySupplies = "supply_buy";
    public const string StatisticRankUp = "doctor_rank_up";
    public const string StatisticLearnSkill = "learn_skill";

    // Server data, downloads and chat
    public const string DataKey_MetaDataState = "MetaDataState";
    /// <summary>
    /// The constant may be renamed freely, but a changed text addresses another key, and data
    /// stored under the old one is no longer found.
    /// </summary>
    public const string DataKey_CampaignData = "CampaignData";
    public const string DataKey_CurrentArena = "CurrentArena";
    public const string DataKey_ArenaLastOpponents = "ArenaLastOpponents";
    public const string DataKey_Inbox = "Inbox";
    public const string TitleDataKey_EventManager = "EventManager";
    public const string TitleDataKey_CdnManifest = "CdnManifest";
    public const string TitleDataKey_ServerInfo = "ServerInfo";
    public const string AssetManagerStartupFolder = "Startup/";
    public const string AssetManagerOnGameReady = "OnGameReady/";
    public const string AssetManagerVersionString = ".$";
    public const string DatabaseName = DataLayer.FileName;
    public const string ChatWorldMainLobby = "WorldChat";

    private const int MissionReturnCoolDownInMinutes = 15;
    /// <summary>
    /// Taken off for NA and added for ASIA, so a change moves the two resets in opposite
    /// directions.
    /// </summary>
    private const int RegionOffsetInHours = 6;

    /// <summary>The version that is compared with the server's.</summary>
    public static string GetMajorVersion() => MAJOR_VERSION.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>Red, green, blue and alpha.</summary>
    public static Vector4 GetColor(ConsumableRarity? rarity) => rarity?.Name switch
    {
        "White" => new Vector4(0.8f, 0.8627451f, 1, 1),
        "Green" => new Vector4(0.23529412f, 0.93333334f, 0.18431373f, 1),
        "Blue" => new Vector4(0, 0.25490198f, 0.8352941f, 1),
        "Purple" => new Vector4(0.8f, 0, 1, 1),
        "Orange" => new Vector4(1, 0.6117647f, 0, 1),
        _ => Vector4.One,
    };

    /// <summary>
    /// The result is in minutes: 15 for the mission return screen, 20 for any other placement,
    /// including one added to the enum later.
    /// </summary>
    public static int GetCoolDownForOfferPlacement(ShopOfferPlacementType placementType) =>
        placementType == ShopOfferPlacementType.MissionReturnScreen
            ? MissionReturnCoolDownInMinutes
            : DefaultPlacementCoolDownInMinutes;

    /// <summary>The next UTC midnight, shifted by region. For <see cref="MetaTimeZone.NA"/> that can lie in the past.</summary>
    public static DateTime GetNextDailyReset(MetaTimeZone timeZone, DateTime currentServerUTCTime)
    {
        // Date drops the time of day first, so the result does not depend on the hour. At 20:00
        // UTC the base is midnight four hours ahead; NA gets 18:00 of the same day and ASIA 06:00
        // of the next.
        var midnight = currentServerUTCTime.Date.AddDays(1);
        return timeZone switch
        {
            MetaTimeZone.NA => midnight.AddHours(-RegionOffsetInHours),
            MetaTimeZone.ASIA => midnight.AddHours(RegionOffsetInHours),
            _ => midnight,
        };
    }
}
