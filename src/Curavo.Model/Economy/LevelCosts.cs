/*
 * Sums a card's level rows into the XP or gold of a climb, and turns the XP into packs the player
 * holds. GetCostForDoctorLevel deducts the doctor's current XP from the total, then ChoosePacks
 * writes a quantity on each pack, which is read back to build the lines. Nothing is spent here,
 * and the gold held is not checked. An unowned doctor makes the calls throw.
 */
namespace Curavo.Model.Economy;

/// <summary>What it costs to train an owned doctor to a level.</summary>
public static class LevelCosts
{
    /// <summary>
    /// The cost lists packs in this order, whatever order ChoosePacks takes them in.
    /// </summary>
    private static readonly string[] PackNames = ["XP-Pack1", "XP-Pack2", "XP-Pack3", "XP-Pack4"];

    public static int GetTotalXpForDoctorLevel(MetaDataState record, CardData card, int jumpTo) =>
        Total(record, card, jumpTo, MetaStateSettings.XpId);

    public static int GetTotalGoldForDoctorLevel(MetaDataState record, CardData card, int jumpTo) =>
        Total(record, card, jumpTo, MetaStateSettings.GoldId);

    /// <summary>Gold, then the packs from the smallest up. It has no lines when the player's packs do not suffice.</summary>
    public static ConsumableCost GetCostForDoctorLevel(MetaDataState record, CardData card, int jumpTo)
    {
        var cost = new ConsumableCost(isVirtual: true) { Tables = card.Tables };
        var packs = HeldPacks(record.Consumables, card.Tables);
        // Without this check a shortage would look like a cheap price; callers must read a cost
        // with no lines as unaffordable, not free.
        if (ChoosePacks(packs, GetTotalXpForDoctorLevel(record, card, jumpTo) - Owned(record, card).CurrentXp))
        {
            // Gold is priced by the packs used, not by the gold in the level rows.
            var gold = packs.Sum(pack => pack.Kind.GoldCost * pack.Quantity);
            cost.ConsumableCostItems.Add(ConsumableCostItem.Of(Consumable.Named(MetaStateSettings.GoldId, card.Tables), gold));
            cost.ConsumableCostItems.AddRange(
                packs.Where(pack => pack.Quantity != 0).Select(pack => ConsumableCostItem.Of(pack.Kind, pack.Quantity)));
        }

        return cost;
    }

    private static List<XpPack> HeldPacks(ConsumableState wallet, DataLayer tables)
    {
        var packs = new List<XpPack>();
        foreach (var name in PackNames)
        {
            if (Consumable.GetByName(name, tables) is { DerivedAmount: > 0 } kind
                && wallet.GetConsumable(kind) is { Amount: > 0 } entry)
            {
                packs.Add(new XpPack(kind, entry));
            }
        }

        return packs;
    }

    // From the largest kind down, each gives as much as fits, or as much as the smaller ones could not make up.
    private static bool ChoosePacks(List<XpPack> packs, int needed)
    {
        var left = packs.ToList();
        while (needed > 0 && left.Count > 0)
        {
            left.ForEach(pack => pack.RequiredPackNumber = (float)needed / pack.Kind.DerivedAmount);
            left = [.. left.OrderByDescending(pack => pack.RequiredPackNumber)];
            var largest = left[^1];
            left.Remove(largest);

            var inOthers = left.Sum(pack => pack.AvailableXpTotalInPack);
            // Needing 700 with kinds worth 500 and 100: if the smaller hold 1000, 700 / 500 is cut
            // to 1 and they cover 200; if they hold 100, 600 / 500 rounds up to 2.
            var count = inOthers >= needed
                ? (int)largest.RequiredPackNumber
                : (int)Math.Ceiling((needed - (double)inOthers) / largest.Kind.DerivedAmount);
            largest.Quantity = Math.Min(count, largest.XpConsumable.Amount);
            needed -= largest.Quantity * largest.Kind.DerivedAmount;
        }

        return needed <= 0;
    }

    private static int Total(MetaDataState record, CardData card, int jumpTo, string currency)
    {
        // From level 3 to 5 the rows 4 and 5 count; a target at or below the current level gives
        // 0.
        var current = Owned(record, card).LevelId;
        return card.LevelsData
            .Where(level => level.LevelId > current && level.LevelId <= jumpTo)
            .SelectMany(level => level.Cost.ConsumableCostItems)
            .Where(line => line.Consumable?.Name == currency)
            .Sum(line => line.Ammount);
    }

    private static DoctorDataState Owned(MetaDataState record, CardData card) =>
        record.GetDoctorById(card.Name) ?? throw new InvalidOperationException($"{card.Name} is not owned.");
}
