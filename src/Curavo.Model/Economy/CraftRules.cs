namespace Curavo.Model.Economy;

/// <summary>Crafting. An ingredient that is short is made from its own recipe; the whole tree is paid, or nothing.</summary>
public static class CraftRules
{
    /// <summary>Makeable units of a recipe that asks for gold alone; gold is not what a count weighs.</summary>
    public const int GoldOnlyCraftable = 9999;

    /// <summary>What covering these lines so many times takes from the wallet; null when the wallet cannot.</summary>
    public static ConsumableCost? Plan(ConsumableState wallet, IEnumerable<ConsumableCostItem> lines, int count)
    {
        return Plan(wallet, lines, count, freeGold: false);
    }

    /// <summary>
    /// How many of an item the wallet holds and could make now, gold aside, and the gold the missing ones cost. A stock
    /// that two branches of the recipe use is counted once, and every unit made down the tree is priced.
    /// </summary>
    public static CraftCount Count(ConsumableState wallet, Consumable item, int needed)
    {
        var owned = wallet.GetConsumableAmount(item);
        if (owned >= needed || RecipeOf(item) is not { } recipe)
        {
            return new CraftCount(owned, 0, 0);
        }

        // Makeable counts are monotone, so the largest is found by halving.
        var (low, high) = (0, GoldOnlyCraftable);
        while (low < high)
        {
            var middle = low + ((high - low + 1) / 2);
            (low, high) = Plan(wallet, recipe, middle, freeGold: true) is null ? (low, middle - 1) : (middle, high);
        }

        var missing = needed - owned;
        var made = Math.Min(low, missing);
        var gold = made > 0
            ? GoldIn(Plan(wallet, recipe, made, freeGold: true)!)
            : missing * GoldIn(recipe);
        return new CraftCount(owned, low, gold);
    }

    private static ConsumableCost? Plan(ConsumableState wallet, IEnumerable<ConsumableCostItem> lines, int count, bool freeGold)
    {
        var taken = new OrderedDictionary<Consumable, int>();
        if (!lines.All(line => Cover(wallet, line, count, taken, freeGold)))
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

    private static bool Cover(ConsumableState wallet, ConsumableCostItem line, int count, OrderedDictionary<Consumable, int> taken, bool freeGold)
    {
        var needed = (long)count * line.Ammount;
        if (line.Consumable is not { } ingredient || needed > int.MaxValue)
        {
            return false;
        }

        if (freeGold && IsGold(ingredient))
        {
            taken[ingredient] = (int)Math.Min(int.MaxValue, taken.GetValueOrDefault(ingredient) + needed);
            return true;
        }

        var takenBefore = taken.GetValueOrDefault(ingredient);
        var fromWallet = (int)Math.Min(needed, (wallet.GetConsumable(ingredient)?.Amount ?? 0) - takenBefore);
        var missing = (int)needed - fromWallet;
        if (missing > 0 && RecipeOf(ingredient)?.TrueForAll(part => Cover(wallet, part, missing, taken, freeGold)) != true)
        {
            return false;
        }

        if (fromWallet > 0)
        {
            taken[ingredient] = takenBefore + fromWallet;
        }

        return true;
    }

    private static bool IsGold(Consumable consumable) => consumable.Name == MetaStateSettings.GoldId;

    private static int GoldIn(IEnumerable<ConsumableCostItem> lines) =>
        lines.Where(line => line.Consumable is { } item && IsGold(item)).Sum(line => line.Ammount);

    private static int GoldIn(ConsumableCost cost) => GoldIn(cost.ConsumableCostItems);

    private static List<ConsumableCostItem>? RecipeOf(Consumable item) =>
        item.Cost?.ConsumableCostItems is { Count: > 0 } lines ? lines : null;
}
