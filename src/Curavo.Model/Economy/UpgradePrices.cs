/*
 * Prices upgrades against the record without applying them. Each method tests its own conditions,
 * then IfHeld returns the cost only if the wallet can pay it, so callers need to test just for
 * null.
 */
namespace Curavo.Model.Economy;

/// <summary>The cost of each upgrade, or null when the rules forbid it or the player cannot pay.</summary>
public static class UpgradePrices
{
    public static ConsumableCost? OfUnlock(MetaDataState record, CardData card) =>
        IfHeld(record, VazavuVtarRankData.GetRecursiveVirtualCost(card, card.StartAtRank));

    /// <summary>
    /// A next rank without rank data yields a null cost, and so a refusal.
    /// </summary>
    public static ConsumableCost? OfRank(MetaDataState record, DoctorDataState doctor, CardData card) =>
        IfHeld(record, VazavuVtarRankData.GetRankData(doctor.StarRank + 1, card.Tables)?.GetVirtualCost(card));

    public static ConsumableCost? OfLevel(MetaDataState record, DoctorDataState doctor, CardData card, int jumpTo)
    {
        // With the doctor at level 5 and a highest level of 8, only 6, 7 and 8 are accepted.
        if (jumpTo <= doctor.LevelId || jumpTo > CuravoUtils.GetHighestDoctorLevel(card, record))
        {
            return null;
        }

        var cost = LevelCosts.GetCostForDoctorLevel(record, card, jumpTo);
        // An empty cost refuses the training, whereas gear and abilities without a cost are free.
        return cost.ConsumableCostItems.Count > 0 ? IfHeld(record, cost) : null;
    }

    public static ConsumableCost? OfGearSlot(MetaDataState record, DoctorDataState doctor, CardData card, int tier, int slotId)
    {
        var slot = card.GearSlotData.FirstOrDefault(row => row.Tier == tier && row.Slot == slotId);
        // Only the tier after the current one can be filled: at GearTier 2, slots of tier 3.
        var isOpen = tier == doctor.GearTier + 1 && !UpgradeRules.IsEquipped(doctor, tier, slotId);
        return isOpen && slot?.GearItem is { } item && slot.LevelGate <= doctor.LevelId
            ? IfHeld(record, item.Cost ?? Free())
            : null;
    }

    public static ConsumableCost? OfAbility(MetaDataState record, DoctorDataState doctor, AbilityData ability) =>
        UpgradeRules.NextLevelWithinReach(doctor, ability) is { } next ? IfHeld(record, next.Cost ?? Free()) : null;

    /// <summary>
    /// An empty cost rather than null, since null would read as a refusal.
    /// </summary>
    private static ConsumableCost Free() => new(isVirtual: true);

    private static ConsumableCost? IfHeld(MetaDataState record, ConsumableCost? cost) =>
        cost is not null && record.Consumables.CanPay(cost.ConsumableCostItems) ? cost : null;
}
