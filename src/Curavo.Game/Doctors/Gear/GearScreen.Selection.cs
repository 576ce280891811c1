/*
 * Redraws the gear screen around currentGearSlot. SetCurrentGear is the centre: it moves the
 * selection ring, swaps the borrowed doctor cards, fills the item panel and stats, sets up the
 * craft or equip button, and opens the selected item's level of the tree if it has a recipe.
 * SetCurrentGearWait puts that off until the slot has worked out its state. It needs both a
 * selected slot and mainGear, and does nothing without them.
 */
namespace Curavo.Game.Doctors.Gear;

// Drawing the selected node: its button, its panel and stats, and the level of the tree it opens.
public sealed partial class GearScreen
{
    public void SetCurrentGearWait(float speed)
    {
        CraftAndEquipButton.SetEnable(false, 0);
        if (currentGearSlot is not { } tile)
            return;

        // Cleared first so that repeated waits leave one handler, not several redraws for one
        // event.
        tile.ClearGearReadyListeners();
        tile.OnGearReady += () => SetCurrentGear(speed);
    }

    public void SetCurrentGear(float speed)
    {
        if (currentGearSlot is not { } selected || mainGear is null)
            return;

        // Drops the handler that SetCurrentGearWait may have left; otherwise later refreshes of
        // this slot would redraw the screen again.
        selected.ClearGearReadyListeners();
        // Must come before ShowDoctorsWithGear, which appends to the same list; cards not given
        // back would be listed twice.
        RemoveCurrentVazavuv();
        foreach (var tile in allGearSlots)
            tile.ShowSelect(tile == selected, speed);

        ShowDoctorsWithGear();

        SetCurrentConsumable();
        ShowButton(selected);
        var gate = mainGear.LevelGate;
        // With no doctor the comparison is false and the notice stays hidden.
        CharacterLevelRequired.Node.Active = Doctor?.CurrentLevel < gate;
        CharacterLevelRequired.Text = Texts.Get("Homescreen.Gear.CharacterLevelRequired", gate);
        SetStats();
        Log.Info("current gear is " + selected.Node.Name + " " + selected.GearConsumableCostItem?.Consumable?.Name);
        // Shown when GearBackButtonClicked has somewhere to go. The root has no parent and hides
        // it; a part with a recipe shows it; a part without one shows it only if its parent has a
        // parent too. It is set before MoveToLevelOf, which reads it for the vertical shift.
        GearBackButton.Node.Active = selected.ParentGearSlot is { } parent && (selected.HasRecipe || parent.ParentGearSlot is not null);
        if (selected.HasRecipe)
            MoveToLevelOf(selected, speed);

        // An item without a recipe skips MoveToLevelOf, so its own fade to full is started here.
        var group = selected.Node.GetOrAdd<CanvasGroup>();
        Tweens.Kill(group);
        group.TweenAlpha(1, speed).Unscaled().For(group);
    }

    public void SetCurrentConsumable()
    {
        // Switched off before the check, so a selection without an item leaves it off; it comes
        // back on only if at least one source is found.
        InfoPanelFindButton.SetEnable(false, 0);
        if (currentGearSlot?.GearConsumableCostItem is not { Consumable: { } item } line)
            return;

        InfoPanelGearSlot.SetCostItem(line, null);
        InfoPanelGearNameText.Text = item.DisplayName;
        var sources = MetaManager.Instance?.LocateConsumable(item).Count ?? 0;
        InfoPanelFindButton.SetEnable(sources > 0, 0);
    }

    /// <summary>The selected piece's stats above nothing, power aside; the rows left over are hidden.</summary>
    public void SetStats()
    {
        // Matched by name. An item with no gear row gives an empty list, which hides all the rows.
        var name = currentGearSlot?.GearConsumableCostItem?.Consumable?.Name;
        var gear = DataLayer.Instance.GetTable<GearItem>().FirstOrDefault(row => row.Name == name);
        var fields = gear?.PassiveAttributes.Fields
            .Where(field => !field.DataMap.Equals("val11", StringComparison.OrdinalIgnoreCase) && field.Value > 0)
            .ToList() ?? [];
        foreach (var (index, row) in AllAttributes.Index())
        {
            // With two stats, rows 0 and 1 are filled and the rest hidden; stats beyond the last
            // row are not shown.
            row.Node.Active = index < fields.Count;
            if (index < fields.Count)
                row.SetAttribute(fields[index]);
        }
    }

