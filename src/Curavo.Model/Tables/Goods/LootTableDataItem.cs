namespace Curavo.Model.Tables.Goods;

/// <summary>One entry of a loot table, with its relative chance.</summary>
public sealed class LootTableDataItem : TableRow
{
    public int LootTable_Id { get; set; }

    public int Consumable_Id { get; set; }

    public int Amount { get; set; }

    public float Weight { get; set; }

    public Consumable? Consumable => Tables.Find<Consumable>(Consumable_Id);

    public RewardDataItem ToReward() => new() { Tables = Tables, Consumable_Id = Consumable_Id, Amount = Amount };
}
