using System.Runtime.CompilerServices;

namespace Curavo.Model.Tables.Goods;

/// <summary>Anything that a player can own, earn or spend: a currency, a shard, a fragment, an attempt, gear or a pack.</summary>
public sealed class Consumable : TableRow
{
    // Nearly every rule finds its currencies by name. An index lives as long as the table that it was made from.
    private static readonly ConditionalWeakTable<IReadOnlyList<Consumable>, Dictionary<string, Consumable>> NameIndexes = [];

    public string Name { get; set; } = "";

    public string Tag { get; set; } = "";

    public int TagLevel { get; set; }

    /// <summary>For a pack, the consumable that it is worth.</summary>
    public string DerivedName { get; set; } = "";

    public int DerivedAmount { get; set; }

    public int ConsumableCost_Id { get; set; }

    public int RarityId { get; set; }

    public int GoldCost { get; set; }

    public string ImageName { get; set; } = "";

    public bool ShowInFrame { get; set; }

    public int SoftCost { get; set; }

    public int HardCost { get; set; }

    public int BlitzCost { get; set; }

    public int ArenaCost { get; set; }

    public bool IsShard => Name.Contains(MetaStateSettings.GenericShardId, StringComparison.Ordinal);

    public ConsumableRarity Rarity => field ??=
        Tables.GetTable<ConsumableRarity>().FirstOrDefault(rarity => rarity.RarityId == RarityId)
        ?? throw new GameDataException($"The consumable {Name} has the unknown rarity {RarityId}.");

    public Consumable? DerivedConsumable => string.IsNullOrEmpty(DerivedName) ? null : GetByName(DerivedName, Tables);

    /// <summary>The recipe that makes this item, if it has one.</summary>
    public ConsumableCost? Cost => ConsumableCost_Id > 0 ? Tables.Get<ConsumableCost>(ConsumableCost_Id) : null;

    public string DisplayName => ResourceManager.GetValue($"Consumable.{Name}.Name");

    public string Description => ResourceManager.GetValue($"Consumable.{Name}.Description");

    public static Consumable? GetByName(string name) => GetByName(name, DataLayer.Instance);

    public static Consumable? GetByName(string name, DataLayer tables) =>
        NameIndexes.GetValue(tables.GetTable<Consumable>(), rows => rows.ToDictionary(row => row.Name)).GetValueOrDefault(name);

    public static Consumable? GetById(int id) => GetById(id, DataLayer.Instance);

    public static Consumable? GetById(int id, DataLayer tables) => tables.Find<Consumable>(id);

    /// <summary>The consumable of this name, which must exist.</summary>
    public static Consumable Named(string name, DataLayer tables) =>
        GetByName(name, tables) ?? throw new GameDataException($"There is no consumable named {name}.");

    public string GetImageName() => string.IsNullOrEmpty(ImageName) ? Name : ImageName;
}
