/*
 * Holds the random player's moves that improve doctors. They share one pattern: pick a doctor or
 * card, ask UpgradePrices for the cost and hand it to UpgradeManager, which changes the client's
 * record at once. Overspend breaks the pattern on purpose to see a bad upgrade undone.
 */
using static Curavo.Game.Tests.Backend.Live.LiveClient;

namespace Curavo.Game.Tests.Backend.Live;

// Upgrades are left on their stack, so that the moves after them rest on changes that the server has yet to hear of.
internal sealed partial class RandomPlayer
{
    private (DoctorDataState Doctor, CardData Card) AnyDoctor()
    {
        var doctor = Pick(Account.DoctorDataState);
        return (doctor, Rows<CardData>().Single(card => card.Name == doctor.ObjectId));
    }

    private void Recruit()
    {
        var card = Pick(Rows<CardData>());
        // A null price means that there is nothing to buy here, and the move ends without a
        // request. The other upgrades below rely on the same rule.
        if (UpgradePrices.OfUnlock(Account, card) is { } cost)
        {
            UpgradeManager.UnlockDoctor(Account, cost, card.Name);
        }
    }

    private void RankUp()
    {
        var (doctor, card) = AnyDoctor();
        if (UpgradePrices.OfRank(Account, doctor, card) is { } cost)
        {
            UpgradeManager.UpgradeRank(Account, cost, card.Name);
        }
    }

    private void Train()
    {
        var (doctor, card) = AnyDoctor();
        // Aims one to five levels up, so from level 3 the target is 4 to 8.
        var level = doctor.LevelId + dice.Next(1, 6);
        if (UpgradePrices.OfLevel(Account, doctor, card, level) is { } cost)
        {
            UpgradeManager.UpgradeDoctorLevel(Account, cost, card.Name, level);
        }
    }

    private void Equip()
    {
        var (doctor, card) = AnyDoctor();
        foreach (var slot in new Doctor(card, doctor).OpenGearSlots())
        {
            // Crafts the slot's first ingredient before pricing the slot, as the price is worked
            // out from what the account holds now.
            UpgradeManager.CraftItem(Account, slot.GearItem!.Cost!.ConsumableCostItems[0].Consumable!, 1);
            if (UpgradePrices.OfGearSlot(Account, doctor, card, slot.Tier, slot.Slot) is { } cost)
            {
                UpgradeManager.EquipGearSlot(Account, cost, card.Name, slot.Tier, slot.Slot);
            }
        }

        // Tried even if slots are still open, so the request is not always a sound one.
        UpgradeManager.UpgradeGearTier(Account, card.Name);
    }

    private void Learn()
    {
        var (doctor, card) = AnyDoctor();
        var ability = Pick(card.Abilities);
        if (UpgradePrices.OfAbility(Account, doctor, ability) is { } cost)
        {
            UpgradeManager.UpgradeAbility(Account, cost, card.Name, ability.Name);
        }
    }

    // The client applies an upgrade before it is judged, so here it is the new login that must undo it.
    private void Overspend()
    {
        if (!Slips())
        {
            return;
        }

        // Settles the earlier upgrades first, so the mismatch below can only come from the one
        // that follows and the level read next is one the server holds too.
        client.AssertRecordsAgree();
        var (doctor, card) = AnyDoctor();
        var level = doctor.LevelId;
        UpgradeManager.UpgradeDoctorLevel(Account, null, card.Name, jumpTo: 999);
        client.Settle();
        Assert.Equal(OnDataMissMatchDetectedEventType.BackofficeError, client.Mismatch);
        client.LogIn();
        Assert.Equal(level, Account.GetDoctorById(card.Name)!.LevelId);
    }
}
