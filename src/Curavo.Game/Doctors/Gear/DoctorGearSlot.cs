/*
 * Works out the state of a gear slot from the player's stock, the crafting rules and the doctor's
 * level. SetGear fills it with a doctor's gear slot and SetCostItem with one line of a recipe;
 * both store their input, write the count, choose a state, pass it to SetState and, outside
 * SetGear's info view path, raise OnGearReady. UpdateGear and UpdateCostItem run the same paths
 * again on the stored input after the stock has changed. CheckCraftingState supplies the gold and
 * amount figures that the gear screen reads for its craft button.
 */
namespace Curavo.Game.Doctors.Gear;

/// <summary>One gear item or crafting material with the player's stock of it, and whether it can be equipped, made or found.</summary>
public sealed partial class DoctorGearSlot : GenericButton
{
    /// <summary>Raised each time the tile has shown a newly worked-out state.</summary>
    public event Action? OnGearReady;

    /// <summary>
    /// Becomes true only at the end of SetGear's full path. A recipe part or info slot stays false
    /// even when finished, so callers must also look at GearSlotData.
    /// </summary>
    public bool GearIsReady { get; private set; }

    public DoctorGearSlotState CurrentState { get; private set; }

    /// <summary>
    /// Set for a doctor's gear and null for a recipe part, which is how callers choose between
    /// UpdateGear and UpdateCostItem.
    /// </summary>
    public GearSlotData? GearSlotData { get; private set; }

    public ConsumableCostItem? GearConsumableCostItem { get; private set; }

    public DoctorGearSlot? ParentGearSlot { get; private set; }

    public Doctor? Doctor { get; private set; }

    public int Slot { get; init; }

    /// <summary>
    /// The resting scale, from which ShowSelect grows the slot and to which it returns.
    /// </summary>
    public float StartScale { get; init; } = 1;

    /// <summary>
    /// Written by CheckCraftingState, which SetGear calls only for a piece that is neither held nor
    /// worn; at other times it keeps the figure of an earlier call.
    /// </summary>
    public float PossibleGoldCost { get; private set; }

    /// <summary>
    /// A total that includes what is already owned, so the number still to be made is this minus
    /// CurrentItemAmount.
    /// </summary>
    public int MaxPossibleItemWithCraft { get; private set; }

    public int CurrentItemAmount { get; private set; }

    /// <summary>Whether the item shown has a recipe of its own.</summary>
    public bool HasRecipe => GearConsumableCostItem?.Consumable?.Cost is { ConsumableCostItems.Count: > 0 };

    /// <summary>
    /// Looked up on each use, so a refresh after crafting sees the new stock.
    /// </summary>
    private static ConsumableState Wallet => GameData.Current.MetaDataState.Consumables;

    public void SetGear(GearSlotData slotData, Doctor doctor)
    {
        // All three signs go off first, since the state branches do not set every one of them in
        // every view.
        GearImage.Node.Active = PlusSign.Node.Active = CheckSign.Node.Active = false;
        GearIsReady = false;
        Node.LocalScale = new Vector3(StartScale, StartScale, 1);
        (GearSlotData, Doctor, ParentGearSlot) = (slotData, doctor, null);
        // The first line of the item's cost stands for the piece itself; with no item or no cost
        // the slot has no line and ends as equipped or not available.
        GearConsumableCostItem = slotData.GearItem?.Cost?.ConsumableCostItems.FirstOrDefault();
        var item = GearConsumableCostItem?.Consumable;
        GearImage.Sprite = item is null ? null : Sprites.For(item);
        FindImage?.Sprite = GearImage.Sprite;
        HideSelection();
        if (GearSlotType == DoctorGearSlotType.InfoView)
        {
            SetState(DoctorGearSlotState.Available);
            return;
        }

        var owned = Wallet.GetConsumableAmount(item);
        WriteQuantity(owned);
        var levelGateMet = doctor.CurrentLevel >= slotData.LevelGate;
        if (BottomArrow is not null)
            BottomArrow.Node.Active = false;

        // One piece in stock is enough here, whatever amount the cost line names. Doctor must
        // already be assigned, because GetState reads the worn slots from it.
        var state = GetState(slotData, levelGateMet, owned > 0);
        if (state == DoctorGearSlotState.NotAvailable && GearConsumableCostItem is { } line)
        {
            // Nothing is owned at this point, so a result of 1 or more means the piece can be
            // made. With a result of 1, a met gate gives AvailableWithCraft and an unmet one
            // AvailableWithCraftButRequiredLevelUp.
            MaxPossibleItemWithCraft = CheckCraftingState(line, null);
            state = MaxPossibleItemWithCraft < 1 ? DoctorGearSlotState.NotAvailable
                : levelGateMet ? DoctorGearSlotState.AvailableWithCraft
                : DoctorGearSlotState.AvailableWithCraftButRequiredLevelUp;
        }

        SetState(state);
        // Set before the event so that listeners find the slot ready.
        GearIsReady = true;
        OnGearReady?.Invoke();
    }