    private void ShowButton(DoctorGearSlot selected)
    {
        // Handlers are added below on each call, so without clearing them one click would run
        // several, including those of an earlier state.
        CraftAndEquipButton.ClearClickListeners();
        CraftAndEquipButton.SetEnable(false, 0);
        CraftAndEquipButton.SetResourceAmount(CuravoUtils.FormatNumber((int)selected.PossibleGoldCost));
        var enoughGold = selected.PossibleGoldCost <= Player.Consumables.GetConsumableAmount(MetaManager.Instance?.Gold);
        // Equipping applies to the doctor's own piece, not to a recipe part, whose GearSlotData is
        // null.
        var isRoot = selected.GearSlotData is not null && selected.GearSlotData == mainGear;
        var state = selected.CurrentState;
        GearEquippedText.Node.Active = state == DoctorGearSlotState.Equipped;
        CraftAndEquipButton.Node.Active = true;
        switch (state)
        {
            case DoctorGearSlotState.Available:
                // A part already held needs no action, so its button is hidden; the root goes on
                // to equipping.
                CraftAndEquipButton.Node.Active = isRoot;
                if (!isRoot)
                    break;

                // The piece itself is all that equipping takes; the gold of a craft already paid is no part of it.
                ShowEquipLook();
                var covered = mainGear!.GearItem?.Cost is { } cost && Player.Consumables.CheckBalances(cost.ConsumableCostItems);
                Later(() => CraftAndEquipButton.SetEnable(covered, 0));
                CraftAndEquipButton.OnClick += EquipCurrentGear;
                break;
            case DoctorGearSlotState.AvailableWithLevelUp:
                ShowEquipLook();
                Later(() => CraftAndEquipButton.SetEnable(false, 0));
                break;
            case DoctorGearSlotState.NotAvailable:
                // Stays visible but disabled when there is a recipe, as no handler is added and
                // nothing enables it.
                CraftAndEquipButton.Node.Active = selected.HasRecipe;
                break;
            case DoctorGearSlotState.Equipped:
                CraftAndEquipButton.Node.Active = false;
                break;
            // Takes the three craftable states and NotAvailableWithCraft. The last still shows the
            // craft button and its price, but craftable is false, so it stays disabled.
            default:
                ButtonChangeColor.ChangeColor(ColorSetStyle.Orange);
                CraftAndEquipButton.ButtonText!.Text = Texts.Get("Homescreen.Meta.Craft").ToUpperInvariant();
                var craftable = state is DoctorGearSlotState.AvailableWithCraft
                    or DoctorGearSlotState.AvailableWithCraftButRequiredLevelUp
                    or DoctorGearSlotState.AvailableWithCraftUncomplete;
                Later(() => CraftAndEquipButton.SetEnable(enoughGold && craftable, 0));
                CraftAndEquipButton.OnClick += CraftCurrentGear;
                CraftAndEquipButton.SetEnableResource(selected.PossibleGoldCost != 0);
                break;
        }
    }

    private void ShowEquipLook()
    {
        CraftAndEquipButton.SetEnableResource(false);
        CraftAndEquipButton.ButtonText!.Text = Texts.Get("Homescreen.Meta.Equip").ToUpperInvariant();
        ButtonChangeColor.ChangeColor(ColorSetStyle.Orange);
    }

    /// <summary>
    /// The button was disabled at the start of ShowButton and gets its final setting after this
    /// delay, so it cannot be pressed in between.
    /// </summary>
    private void Later(Action action) => Utils.DelayedCallWaitFrame(ButtonDelay, action, this);

    // Shows the selected node's own level: it and its parts, the rest faded out, the container moved to bring it up.
    private void MoveToLevelOf(DoctorGearSlot selected, float speed)
    {
        foreach (var tile in allGearSlots)
        {
            // One level is the selected node and its direct parts; deeper parts fade out although
            // they belong to the same branch.
            var shown = tile == selected || tile.ParentGearSlot == selected;
            var group = tile.Node.GetOrAdd<CanvasGroup>();
            Tweens.Kill(group);
            group.TweenAlpha(shown ? 1 : 0, speed).Unscaled().For(group);
            // A faded slot is still in place, so it must also stop taking clicks or it would catch
            // those meant for what is visible.
            group.Interactable = group.BlocksPointer = shown;
            foreach (var line in tile.PathElement.AllPathAnchor[(int)Ui.Paths.PathAnchorType.Out].AllLines)
                line.Node.Active = tile == selected;
            // Marks the parts that can be opened further.
            tile.BottomArrow?.Node.Active = tile.ParentGearSlot == selected && tile.HasRecipe;
        }

        var place = selected.Node.AnchoredPosition;
        var shift = GearBackButton.Node.Active ? AddToStartGearYIfBackButton : 0;
        GearsContainer.KillTweens();
        // Moving the container by the opposite of the node's position brings the node to the start
        // point. A node at y -360 gives -125 + 360 = 235, or 185 with the back button shown.
        GearsContainer.TweenAnchoredPosition(new Vector2(StartGearX - place.X, StartGearY - place.Y + shift), speed).Unscaled();
    }
}
