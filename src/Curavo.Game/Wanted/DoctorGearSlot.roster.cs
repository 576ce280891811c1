/*
 * Shows one gear slot of a doctor as a tile. CreateTile builds the frame and ties it to a slot
 * number, and SetGear then fills it for the doctor on show.
 */
namespace Curavo.Game.Doctors.Gear;

public sealed partial class DoctorGearSlot : GenericButton
{
    public GearSlotData? GearSlotData { get; private set; }

    public int Slot { get; init; }

    public Doctor? Doctor { get; private set; }

    public GearCollectable? GearCollectable { get; init; }

    public static Node CreateTile(string name, int slot, float size, out DoctorGearSlot tile)
    {
        var node = Kit.GearFrame(name, size, out var gear);
        tile = new DoctorGearSlot { Slot = slot, GearCollectable = gear };
        return node.With(tile);
    }

    public void SetGear(GearSlotData? gearSlotData, Doctor doctor)
    {
        (GearSlotData, Doctor) = (gearSlotData, doctor);
        // Without a gear frame the slot and doctor are still recorded, but nothing is drawn.
        if (GearCollectable is not { } gear)
            return;

        // The first cost item supplies both icon and colour; an empty slot clears the sprite.
        var item = gearSlotData?.GearItem?.Cost?.ConsumableCostItems.FirstOrDefault()?.Consumable;
        gear.Icon.Sprite = item is null ? null : Sprites.For(item);
        gear.SetColor(Palette.Of(item?.Rarity));
        // A null slot counts as not equipped, so its icon is locked.
        var equipped = gearSlotData is not null && doctor.IsGearSlotEquipped(gearSlotData.Tier, gearSlotData.Slot);
        gear.Icon.SetLocked(!equipped);
    }
}
