namespace Curavo.Model.Tables.Goods;

/// <summary>The things that can come out of a kit's slot.</summary>
public sealed class LootTableData : TableRow
{
    public string ToolTableName { get; set; } = "";

    public IReadOnlyList<LootTableDataItem> LootTableItems =>
        field ??= [.. Tables.GetTable<LootTableDataItem>().Where(item => item.LootTable_Id == Id)];
}
