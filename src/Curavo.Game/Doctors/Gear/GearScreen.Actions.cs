/*
 * Handles the clicks on the gear screen. Choosing a slot or going back changes currentGearSlot and
 * redraws through SetCurrentGear; crafting spends stock, refreshes all slots and then redraws.
 * Equipping and finding act on the chosen piece and leave for another screen. CraftCurrentGear and
 * EquipCurrentGear share one button, and ShowButton decides which of them it calls.
 */
using Curavo.Game.Doctors.Find;

namespace Curavo.Game.Doctors.Gear;

// What the clicks on the tree, the back button, craft, equip and find do.
public sealed partial class GearScreen
{
    private const float SelectSpeed = 0.5f;
    private const float LeaveDelay = 0.2f;
    private const string DoneSound = "HealthConditionPanel_Node_Bought";

    public void ConsumableClicked(GenericButton button)
    {
        if (button is not DoctorGearSlot tile || !allGearSlots.Contains(tile))
            return;

        currentGearSlot = tile;
        SetCurrentGear(SelectSpeed);
    }

    /// <summary>Goes one level up: from the selected node, or from its parent when the selected item has no recipe.</summary>
    public void GearBackButtonClicked(GenericButton button)
    {
        // An item without a recipe is shown on its parent's level, so going up starts from that
        // parent; otherwise the click would only reselect the level already in view.
        var from = currentGearSlot is { HasRecipe: false, ParentGearSlot: { } parent } ? parent : currentGearSlot;
        if (from?.ParentGearSlot is { } above)
            ConsumableClicked(above);
    }

    public void CraftCurrentGear(GenericButton button)
    {
        CraftAndEquipButton.SetEnable(false, 0);
        if (currentGearSlot is not { GearConsumableCostItem: { Consumable: { } item } line } tile)
            return;

        // Makes what is missing, as far as the parts reach: a need of 5 with 2 owned and a total
        // of 4 gives 4 - 2 = 2.
        var amount = Math.Min(line.Ammount, tile.MaxPossibleItemWithCraft) - tile.CurrentItemAmount;
        if (UpgradeManager.CraftItem(Player, item, amount))
            SoundManager.Play(DoneSound);

        // Slots can draw on the same stock, so all are worked out again, not just the crafted one.
        foreach (var node in allGearSlots)
        {
            if (node.GearSlotData is not null)
                node.UpdateGear();
            else
                node.UpdateCostItem();
        }

        if (tile.GearIsReady || tile.GearSlotData is null)
            SetCurrentGear(SelectSpeed);
        else
            SetCurrentGearWait(SelectSpeed);
    }

    public void EquipCurrentGear(GenericButton button)
    {
        if (Doctor is not { } doctor || mainGear is null)
            return;

        CraftAndEquipButton.SetEnable(false, 0);
        // Read before equipping and RefreshStats change the doctor, so it holds the old power; -1
        // stands for no attributes.
        userStageOptions!.Animate_DoctorLastPower = doctor.PassiveAttributes?.GetPower() ?? -1;
        Log.Info($"current doctor = {doctor.DoctorId} Tier = {mainGear.Tier} Slot = {mainGear.Slot}");
        UpgradeManager.EquipGearSlot(Player, mainGear.GearItem?.Cost, doctor.DoctorId, mainGear.Tier, mainGear.Slot);
        doctor.RefreshStats();
        SoundManager.Play(DoneSound);
        Tweens.After(LeaveDelay, () => RaiseNavigationChange(ScreenName.Doctor, 0)).Unscaled().For(this);
    }

    public void FindButtonClicked(GenericButton button)
    {
        if (currentGearSlot?.GearConsumableCostItem is not { Consumable: { } item } line || FindScreen.Instance is not { } finder)
            return;

        // The item is handed over before navigating, so the find screen already has its target
        // when it opens.
        finder.SetFindItem(item, line.Ammount);
        RaiseNavigationChange(ScreenName.Find, 0);
    }
}
