namespace Curavo.Model.Meta;

public sealed partial class Doctor
{
    /// <summary>The tier whose slots are being filled, counted from 1.</summary>
    public int GearTier => botGearTier >= 0 ? botGearTier : GetGearTier();

    public bool CanUpgradeGearTier => EquippedSlots.Count(entry => entry.Tier == GearTier) == GearSlotCount;

    /// <summary>The card's slots of all tiers.</summary>
    public IReadOnlyList<GearSlotData> GearSlotsData => DoctorData.GearSlotData;

    // A copy, because background searches read it while the player may be equipping gear. A copy taken during an
    // append may end in an empty place.
    private GearSlotState[] EquippedSlots => DoctorDataState?.GearSlotState?.ToArray().OfType<GearSlotState>().ToArray() ?? [];

    /// <summary>The record counts completed tiers, and that count means nothing while no gear is worn.</summary>
    public int GetGearTier() => DoctorDataState is { GearSlotState.Count: > 0 } state ? state.GearTier + 1 : 1;

    public bool IsGearSlotEquipped(int tier, int slotId) =>
        EquippedSlots.Count(entry => entry.Tier == tier && entry.Slot == slotId) == 1;

    /// <summary>A bot wears all the gear of the tiers below its own, and none of that tier.</summary>
    public List<GearItem> AllEquippedGears()
    {
        var slots = DoctorDataState is null
            ? GearSlotsData.Where(slot => slot.Tier >= 1 && slot.Tier < botGearTier).OrderBy(slot => slot.Tier)
            : EquippedSlots.Select(entry => GearSlotsData.Single(slot => slot.Tier == entry.Tier && slot.Slot == entry.Slot));
        return [.. slots.Select(slot => slot.GearItem).OfType<GearItem>()];
    }

    /// <summary>The slots of the current tier that are still empty.</summary>
    public List<GearSlotData> OpenGearSlots()
    {
        var tier = GearTier;
        var filled = EquippedSlots.Where(entry => entry.Tier == tier).Select(entry => entry.Slot).ToList();
        return
        [
            .. GearSlotsData
                .Where(slot => slot.Tier == tier && slot.Slot is >= 0 and < GearSlotCount && !filled.Contains(slot.Slot))
                .OrderBy(slot => slot.Slot),
        ];
    }

    /// <summary>Whether the wallet can fill an open slot, with the item or with its parts.</summary>
    public bool IsReadyForGearEquip(ConsumableState wallet, int playerLevel) => OpenGearSlots().Exists(slot =>
        slot.LevelGate <= playerLevel
        && slot.GearItem is { } item
        && (Covers(wallet, item.Cost) || wallet.CheckBalances(slot.GetAllItemsCost())));
}
