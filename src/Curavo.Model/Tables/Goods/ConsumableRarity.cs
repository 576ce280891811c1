namespace Curavo.Model.Tables.Goods;

/// <summary>A rarity of consumables, named after its colour.</summary>
public sealed class ConsumableRarity : TableRow
{
    public int RarityId { get; set; }

    public string Name { get; set; } = "";

    public int DropRate { get; set; }
}
