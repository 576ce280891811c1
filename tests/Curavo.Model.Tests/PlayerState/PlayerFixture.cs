/*
 * Joins in-memory tables with an empty player record so that rules can be tested without files or
 * a login. Tests pass extra rows to the constructor, fill the wallet by consumable name through
 * Give, act on Record, and read the result back through Balance or Objectives.
 */
namespace Curavo.Model.Tests.PlayerState;

/// <summary>A new player and just enough game data for the rules of their record.</summary>
internal sealed class PlayerFixture
{
    public static readonly DateTime Noon = new(2030, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    private static readonly string[] Names =
    [
        "Gold", "Gems", "XP", "PlayerXp", "Energy", "ArenaTokens", "ArenaCredits", "BlitzCharge", "BlitzCredits",
        "AdKit-Fragment", "GoldKit-Fragment",
    ];

    /// <summary>
    /// Levels begin at 0, 100, 200, 300 and 400 experience. The caller's rows come last and add to
    /// the basic ones, so a test need not repeat Gold or Energy.
    /// </summary>
    public PlayerFixture(params TableRow[] rows) => Tables = DataLayer.FromRows(
    [
        .. Names.Select(name => new Consumable { Name = name }),
        new Consumable { Name = "XpPack", DerivedName = "XP", DerivedAmount = 100 },
        .. Enumerable.Range(1, 5).Select(level => new PlayerLevelData { LevelId = level, XpRequired = (level - 1) * 100 }),
        .. rows,
    ]);

    public DataLayer Tables { get; }

    public MetaDataState Record { get; } = new();

    public ConsumableState Wallet => Record.Consumables;

    public Consumable this[string name] => Consumable.Named(name, Tables);

    public int Balance(string name) => Wallet.GetConsumableAmount(this[name]);

    public void Give(string name, int amount) => Wallet.AddConsumable(this[name], amount);

    /// <summary>The objectives with any progress, as "Type count, Type count".</summary>
    public string Objectives() => string.Join(
        ", ",
        Record.ObjectiveState.AllObjectiveStateItem!.Where(item => item.Count != 0).Select(item => $"{item.Id} {item.Count}"));
}
