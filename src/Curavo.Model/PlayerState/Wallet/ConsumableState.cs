namespace Curavo.Model.PlayerState.Wallet;

/// <summary>A player's wallet, with lifetime counters of the currencies.</summary>
public sealed class ConsumableState
{
    public event Action<Consumable>? OnConsumableStateChanged;

    // Stored records and analytics use these spellings.
    public int soft_currency_earned { get; set; }

    public int soft_currency_bought { get; set; }

    public int soft_currency_spent { get; set; }

    public int hard_currency_earned { get; set; }

    public int hard_currency_bought { get; set; }

    public int hard_currency_spent { get; set; }

    public int arena_credits_spent { get; set; }

    public int blitz_credits_spent { get; set; }

    public List<ConsumableEntry> Consumables { get; set; } = [];

    public ConsumableEntry? GetConsumable(Consumable consumable) => GetConsumable(consumable.Name);

    public ConsumableEntry? GetConsumable(string consumableId) => Consumables.Find(entry => entry.Id == consumableId);

    /// <summary>
    /// The balance, packs included. A pack's own balance is in the units it is made of. An unknown consumable has none.
    /// </summary>
    public int GetConsumableAmount(Consumable? consumable)
    {
        if (consumable is null)
        {
            return 0;
        }

        var packs = consumable.Tables.GetTable<Consumable>()
            .Where(row => row.DerivedName == consumable.Name && row.Name != consumable.Name);
        return packs.Append(consumable).Aggregate(0, (sum, row) => Saturating.Add(sum, GetConsumable(row)?.UnitsOf(row) ?? 0));
    }

    public int GetConsumableAmount(string name, DataLayer tables) => GetConsumableAmount(Consumable.GetByName(name, tables));

    /// <summary>What would be left after paying; negative when short.</summary>
    public int CheckBalance(Consumable? consumable, int amount) => GetConsumableAmount(consumable) - amount;

    /// <summary>Tests each line on its own: two lines of one consumable are not added up.</summary>
    public bool CheckBalances(IEnumerable<ConsumableCostItem> consumableCostItems) =>
        consumableCostItems.All(item => CheckBalance(item.Consumable, item.Ammount) >= 0);

    /// <summary>Whether <see cref="SpendConsumables"/> would pay every line in full.</summary>
    public bool CanPay(IEnumerable<ConsumableCostItem> consumableCostItems) => consumableCostItems
        .GroupBy(item => item.Consumable, item => (long)item.Ammount)
        .All(lines => lines.Key is not null && lines.Sum() <= Pieces(lines.Key));

    /// <summary>Adds an amount of either sign. A balance stops at the largest number rather than wrapping round to a debt.</summary>
    public ConsumableEntry AddConsumable(Consumable consumable, int amount, string source = "")
    {
        var entry = GetConsumable(consumable);
        if (entry is null)
        {
            entry = new ConsumableEntry { Id = consumable.Name };
            Consumables.Add(entry);
        }

        entry.Amount = Saturating.Add(entry.Amount, amount);
        Count(consumable.Name, amount, source == MetaStateSettings.ConsumableStats_Shop);
        OnConsumableStateChanged?.Invoke(consumable);
        return entry;
    }

    public void SetConsumableAmount(Consumable consumable, int amount, string source = "") =>
        AddConsumable(consumable, amount - Pieces(consumable), source);

    /// <summary>
    /// Takes pieces from the consumable's own entry, never from packs of it. False, with no change, when short.
    /// </summary>
    public bool SpendConsumable(Consumable? consumable, int amount, string source = "")
    {
        if (consumable is null || amount > Pieces(consumable) || CheckBalance(consumable, amount) < 0)
        {
            return false;
        }

        AddConsumable(consumable, -amount, source);
        return true;
    }

    /// <summary>Skips the lines that cannot be paid, so callers test the whole cost first.</summary>
    public void SpendConsumables(IEnumerable<ConsumableCostItem> consumableCostItems)
    {
        foreach (var item in consumableCostItems)
        {
            SpendConsumable(item.Consumable, item.Ammount);
        }
    }

    /// <summary>A copy of the holdings, for work on another thread.</summary>
    public ConsumableState Snapshot() =>
        new() { Consumables = Consumables.ConvertAll(entry => new ConsumableEntry { Id = entry.Id, Amount = entry.Amount }) };

    private int Pieces(Consumable consumable) => GetConsumable(consumable)?.Amount ?? 0;

    private void Count(string name, int change, bool bought)
    {
        var spent = Math.Max(0, -(long)change);
        var gained = Math.Max(0, change);
        switch (name)
        {
            case MetaStateSettings.GoldId:
                soft_currency_spent = Saturating.Add(soft_currency_spent, spent);
                soft_currency_bought = Saturating.Add(soft_currency_bought, bought ? gained : 0);
                soft_currency_earned = Saturating.Add(soft_currency_earned, bought ? 0 : gained);
                break;
            case MetaStateSettings.HardCurrencyId:
                hard_currency_spent = Saturating.Add(hard_currency_spent, spent);
                hard_currency_bought = Saturating.Add(hard_currency_bought, bought ? gained : 0);
                hard_currency_earned = Saturating.Add(hard_currency_earned, bought ? 0 : gained);
                break;
            case MetaStateSettings.ArenaCredits:
                arena_credits_spent = Saturating.Add(arena_credits_spent, spent);
                break;
            case MetaStateSettings.BlitzCredits:
                blitz_credits_spent = Saturating.Add(blitz_credits_spent, spent);
                break;
        }
    }
}
