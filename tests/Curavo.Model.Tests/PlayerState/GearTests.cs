/*
 * Builds a small recipe tree in memory and checks that a gear slot's cost is flattened into one
 * bill, and that RequireConsumable recognises what the recipe needs.
 */
namespace Curavo.Model.Tests.PlayerState;

public sealed class GearTests
{
    [Fact]
    public void The_bill_sums_the_recipe_tree_without_gold_and_without_multiplying()
    {
        const int Coat = 1, Sleeve = 2, Collar = 3, Thread = 4, Gold = 5, Button = 6, Stranger = 7, Equip = 9;
        var slot = new GearSlotData { GearItem_Id = 1 };
        var tables = DataLayer.FromRows(
        [
            slot,
            new GearItem { Id = 1, Cost_Id = Equip },
            new Consumable { Id = Gold, Name = "Gold" },
            .. new[] { Thread, Button, Stranger }.Select(id => new Consumable { Id = id, Name = $"Raw{id}" }),
            .. new[] { Coat, Sleeve, Collar }.Select(id => new Consumable { Id = id, Name = $"M{id}", ConsumableCost_Id = id }),
            .. Cost(Equip, (Coat, 1)),
            .. Cost(Coat, (Sleeve, 2), (Collar, 3), (Gold, 500)),
            .. Cost(Sleeve, (Thread, 5)),
            .. Cost(Collar, (Thread, 1), (Button, 2)),
        ]);

        // Thread is 5 from Sleeve plus 1 from Collar, so 6; needing two sleeves does not make the
        // 5 into 10. Lines stand in the order a depth-first walk first meets them, and the Coat at
        // the root is left out.
        Assert.Equal(
            [(Sleeve, 2), (Thread, 6), (Collar, 3), (Button, 2)],
            slot.GetAllItemsCost().Select(line => (line.Consumable!.Id, line.Ammount)));
        // Stranger is the single row not required, so Gold and Coat count as required although the
        // bill omits both.
        Assert.Equal(Stranger, tables.GetTable<Consumable>().Single(row => !slot.RequireConsumable(row)).Id);
    }

    private static TableRow[] Cost(int id, params (int Item, int Amount)[] lines) =>
    [
        new ConsumableCost { Id = id },
        .. lines.Select(line =>
            new ConsumableCostItem { ConsumableCost_Id = id, ConsumableId = line.Item, Ammount = line.Amount }),
    ];
}
