namespace Curavo.Model.Economy;

/// <summary>
/// Whether a guided upgrade can be carried out now. A lesson that asks for a deed the player cannot do holds the
/// home screen's input with no way on, so it starts only when this holds.
/// </summary>
public static class LessonGates
{
    /// <summary>The slot is open on the doctor's tier, its level is reached, and the wallet pays for the piece, crafting what it lacks.</summary>
    public static bool CanCraftAndEquip(MetaDataState record, DoctorDataState doctor, CardData card, int tier, int slotId)
    {
        var slot = card.GearSlotData.FirstOrDefault(row => row.Tier == tier && row.Slot == slotId);
        var isOpen = tier == doctor.GearTier + 1 && !UpgradeRules.IsEquipped(doctor, tier, slotId);
        return isOpen && slot?.GearItem is { } item && slot.LevelGate <= doctor.LevelId
            && (item.Cost?.ConsumableCostItems is not { Count: > 0 } lines || CraftRules.Plan(record.Consumables, lines, 1) is not null);
    }

    /// <summary>Not recruited yet, and the wallet holds the shards and gold of the recruit.</summary>
    public static bool CanRecruit(MetaDataState record, CardData card) =>
        record.GetDoctorById(card.Name) is null && UpgradePrices.OfUnlock(record, card) is not null;
}
