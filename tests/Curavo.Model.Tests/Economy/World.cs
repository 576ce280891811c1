/*
 * Builds the in-memory tables and player state that economy tests run against. The constructor
 * turns the currency names, 62 player levels and the caller's rows into a DataLayer, while the
 * state objects start fresh. A test then shapes the player through Hold, Reach, Play and Buy, and
 * Gate passes those same objects to MissionRules for a verdict. The Describe overloads flatten
 * rewards and costs into short text that is easy to compare.
 */
namespace Curavo.Model.Tests.Economy;

/// <summary>A few rows of game data and one player. Commander level n starts at (n - 1) * 100 experience.</summary>
internal sealed class World
{
    public const int Gold = 1;
    public const int Gems = 2;
    public const int Energy = 3;
    public const int Shard = 4;
    public const int AdaShard = 5;

    /// <summary>A Monday.</summary>
    public static readonly DateTime Noon = new(2024, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Ids are position plus one, so the order must agree with the constants above: "Shard" sits at
    /// index 3 and gets id 4.
    /// </summary>
    private static readonly string[] Currencies =
        ["Gold", "Gems", "Energy", "Shard", "Ada-Shard", "PlayerXp", "ArenaCredits", "BlitzCredits"];

    public World(params TableRow[] rows) => Tables = DataLayer.FromRows(
    [
        .. Currencies.Select((name, index) => new Consumable { Id = index + 1, Name = name }),
        .. Enumerable.Range(1, 62).Select(level => new PlayerLevelData { LevelId = level, XpRequired = (level - 1) * 100 }),
        .. rows,
    ]);

    public DataLayer Tables { get; }

    public MetaDataState State { get; } = new() { CreationDate = Noon };

    public CampaignDataState Campaign { get; } = new();

    public EventManagerState Events { get; } = new();

    public static string Describe(IEnumerable<RewardDataItem?> items) =>
        string.Join(", ", items.Select(item => item is null ? "nothing" : $"{item.Amount} {item.Consumable?.Name}"));

    public static string? Describe(ConsumableCostItem? line) => line is null ? null : $"{line.Ammount} {line.Consumable?.Name}";

    /// <summary>
    /// Single throws unless the cost has exactly one line; a null cost skips it and gives null.
    /// </summary>
    public static string? Describe(ConsumableCost? cost) => Describe(cost?.ConsumableCostItems.Single());

    public void Hold(string name, int amount) =>
        State.Consumables.SetConsumableAmount(Consumable.Named(name, Tables), amount, "");

    /// <summary>
    /// Level 3 is held as 200 experience, the XpRequired of its row in Tables.
    /// </summary>
    public void Reach(int level) => Hold("PlayerXp", (level - 1) * 100);

    public void Play(string missionId, StageScore score) =>
        Campaign.StageHistory.Add(new StageHistory { StageId = missionId, Score = score, UserWon = score > 0 });

    public void Buy(ShopItemType type, string id, DateTime time, bool succeeded = true) =>
        State.ShopState.AllTransactions.Add(new ShopTransactionItem
        {
            ShopType = type,
            InternalId = id,
            DateTime = time,
            Result = succeeded ? GenericRequestRewardResultType.Success : GenericRequestRewardResultType.Error,
        });

    /// <summary>
    /// The mission must be among the rows given to the constructor, since the result of Find is
    /// used without a null check.
    /// </summary>
    public MissionGate Gate(string missionId, int wins = 1, DateTime? time = null) =>
        MissionRules.Check(MissionRules.Find(missionId, Tables)!, State, Campaign, Events, time ?? Noon, wins);
}
