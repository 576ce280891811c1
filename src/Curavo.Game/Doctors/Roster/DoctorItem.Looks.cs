/*
 * Decides which parts of a doctor's card are visible, either for the roster or for a screen that
 * borrows the card. Draw fills in the roster look and splits on whether the doctor's level is 0;
 * UpdateDoctor calls it only when a redraw was asked for. SetState switches to a borrower's look,
 * and VazavuvItemList calls it with Normal when the card comes home. Both work on the same nodes,
 * so whatever one hides the other has to show again. The Blitz look also runs a countdown, held in
 * UpdateTimer, that calls SetState again when it ends.
 */
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Doctors.Roster;

// The roster look of a card, drawn lazily, and the looks of the selection screens.
public sealed partial class DoctorItem
{
    /// <summary>The look of a selection screen; <see cref="DoctorItemState.Normal"/> gives the card back its roster look.</summary>
    public void SetState(DoctorItemState state, bool isAvailable)
    {
        // A countdown left running would later call SetState with Blitz and override the look
        // chosen now.
        UpdateTimer?.Stop();
        UpdateTimer = null;
        var shown = Shown;
        if (state == DoctorItemState.Normal)
        {
            // Only visibility is restored here; texts, greying and the find mark wait for the next
            // Draw. Gear marks of an unowned doctor stay unseen although active, since DrawUnowned
            // set their alpha to 0.
            ShowShards(true);
            AllGearSlot.ForEach(slot => slot.Node.Active = true);
            BlitzPanel.Active = false;
            TextShadow.Node.Active = true;
            IsAvailable = true;
            return;
        }

        ShowShards(false);
        AllGearSlot.ForEach(slot => slot.Node.Active = false);
        Node.GetOrAdd<CanvasGroup>().Alpha = 1;
        // A doctor at level 0 is unavailable whatever the caller passes.
        IsAvailable = isAvailable && shown.CurrentLevel != 0;
        SetGreyed(!IsAvailable);
        // Event cards that are unavailable keep their shard bar, which the other selection looks
        // hide.
        if (!IsAvailable && state == DoctorItemState.Event)
            ShowShards(true);

        ShowFind(false);
        DoctorLevel.Node.Active = DoctorPowerText.Node.Active = shown.CurrentLevel > 0;
        ButtonRecruit.Node.Active = false;
        TextShadow.Node.Active = true;
        if (state == DoctorItemState.Blitz)
            ShowBlitzCoolDown(shown);
    }

    private void Draw()
    {
        var shown = Shown;
        DoctorLevel.Text = Texts.Get("Homescreen.DoctorItem.Level", shown.CurrentLevel);
        if (shown.CurrentLevel > 0)
        {
            DoctorPower = PowerOf(shown);
            DoctorPowerText.Text = SquadPower.Grouped(DoctorPower);
        }

        // Comes before the split below because DrawUnowned reads ResourcesPercent. The percentage
        // is not capped: 75 shards towards a cost of 50 give 150.
        var progress = RankProgress.Of(shown, Player.Consumables);
        (nextRankCost, ResourcesPercent) = (progress.Cost, progress.Percent);
        DoctorRessources.Text = progress.HasNextRank
            ? CuravoUtils.GetCostItemString(progress.Shards)
            : Texts.Get("Homescreen.Meta.Max").ToUpperInvariant();
        DoctorRessourcesProgressBar.SetValue(ResourcesPercent, 0, force: true);
        if (shown.CurrentLevel != 0)
            DrawOwned(shown);
        else
            DrawUnowned(shown);
    }

    private void DrawOwned(Doctor shown)
    {
        SetGreyed(false);
        ShowFind(false);
        DoctorLevel.Node.Active = DoctorPowerText.Node.Active = true;
        ButtonRecruit.Node.Active = false;
        TextShadow.Node.Active = true;
        Stars.Node.Active = true;
        Stars.NumOfStarsOn = shown.StarRank;
        foreach (var slot in AllGearSlot)
        {
            slot.Node.GetOrAdd<CanvasGroup>().Alpha = 1;
            // Only gear of the doctor's current tier counts; a mark with no row for its slot is
            // hidden.
            var row = shown.GearSlotsData.FirstOrDefault(gear => gear.Tier == shown.GearTier && gear.Slot == slot.Slot);
            slot.Node.Active = row is not null;
            if (row is not null)
                slot.SetGear(row, shown);
        }
    }

    private void DrawUnowned(Doctor shown)
    {
        TextShadow.Node.Active = false;
        Stars.NumOfStarsOn = shown.DoctorData.StartAtRank;
        // The recruit tag overlaps the gear row, so the marks are made transparent; DrawOwned sets
        // their alpha back to 1.
        AllGearSlot.ForEach(slot => slot.Node.GetOrAdd<CanvasGroup>().Alpha = 0);
        DoctorLevel.Node.Active = DoctorPowerText.Node.Active = false;
        // With 40 of 50 shards the percentage is 80, so the card is greyed with the find mark; at
        // 50 of 50 it shows the recruit tag and stars instead.
        var recruitable = ResourcesPercent >= 100;
        SetGreyed(!recruitable);
        ShowFind(!recruitable);

        // A label, not a button: the click goes to the card's container, which opens the doctor screen.
        ButtonRecruit.Node.Active = recruitable;
        Stars.Node.Active = recruitable;
    }

    private void ShowShards(bool shown) => DoctorRessources.Node.Active = DoctorRessourcesProgressBar.Node.Active = shown;

    private void ShowFind(bool shown) => DoctorFindShadow.Node.Active = DoctorFindImage.Node.Active = DoctorFindText.Node.Active = shown;

    private void SetGreyed(bool greyed) => DoctorImage.SetLocked(greyed);

    private void ShowBlitzCoolDown(Doctor shown)
    {
        if (shown.DoctorDataState is not { } record)
        {
            BlitzPanel.Active = false;
            return;
        }

        // Measured by server time: with a cooldown of 8 hours and a last use 3 hours ago, 5 hours
        // remain. Zero or less means the doctor is ready and the panel stays hidden.
        var remaining = record.LastBlitzUse + TimeSpan.FromHours(MetaStateSettings.BlitzDoctorCooldownInHours) - CuravoUtils.GetServerUTCDatetime();
        if (remaining <= TimeSpan.Zero)
        {
            BlitzPanel.Active = false;
            return;
        }

        // When the time is up, SetState runs this check afresh and hides the panel; it passes
        // true, so availability then rests on the level alone.
        UpdateTimer = Run(Utils.CreateTextTimer(
            remaining,
            BlitzTimer,
            showSec: false,
            showHourMinimum: false,
            () => SetState(DoctorItemState.Blitz, true)));
        BlitzCredits.Text = Texts.Number(Player.GetBlitzDoctorChargeCost(record));
        BlitzPanel.Active = true;
    }
}
