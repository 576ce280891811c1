namespace Curavo.Model.Tables.Goods;

/// <summary>One line of a price.</summary>
public sealed class ConsumableCostItem : TableRow
{
    public int ConsumableCost_Id { get; set; }

    public int ConsumableId { get; set; }

    // The column has this spelling.
    public int Ammount { get; set; }

    public Consumable? Consumable => Tables.Find<Consumable>(ConsumableId);

    public static ConsumableCostItem Of(Consumable consumable, int amount) =>
        new() { Tables = consumable.Tables, ConsumableId = consumable.Id, Ammount = amount };
}
