namespace Curavo.Model.Tables.Goods;

/// <summary>One loot table in one slot of a kit, with its relative chance within the slot.</summary>
public sealed class KitDataItem : TableRow
{
    public int KitData_Id { get; set; }

    public int LootTableData_Id { get; set; }

    public int SlotId { get; set; }

    public float Weight { get; set; }

    public LootTableData? LootTableData => Tables.Find<LootTableData>(LootTableData_Id);
}