    public void UpdateGear()
    {
        // SetGear clears the parent, so it is held here and put back to keep the slot's place in
        // the tree.
        var parent = ParentGearSlot;
        if (GearSlotData is { } slot && Doctor is { } doctor)
            SetGear(slot, doctor);
        ParentGearSlot = parent;
    }

    public void SetCostItem(ConsumableCostItem underGear, DoctorGearSlot? parent)
    {
        GearIsReady = false;
        (GearSlotData, ParentGearSlot, GearConsumableCostItem) = (null, parent, underGear);
        var item = underGear.Consumable;
        GearImage.Sprite = item is null ? null : Sprites.For(item);
        HideSelection();
        var owned = Wallet.GetConsumableAmount(item);
        WriteQuantity(owned);
        // Called even without a recipe, for the owned and gold figures it stores; the returned
        // total is kept only when there is a recipe.
        var counted = CheckCraftingState(underGear, null);
        MaxPossibleItemWithCraft = HasRecipe ? counted : 0;
        if (GearSlotType == DoctorGearSlotType.InfoView)
        {
            // An info slot shows the part alone, with no count under it.
            InfoText?.Node.Active = false;
            SetState(DoctorGearSlotState.Available);
            OnGearReady?.Invoke();
            return;
        }

        // Stock is tested first, then the recipe, then what it yields. For a need of 5 with 2
        // owned, a total of 2 gives NotAvailableWithCraft, 4 gives AvailableWithCraftUncomplete,
        // and 5 or more gives AvailableWithCraft.
        var state = owned >= underGear.Ammount ? DoctorGearSlotState.Available
            : !HasRecipe ? DoctorGearSlotState.NotAvailable
            : MaxPossibleItemWithCraft - CurrentItemAmount < 1 ? DoctorGearSlotState.NotAvailableWithCraft
            : MaxPossibleItemWithCraft < underGear.Ammount ? DoctorGearSlotState.AvailableWithCraftUncomplete
            : DoctorGearSlotState.AvailableWithCraft;
        SetState(state);
        Node.LocalScale = new Vector3(StartScale, StartScale, 1);
        OnGearReady?.Invoke();
    }

    public void UpdateCostItem()
    {
        if (GearConsumableCostItem is { } item)
            SetCostItem(item, ParentGearSlot);
    }

    /// <summary>Equipped when the doctor wears this slot at its gear tier; otherwise by stock and level gate.</summary>
    public DoctorGearSlotState GetState(GearSlotData slotData, bool itemAvailableLevelUp, bool itemAvailable) =>
        Doctor?.DoctorDataState?.GearSlotState.Exists(entry => entry.Tier == Doctor.GearTier && entry.Slot == slotData.Slot) == true
            ? DoctorGearSlotState.Equipped
            : !itemAvailable ? DoctorGearSlotState.NotAvailable
            : itemAvailableLevelUp ? DoctorGearSlotState.Available
            : DoctorGearSlotState.AvailableWithLevelUp;

    /// <summary>What the player has of the item or can make of it now; fills the crafting figures.</summary>
    public int CheckCraftingState(ConsumableCostItem cost, ConsumableCostItem? parent)
    {
        if (cost.Consumable is not { } item)
            return 0;

        var count = CraftRules.Count(Wallet, item, cost.Ammount);
        // The stored figures describe the slot's own item, so a call made on behalf of a parent
        // line returns its total without touching them.
        if (parent is null)
            (PossibleGoldCost, CurrentItemAmount) = (count.Gold, count.Owned);
        return count.MaxPossible;
    }

    public void Dispose()
    {
    }

    /// <summary>Forgets whoever waits for the next state, as a screen that gives the tile back must.</summary>
    public void ClearGearReadyListeners() => OnGearReady = null;

    private void WriteQuantity(int owned)
    {
        if (InfoText is null || GearConsumableCostItem is not { } line)
            return;

        // Uses the same threshold as SetCostItem: 2 of 5 takes the red text, 5 of 5 the normal
        // one.
        var key = owned < line.Ammount ? "Homescreen.Meta.QuantityRed" : "Homescreen.Meta.Quantity";
        InfoText.Text = Texts.Get(key, CuravoUtils.FormatNumber(owned, truncate: true), CuravoUtils.FormatNumber(line.Ammount, truncate: true));
    }
}
