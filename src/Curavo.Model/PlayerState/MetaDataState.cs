using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Curavo.Model.PlayerState;

/// <summary>A player's record. The server keeps the true copy; the client changes its own by the same rules.</summary>
public sealed partial class MetaDataState
{
    public DateTime CreationDate { get; set; } = DeviceClock.UtcNow;

    public string? ProfileName { get; set; }

    /// <summary>The device that logged in last.</summary>
    public string? UniqueId { get; set; }

    /// <summary>The server's time when it sent the record.</summary>
    public DateTime ServerDateTime { get; set; }

    public ConsumableState Consumables { get; set; } = new();

    public List<DoctorDataState> DoctorDataState { get; set; } = [];

    [AllowNull]
    public List<SquadState> Squads
    {
        get => field ??= [];
        set;
    }

    /// <summary>Null in another player's record.</summary>
    public InternalDataState? InternalDataState { get; set; }

    public BlitzDataState BlitzDataState { get; set; } = new();

    public ShopState ShopState { get; set; } = new();

    public ObjectiveState ObjectiveState { get; set; } = new();

    public MetaTimeZone MetaTimeZone { get; set; }

    public SettingState SettingState { get; set; } = new();

    public AdState AdState { get; set; } = new();

    public DateTime NextDailyReset { get; set; }

    public int LastPlayerLevelClaimed { get; set; } = 1;

    public int TotalAdWatchedCount { get; set; }

    /// <summary>The UTC dates on which the player was active. The values mean nothing.</summary>
    public Dictionary<DateTime, bool> LoginCalendar { get; set; } = [];

    public Dictionary<string, int> Statistics { get; set; } = [];

    /// <summary>Today's plays of each mission, less five for every refresh bought.</summary>
    public Dictionary<string, int> DailyMissionStats { get; set; } = [];

    public AchievementDataState AchievementDataState { get; set; } = new();

    /// <summary>By event name, the end of the last occurrence whose attempts were refilled.</summary>
    public Dictionary<string, DateTime> EventsConsumableRefresh { get; set; } = [];

    /// <summary>Hears of saved squads and settings. Only the local player's record has one; all others send nothing.</summary>
    [JsonIgnore]
    public IBackOffice? BackOffice
    {
        get;
        set => field = SettingState.BackOffice = value;
    }

    [JsonIgnore]
    public PlayerLevelData PlayerLevel => GetPlayerLevel(DataLayer.Instance);

    [JsonIgnore]
    public bool IsTutorialCompleted => SettingState.GetTutorialProgress(MetaStateSettings.FinalTutorialStep);

    public PlayerLevelData GetPlayerLevel(DataLayer tables) =>
        PlayerLevelData.GetPlayerLevelData(Consumables.GetConsumableAmount(MetaStateSettings.PlayerXpId, tables), tables);

    public int GetLastPlayerLevelClaimed() => Math.Max(1, LastPlayerLevelClaimed);

    public int MustShowPlayerLevelUpgrade() => MustShowPlayerLevelUpgrade(DataLayer.Instance);

    /// <summary>The next commander level whose reward is due, or 0.</summary>
    public int MustShowPlayerLevelUpgrade(DataLayer tables) =>
        GetLastPlayerLevelClaimed() < GetPlayerLevel(tables).LevelId ? GetLastPlayerLevelClaimed() + 1 : 0;

    public bool SyncLoginCalendar() => SyncLoginCalendar(ServerClock.UtcNow);

    /// <summary>Marks the day as active; false when it already was.</summary>
    public bool SyncLoginCalendar(DateTime utcNow) => LoginCalendar.TryAdd(utcNow.Date, false);

    public void IncrementStatistic(string statName) => Statistics[statName] = Saturating.Add(GetStatistic(statName), 1);

    public int GetStatistic(string statName) => Statistics.GetValueOrDefault(statName);

    public void IncrementMissionStats(string missionId, int count) =>
        DailyMissionStats[missionId] = Saturating.Add(GetMissionStats(missionId), count);

    public int GetMissionStats(string missionId) => DailyMissionStats.GetValueOrDefault(missionId);

    public string ToJson() => GameJson.Write(this);
}
