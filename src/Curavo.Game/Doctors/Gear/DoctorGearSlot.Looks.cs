/*
 * Turns a slot's state into what the player sees. SetState records the state, resets the border
 * and craft mark, works out a tint and hands over to ShowReachable, ShowMissing or ShowEquipped,
 * which then branch on GearSlotType. SetGear and SetCostItem in the other half of the class call
 * it last, once the image and count are written. Selection is separate from state: ShowSelect
 * animates the ring and the slot's scale, HideSelection clears the ring at once, and SetVisible
 * fades the whole slot.
 */
namespace Curavo.Game.Doctors.Gear;

// How each state looks in each view, and the selection ring.
public sealed partial class DoctorGearSlot
{
    private const float SelectedGrowth = 1.15f;
    private const float RingStartScale = 1.25f;

    public void SetState(DoctorGearSlotState state)
    {
        // The craft mark and border are reset before the switch because the branches set them in
        // some views and leave them alone in others; without this a refreshed slot would keep the
        // look of its previous state.
        if (CraftImage is not null)
            CraftImage.Node.Active = false;
        CurrentState = state;
        GearCollectable.SetBorder(full: false, showGlow: false);
        var rarity = GearConsumableCostItem?.Consumable?.Rarity;
        // A slot with no cost line falls back to the Cure colour; otherwise the tint follows the
        // item's rarity.
        var tint = GearConsumableCostItem is null ? Palette.Cure : Palette.Of(rarity);
        GearCollectable.Diamonds?.Active = false;
        switch (state)
        {
            case DoctorGearSlotState.Available or DoctorGearSlotState.AvailableWithCraft or DoctorGearSlotState.AvailableWithCraftUncomplete:
                ShowReachable(state, look: true, tint);
                break;
            case DoctorGearSlotState.AvailableWithCraftButRequiredLevelUp or DoctorGearSlotState.AvailableWithLevelUp:
                ShowReachable(state, look: false, tint);
                break;
            case DoctorGearSlotState.NotAvailable or DoctorGearSlotState.NotAvailableWithCraft:
                ShowMissing(tint);
                break;
            case DoctorGearSlotState.Equipped:
                ShowEquipped(tint);
                break;
        }
    }

    public void ShowSelect(bool show, float speed)
    {
        // A fade still running is finished, not dropped, so that its completion step settles
        // Active before the comparison below. The slot's own scale tween is just stopped, which
        // may leave it between sizes.
        Tweens.Kill(GearSelectionImage, complete: true);
        Node.KillTweens();
        if (GearSelectionImage.Node.Active == show)
        {
            // The ring is already as asked, so no fade is needed; the scale is put back to
            // StartScale because the stopped tween may have left it part way.
            Node.LocalScale = new Vector3(StartScale, StartScale, 1);
            return;
        }

        GearSelectionImage.Node.Active = true;
        // The ring has to be active while it fades in either direction, so it is switched off only
        // when a fade to 0 completes.
        GearSelectionImage.TweenAlpha(show ? 1 : 0, speed).Unscaled().For(GearSelectionImage).OnComplete(() => GearSelectionImage.Node.Active = show);
        if (show)
        {
            // The ring shrinks from 1.25 to 1 while the slot grows to 1.15 times its StartScale; a
            // StartScale of 0.8 ends at 0.92.
            GearSelectionImage.Node.LocalScale = new Vector3(RingStartScale, RingStartScale, 1);
            GearSelectionImage.Node.TweenScale(1, speed).Eased(Ease.OutBack).Unscaled().For(GearSelectionImage);
            Node.TweenScale(StartScale * SelectedGrowth, speed).Unscaled();
        }
        else
        {
            GearSelectionImage.Node.TweenScale(1, speed).Unscaled().For(GearSelectionImage);
            Node.TweenScale(StartScale, speed).Unscaled();
        }

        // With no duration the ring's tweens are completed here, so its alpha, scale and Active
        // are final when the call returns.
        if (speed <= 0)
            Tweens.Kill(GearSelectionImage, complete: true);
    }

    public void SetVisible(bool visible, float speed)
    {
        var group = Node.GetOrAdd<CanvasGroup>();
        // Stopped without completing, so a reversed fade carries on from the current alpha instead
        // of jumping to an end.
        Tweens.Kill(group);
        group.TweenAlpha(visible ? 1 : 0, speed).Unscaled().For(group);
    }

    private void HideSelection()
    {
        // Completing comes first: the fade's own completion step writes Active, and run later it
        // could undo the two lines below.
        Tweens.Kill(GearSelectionImage, complete: true);
        GearSelectionImage.Node.LocalScale = Vector3.One;
        GearSelectionImage.Node.Active = false;
    }

