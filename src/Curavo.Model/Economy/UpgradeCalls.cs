/*
 * Turns an upgrade request into a change of the player's record. TryRun handles crafting by
 * itself, finds the doctor's card for the rest, and passes requests for owned doctors to
 * TryUpgrade. Paid upgrades take their cost from UpgradePrices, where null means refused, and Pay
 * runs the matching UpgradeRules step only when a cost came back.
 */
namespace Curavo.Model.Economy;

/// <summary>Runs an upgrade request with authority: reads it, checks it, prices it and applies it.</summary>
public static class UpgradeCalls
{
    /// <summary>False, with no change, when the request is malformed, illegal or more than the player can pay.</summary>
    public static bool TryRun(MetaDataState record, CloudScriptMethod call, DataLayer tables)
    {
        var args = call.Params;
        if (call.Method == Methods.CraftItem)
        {
            // Craft is reached only with a known item and a given amount, and its null result
            // counts as a refusal.
            return Consumable.GetByName(args.GetValueOrDefault(ParamKeys.Consumable) ?? "", tables) is { } item
                && args.GetNumber(ParamKeys.Amount) is { } amount
                && CraftRules.Craft(record.Consumables, item, amount) is not null;
        }

        var doctorId = args.GetValueOrDefault(ParamKeys.DoctorId);
        if (tables.GetTable<CardData>().FirstOrDefault(row => row.Name == doctorId) is not { } card)
        {
            return false;
        }

        // A doctor not yet owned can only be unlocked; other methods give false.
        return record.GetDoctorById(card.Name) is { } doctor
            ? TryUpgrade(record, doctor, card, call)
            : call.Method == Methods.UnlockDoctor
                && Pay(UpgradePrices.OfUnlock(record, card), cost => UpgradeRules.Unlock(record, card, cost));
    }

    private static bool TryUpgrade(MetaDataState record, DoctorDataState doctor, CardData card, CloudScriptMethod call)
    {
        var args = call.Params;
        switch (call.Method)
        {
            // Unlocking an owned doctor succeeds without charging again, so a repeated request
            // does no harm to the wallet.
            case Methods.UnlockDoctor:
                return true;

            case Methods.UpgradeRank:
                return Pay(UpgradePrices.OfRank(record, doctor, card), cost => UpgradeRules.RaiseRank(record, doctor, card, cost));

            // When a guard here or below fails, as with a missing parameter, the request falls
            // through to default and is refused.
            case Methods.UpgradeDoctorLevel when args.GetNumber(ParamKeys.JumpTo) is { } level:
                return Pay(
                    UpgradePrices.OfLevel(record, doctor, card, level),
                    cost => UpgradeRules.Train(record, doctor, card, level, cost));

            // Nothing is charged here: the guard wants every slot of the next tier filled, and
            // each was priced when equipped.
            case Methods.UpgradeGearTier when UpgradeRules.HasFullGearTier(doctor):
                UpgradeRules.RaiseGearTier(doctor, card);
                return true;

            case Methods.EquipGearSlot
                when args.GetNumber(ParamKeys.Tier) is { } tier && args.GetNumber(ParamKeys.SlotId) is { } slot:
                return Pay(
                    UpgradePrices.OfGearSlot(record, doctor, card, tier, slot),
                    cost => UpgradeRules.Equip(record, doctor, card, tier, slot, cost));

            case Methods.UpgradeAbility
                when card.Abilities.FirstOrDefault(row => row.Name == args.GetValueOrDefault(ParamKeys.AbilityId)) is { } ability:
                return Pay(
                    UpgradePrices.OfAbility(record, doctor, ability),
                    cost => UpgradeRules.RaiseAbility(record, doctor, card, ability, cost));

            default:
                return false;
        }
    }

    /// <summary>
    /// Prices are worked out before this call, so the cost is checked against the record as it was
    /// before the upgrade changed it.
    /// </summary>
    private static bool Pay(ConsumableCost? cost, Action<ConsumableCost> apply)
    {
        if (cost is not null)
        {
            apply(cost);
        }

        return cost is not null;
    }
}
