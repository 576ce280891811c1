/*
 * Gives the random player its moves on doctors, from recruiting to learning abilities, and one
 * deliberate overspend. A priced upgrade reaches UpgradeManager only if UpgradePrices returns a
 * cost; on null it is skipped. Overspend asks for no price and checks that the server refuses the
 * jump and that a new login restores the level.
 */
using static Curavo.Game.Tests.Backend.Live.LiveClient;

namespace Curavo.Game.Tests.Backend.Live;

// Upgrades are left on their stack, so that the moves after them rest on changes that the server has yet to hear of.
internal sealed partial class RandomPlayer
{
    private (DoctorDataState Doctor, CardData Card) AnyDoctor()
    {
        var doctor = Pick(Record.DoctorDataState);
        return (doctor, Rows<CardData>().Single(card => card.Name == doctor.ObjectId));
    }

    private void Recruit()
    {
        var card = Pick(Rows<CardData>());
        if (UpgradePrices.OfUnlock(Record, card) is { } cost)
        {
            UpgradeManager.UnlockDoctor(Record, cost, card.Name);
        }
    }

    private void RankUp()
    {
        var (doctor, card) = AnyDoctor();
        if (UpgradePrices.OfRank(Record, doctor, card) is { } cost)
        {
            UpgradeManager.UpgradeRank(Record, cost, card.Name);
        }
    }

    private void Train()
    {
        var (doctor, card) = AnyDoctor();
        // Next excludes its upper bound, so the target is one to five levels up: from level 10 it
        // is 11 to 15.
        var level = doctor.LevelId + dice.Next(1, 6);
        if (UpgradePrices.OfLevel(Record, doctor, card, level) is { } cost)
        {
            UpgradeManager.UpgradeDoctorLevel(Record, cost, card.Name, level);
        }
    }

    private void Equip()
    {
        var (doctor, card) = AnyDoctor();
        foreach (var slot in new Doctor(card, doctor).OpenGearSlots())
        {
            // Crafting comes first, so that the price asked next is worked out on a record that
            // can already hold the item.
            UpgradeManager.CraftItem(Record, slot.GearItem!.Cost!.ConsumableCostItems[0].Consumable!, 1);
            if (UpgradePrices.OfGearSlot(Record, doctor, card, slot.Tier, slot.Slot) is { } cost)
            {
                UpgradeManager.EquipGearSlot(Record, cost, card.Name, slot.Tier, slot.Slot);
            }
        }

        // Tried even if some slots could not be filled.
        UpgradeManager.UpgradeGearTier(Record, card.Name);
    }

    private void Learn()
    {
        var (doctor, card) = AnyDoctor();
        var ability = Pick(card.Abilities);
        if (UpgradePrices.OfAbility(Record, doctor, ability) is { } cost)
        {
            UpgradeManager.UpgradeAbility(Record, cost, card.Name, ability.Name);
        }
    }

    // The client applies an upgrade before it is judged, so here it is the new login that must undo it.
    private void Overspend()
    {
        if (!Slips())
        {
            return;
        }

        // Brings both copies into line first, so that the level read below is the one the server
        // has stored.
        client.AssertRecordsAgree();
        var (doctor, card) = AnyDoctor();
        var level = doctor.LevelId;
        UpgradeManager.UpgradeDoctorLevel(Record, null, card.Name, jumpTo: 999);
        client.Settle();
        // Checked before LogIn, which clears Mismatch.
        Assert.Equal(OnDataMissMatchDetectedEventType.BackofficeError, client.Mismatch);
        client.LogIn();
        // Looked up afresh, since the login has replaced the client's record.
        Assert.Equal(level, Record.GetDoctorById(card.Name)!.LevelId);
    }
}
