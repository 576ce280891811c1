/*
 * Checks how many units of an item a wallet can craft, what gold they cost, and that crafting
 * agrees with that count. A small recipe tree in which two branches use the same Cloth shows
 * whether a stock is spent twice. Each case writes its wallet as text, which the Wallet helper
 * turns into entries, and CraftRules does the counting and crafting.
 */
namespace Curavo.Model.Tests.Economy;

public sealed class CraftCountTests
{
    // A Brace is 3 Straps, 1 Buckle and 10 Gold; a Strap is 2 Cloth and 5 Gold; a Buckle is 1 Cloth. Cloth feeds both branches.
    private readonly DataLayer tables = DataLayer.FromRows(
    [
        new Consumable { Id = 1, Name = "Gold" },
        new Consumable { Id = 6, Name = "Brace", ConsumableCost_Id = 1 },
        new Consumable { Id = 7, Name = "Strap", ConsumableCost_Id = 2 },
        new Consumable { Id = 8, Name = "Buckle", ConsumableCost_Id = 3 },
        new Consumable { Id = 9, Name = "Cloth" },
        new Consumable { Id = 10, Name = "Polish", ConsumableCost_Id = 4 },
        new ConsumableCost { Id = 1 },
        new ConsumableCost { Id = 2 },
        new ConsumableCost { Id = 3 },
        new ConsumableCost { Id = 4 },
        new ConsumableCostItem { ConsumableCost_Id = 1, ConsumableId = 7, Ammount = 3 },
        new ConsumableCostItem { ConsumableCost_Id = 1, ConsumableId = 8, Ammount = 1 },
        new ConsumableCostItem { ConsumableCost_Id = 1, ConsumableId = 1, Ammount = 10 },
        new ConsumableCostItem { ConsumableCost_Id = 2, ConsumableId = 9, Ammount = 2 },
        new ConsumableCostItem { ConsumableCost_Id = 2, ConsumableId = 1, Ammount = 5 },
        new ConsumableCostItem { ConsumableCost_Id = 3, ConsumableId = 9, Ammount = 1 },
        new ConsumableCostItem { ConsumableCost_Id = 4, ConsumableId = 1, Ammount = 3 },
    ]);

    // Gold held never limits a count: the gear screen weighs the price against the wallet on its own.
    [Theory]
    [InlineData("Brace", 1, "Brace=1", 1, 0, 0)]
    [InlineData("Brace", 1, "Cloth=6", 0, 0, 10)]
    [InlineData("Brace", 1, "Cloth=7", 0, 1, 25)]
    [InlineData("Brace", 2, "Cloth=14", 0, 2, 50)]
    [InlineData("Brace", 2, "Cloth=13", 0, 1, 25)]
    [InlineData("Brace", 1, "Strap=1 Cloth=5", 0, 1, 20)]
    [InlineData("Brace", 3, "Brace=1 Cloth=70", 1, 10, 50)]
    [InlineData("Strap", 3, "Strap=1 Cloth=2 Gold=1", 1, 1, 5)]
    [InlineData("Cloth", 3, "Cloth=1", 1, 0, 0)]
    [InlineData("Polish", 4, "Polish=1", 1, CraftRules.GoldOnlyCraftable, 9)]
    public void A_count_takes_each_stock_once_and_prices_every_unit_it_would_make(
        string item, int needed, string held, int owned, int craftable, int gold)
    {
        var wallet = Wallet(held);

        var count = CraftRules.Count(wallet, Consumable.Named(item, tables), needed);

        Assert.Equal(new CraftCount(owned, craftable, gold), count);
    }

    [Theory]
    [InlineData("Cloth=7 Gold=25", true)]
    [InlineData("Cloth=7 Gold=24", false)]
    [InlineData("Cloth=6 Gold=999", false)]
    public void What_a_count_offers_is_exactly_what_crafting_can_pay(string held, bool crafts)
    {
        var wallet = Wallet(held);
        var brace = Consumable.Named("Brace", tables);
        var count = CraftRules.Count(wallet, brace, 1);
        // The count leaves gold out of Craftable, so the caller compares the price itself: with 24
        // Gold, Craftable is 1 but the Brace can't be paid for.
        var payable = count.Craftable >= 1 && count.Gold <= wallet.GetConsumableAmount(Consumable.Named("Gold", tables));

        Assert.Equal(crafts, payable);
        // Craft runs last, so nothing it does to the wallet can affect the prediction it is
        // compared with.
        Assert.Equal(crafts, CraftRules.Craft(wallet, brace, 1) is not null);
    }

    /// <summary>
    /// Pairs are split at single spaces, and entries are keyed by item name, not by number. A part
    /// without an equals sign would throw on its missing amount.
    /// </summary>
    private ConsumableState Wallet(string held) => new()
    {
        Consumables = [.. held.Split(' ').Select(pair => pair.Split('=')).Select(pair => new ConsumableEntry { Id = pair[0], Amount = int.Parse(pair[1]) })],
    };
}
