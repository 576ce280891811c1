using Curavo.Game.Doctors.Roster;

namespace Curavo.Game.Doctors.Gear;

// The recruited doctors who still need the piece shown, borrowed from the roster, so the player can go and fit it on one.
public sealed partial class GearScreen
{
    /// <summary>Borrowed cards are drawn at this share of their size, to fit under the item panel.</summary>
    public const float CardScale = 0.78f;

    public VazavuvScreen? vazavuvScreen { get; private set; }

    public List<DoctorItem> allVazavuvWithGear { get; } = [];

    /// <summary>The current doctor first, then the strongest; only those who wear the piece and lack it at this tier and slot.</summary>
    public void ShowDoctorsWithGear()
    {
        if (vazavuvScreen?.VazavuvItemList is not { } list || mainGear is not { } gear)
            return;

        list.LoadVazavuv();
        var current = Doctor?.DoctorId;
        var wanting = (list.AllVazavuv ?? [])
            .Where(card => card.doctor is { CurrentLevel: > 0 } doctor && WantsPiece(doctor, gear))
            .ToList();

        // Power is read afresh: a roster not shown since the last upgrade still holds its old figures.
        wanting.ForEach(card => card.SmallUpdate());
        allVazavuvWithGear.AddRange(wanting
            .OrderByDescending(card => card.doctor!.DoctorId == current)
            .ThenByDescending(card => card.DoctorPower));
        foreach (var card in allVazavuvWithGear)
        {
            list.Lend(card, VazavuvContainer, DoctorClicked, CardScale);
            card.SetState(DoctorItemState.Gear, true);
        }

        DoctorsPanel.Active = allVazavuvWithGear.Count > 0;
        Utils.RefreshContainer(VazavuvContainer);
    }

    public void RemoveCurrentVazavuv()
    {
        if (vazavuvScreen?.VazavuvItemList is { } list)
            allVazavuvWithGear.ForEach(list.GiveBack);

        allVazavuvWithGear.Clear();
        DoctorsPanel.Active = false;
    }

    public void DoctorClicked(GenericButton button)
    {
        if (allVazavuvWithGear.Find(card => card.Button == button) is not { doctor: { } doctor })
            return;

        userStageOptions!.CurrentDoctor = doctor;
        RaiseNavigationChange(ScreenName.Doctor, 0);
    }

    // Keyed by the shown slot's tier and number: a doctor who wears the piece elsewhere lacks it while that slot is open.
    private static bool WantsPiece(Doctor doctor, GearSlotData gear) =>
        doctor.GearSlotsData.Any(slot => slot.GearItem_Id == gear.GearItem_Id)
        && doctor.DoctorDataState?.GearSlotState.Exists(entry => entry.Tier == gear.Tier && entry.Slot == gear.Slot) != true;
}
