/*
 * Checks the state and the look of one level-gated gear tile on the doctor screen. Each row of
 * Cases sets the doctor's level, the held piece, the held parts and the worn slot in the record
 * before the start; the theory then opens the doctor and waits for the tile to reach the expected
 * state. Pictures and label are compared afterwards, and the label's place is measured only when
 * the piece has to be found.
 */
using Curavo.Game.Doctors.Gear;

namespace Curavo.Game.Tests.Doctors;

public sealed class GearSlotTileTests : DoctorsFixture
{
    private const string Wearer = "Vortex";

    // The fifth slot of the first tier opens at doctor level 6; its piece is made of parts and gold.
    private const int GatedSlot = 4;

    /// <summary>
    /// The columns are level, piece held, parts held, worn and expected state. Level 3 is below the
    /// slot's level of 6 and level 10 above it, so the same goods give two different states.
    /// </summary>
    public static TheoryData<int, bool, bool, bool, DoctorGearSlotState> Cases => new()
    {
        { 10, true, false, false, DoctorGearSlotState.Available },
        { 3, true, false, false, DoctorGearSlotState.AvailableWithLevelUp },
        { 10, false, true, false, DoctorGearSlotState.AvailableWithCraft },
        { 3, false, true, false, DoctorGearSlotState.AvailableWithCraftButRequiredLevelUp },
        { 10, false, false, false, DoctorGearSlotState.NotAvailable },
        { 10, false, false, true, DoctorGearSlotState.Equipped },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_doctor_screen_slot_shows_whether_its_piece_is_fitted_held_makeable_or_to_be_found(
        int level, bool pieceHeld, bool partsHeld, bool worn, DoctorGearSlotState expected)
    {
        StartWithDoctors(10, (record, tables) =>
        {
            var doctor = record.GetDoctorById(Wearer)!;
            (doctor.LevelId, doctor.GearTier) = (level, 0);
            doctor.GearSlotState = worn ? [new GearSlotState { Tier = 1, Slot = GatedSlot }] : [];
            var piece = PieceOf(tables.GetTable<CardData>().Single(card => card.Name == Wearer));
            // Zero is written as well as one, so nothing in the starting record can sway the case.
            record.Consumables.SetConsumableAmount(piece, pieceHeld ? 1 : 0);
            // Gold is left as the starting record has it; partsHeld speaks only of the other
            // recipe lines.
            foreach (var line in piece.Cost!.ConsumableCostItems.Where(line => line.Consumable!.Name != MetaStateSettings.GoldId))
                record.Consumables.SetConsumableAmount(line.Consumable!, partsHeld ? line.Ammount : 0);
        });

        OpenDoctor(Wearer);
        var tile = Detail.AllGearSlot.Single(tile => tile.Slot == GatedSlot);
        // The wait is itself the check of the state, since no assert repeats it.
        Player.WaitUntil(() => tile.CurrentState == expected);

        // A piece to be found shows its own picture above the find label, in place of the icon, and the label is seen.
        var missing = expected == DoctorGearSlotState.NotAvailable;
        // The order is find picture, find label, icon, plus sign. Available gives false, false,
        // true, true, while Equipped gives the same without the plus sign.
        Assert.Equal(
            (missing, missing, !missing, expected is not (DoctorGearSlotState.Equipped or DoctorGearSlotState.NotAvailable)),
            (tile.FindImage!.Node.IsActiveInTree, tile.FindText!.Node.IsActiveInTree, tile.GearImage.Node.IsActiveInTree, tile.PlusSign.Node.IsActiveInTree));
        // The find picture must hold the right sprite even while it is hidden, so this comes
        // before the early return.
        Assert.Same(Sprites.For(PieceOf(tile.Doctor!.DoctorData)), tile.FindImage.Sprite);
        if (!missing)
            return;

        // The label sits on its pill, across the middle of the tile's lower edge.
        var (pill, label, socket) = (tile.FindText.Node.Parent!.CanvasRect, tile.FindText.Node.CanvasRect, tile.Node.CanvasRect);
        Assert.True(pill.Contains(label) && label.Width >= tile.FindText.PreferredWidth, $"{label} on {pill}");
        Assert.Equal(socket.Center.X, pill.Center.X, 0.5f);
        // The y axis points up, so the pill's bottom is the lower bound, and the tile's edge has
        // to lie between it and the pill's top.
        Assert.InRange(socket.Bottom, pill.Bottom, pill.Top);
    }

    private static Consumable PieceOf(CardData card) =>
        card.GearSlotData.Single(slot => slot.Tier == 1 && slot.Slot == GatedSlot).GearItem!.Cost!.ConsumableCostItems[0].Consumable!;
}