    /// <summary>
    /// Common ground for views that show the item itself. PlusSign is left to the caller, since the
    /// doctor view turns it on for a reachable item and the others turn it off.
    /// </summary>
    private void ShowItem()
    {
        GearImage.Node.Active = true;
        CheckSign.Node.Active = false;
        ShowFind(false);
    }

    // The find label sits on a pill of its own, which comes and goes with it.
    private void ShowFind(bool show)
    {
        FindText?.Node.Active = show;
        FindText?.Node.Parent?.Active = show;
        FindImage?.Node.Active = show;
    }

    /// <summary>
    /// Draws the states in which the item is held or can be made. A false look marks those held
    /// back by the level gate: the small and doctor views then take the disabled style, while the
    /// craft view stays enabled and the info view ignores it.
    /// </summary>
    private void ShowReachable(DoctorGearSlotState state, bool look, Color tint)
    {
        switch (GearSlotType)
        {
            case DoctorGearSlotType.SmallView:
                PlusSign.Node.Active = true;
                CheckSign.Node.Active = false;
                SetEnable(look, 0, onlyStyle: true);
                break;
            case DoctorGearSlotType.DoctorView:
                ShowItem();
                PlusSign.Node.Active = true;
                // Grey tells a piece that could be worn from one that is; ShowEquipped turns the
                // colour back on.
                GearImage.Greyscale = true;
                SetEnable(look, 0, onlyStyle: true);
                if (!look)
                    Selected(false, 0);
                GearCollectable.SetColor(look ? IconColor : DisabledIconColor);
                break;
            case DoctorGearSlotType.CraftView:
                ShowItem();
                PlusSign.Node.Active = false;
                InfoText?.Node.Active = true;
                // The mark means the whole need can be made, so a partly craftable or level-gated
                // item goes without it.
                CraftImage?.Node.Active = state == DoctorGearSlotState.AvailableWithCraft;
                GearCollectable.SetBorder(full: true, showGlow: false);
                GearCollectable.SetColor(tint);
                SetEnable(true, 0, onlyStyle: true);
                break;
            case DoctorGearSlotType.InfoView:
                ShowItem();
                PlusSign.Node.Active = false;
                GearCollectable.SetColor(tint);
                break;
        }
    }

    /// <summary>
    /// Has no info view case because SetGear and SetCostItem give such a slot Available whatever
    /// the stock. The small and doctor views drop the item image, the doctor view putting the find
    /// label in its place, while the craft view keeps image and count so the player sees what is
    /// short.
    /// </summary>
    private void ShowMissing(Color tint)
    {
        switch (GearSlotType)
        {
            case DoctorGearSlotType.SmallView:
                GearImage.Node.Active = PlusSign.Node.Active = CheckSign.Node.Active = false;
                SetEnable(false, 0, onlyStyle: true);
                Selected(false, 0);
                break;
            case DoctorGearSlotType.DoctorView:
                PlusSign.Node.Active = CheckSign.Node.Active = GearImage.Node.Active = false;
                ShowFind(true);
                SetEnable(false, 0, onlyStyle: true);
                Selected(false, 0);
                GearCollectable.SetColor(Palette.Cure);
                break;
            case DoctorGearSlotType.CraftView:
                PlusSign.Node.Active = CheckSign.Node.Active = false;
                GearImage.Node.Active = true;
                InfoText?.Node.Active = true;
                SetEnable(false, 0, onlyStyle: true);
                Selected(false, 0);
                GearCollectable.SetBorder(full: true, showGlow: false);
                GearCollectable.SetColor(tint);
                break;
        }
    }

    private void ShowEquipped(Color tint)
    {
        switch (GearSlotType)
        {
            case DoctorGearSlotType.SmallView:
                GearImage.Node.Active = PlusSign.Node.Active = false;
                CheckSign.Node.Active = true;
                SetEnable(false, 0, onlyStyle: true);
                Selected(false, 0);
                break;
            case DoctorGearSlotType.DoctorView:
                ShowItem();
                PlusSign.Node.Active = false;
                GearImage.Greyscale = false;
                GearCollectable.SetBorder(full: true, showGlow: true);
                GearCollectable.SetColor(tint);
                Selected(true, 0);
                break;
            case DoctorGearSlotType.CraftView:
                ShowItem();
                PlusSign.Node.Active = false;
                InfoText?.Node.Active = true;
                // Replaces the count that WriteQuantity put here, which is why SetGear writes the
                // quantity before it sets the state.
                InfoText?.Text = Texts.Get("Homescreen.Meta.Equipped").ToUpperInvariant();
                GearCollectable.SetBorder(full: true, showGlow: true);
                GearCollectable.SetColor(tint);
                break;
        }
    }
}
