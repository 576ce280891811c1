namespace Curavo.Model.Economy;

/// <summary>Crafting. An ingredient that is short is made from its own recipe; the whole tree is paid, or nothing.</summary>
public static class CraftRules
{
    /// <summary>What covering these lines so many times takes from the wallet; null when the wallet cannot.</summary>
    public static ConsumableCost? Plan(ConsumableState wallet, IEnumerable<ConsumableCostItem> lines, int count)
    {
        var taken = new OrderedDictionary<Consumable, int>();
        if (!lines.All(line => Cover(wallet, line, count, taken)))
        {
            return null;
        }

        var cost = new ConsumableCost(isVirtual: true);
        cost.ConsumableCostItems.AddRange(taken.Select(line => ConsumableCostItem.Of(line.Key, line.Value)));
        return cost;
    }

    /// <summary>Crafts, and returns what was spent. Null, with no change, when it cannot be done.</summary>
    public static ConsumableCost? Craft(ConsumableState wallet, Consumable item, int amount)
    {
        var room = int.MaxValue - (long)(wallet.GetConsumable(item)?.Amount ?? 0);
        if (amount < 1 || amount > room || RecipeOf(item) is not { } recipe || Plan(wallet, recipe, amount) is not { } cost)
        {
            return null;
        }

        wallet.SpendConsumables(cost.ConsumableCostItems);
        wallet.AddConsumable(item, amount);
        return cost;
    }

    private static bool Cover(ConsumableState wallet, ConsumableCostItem line, int count, OrderedDictionary<Consumable, int> taken)
    {
        var needed = (long)count * line.Ammount;
        if (line.Consumable is not { } ingredient || needed > int.MaxValue)
        {
            return false;
        }

        var takenBefore = taken.GetValueOrDefault(ingredient);
        var fromWallet = (int)Math.Min(needed, (wallet.GetConsumable(ingredient)?.Amount ?? 0) - takenBefore);
        var missing = (int)needed - fromWallet;
        if (missing > 0 && RecipeOf(ingredient)?.TrueForAll(part => Cover(wallet, part, missing, taken)) != true)
        {
            return false;
        }

        if (fromWallet > 0)
        {
            taken[ingredient] = takenBefore + fromWallet;
        }

        return true;
    }

    private static List<ConsumableCostItem>? RecipeOf(Consumable item) =>
        item.Cost?.ConsumableCostItems is { Count: > 0 } lines ? lines : null;
}
