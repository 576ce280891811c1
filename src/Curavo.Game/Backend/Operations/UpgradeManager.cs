/*
 * Applies doctor upgrades and crafting to the player's record at once and leaves the matching
 * calls on one back-office stack. An operation typically finds the doctor and its card, lets
 * UpgradeRules change the record, reports the progress and then queues the call. The caller
 * supplies the cost of an upgrade, while crafting works out its own. Operations differ in what
 * they do when nothing can be changed: some still queue their call, others return without it, so
 * check each one before relying on its return value.
 */
namespace Curavo.Game.Backend.Operations;

/// <summary>Develops the player's doctors. Each operation changes the record at once and queues its call.</summary>
public static partial class UpgradeManager
{
    public const string BackOfficeStackId = "UpgradeManager";

    /// <summary>With <paramref name="system"/> the doctor is a gift: nothing is spent and nothing is sent.</summary>
    public static DoctorDataState UnlockDoctor(MetaDataState state, ConsumableCost? cost, string doctorId, bool system = false)
    {
        var doctor = state.GetDoctorById(doctorId);
        // A doctor already owned is returned as it is, neither charged nor reported again, but the
        // call is still queued unless this is a gift.
        if (doctor is null)
        {
            doctor = UpgradeRules.Unlock(state, Card(doctorId), system ? null : cost);
            Report(CharacterProgressType.Unlock, doctorId, doctor.LevelId, cost);
        }

        if (!system)
        {
            Queue(Methods.UnlockDoctor, (ParamKeys.DoctorId, doctorId));
        }

        return doctor;
    }

    public static DoctorDataState? UpgradeRank(MetaDataState state, ConsumableCost? cost, string doctorId)
    {
        // Looked up first, so that an id without exactly one card throws before anything is
        // changed or queued.
        var card = Card(doctorId);
        var doctor = state.GetDoctorById(doctorId);
        if (doctor is not null)
        {
            UpgradeRules.RaiseRank(state, doctor, card, cost);
            Report(CharacterProgressType.RankUp, doctorId, doctor.StarRank, cost);
        }

        // Queued for a doctor missing from the record too; the null returned then means only that
        // nothing changed here.
        Queue(Methods.UpgradeRank, (ParamKeys.DoctorId, doctorId));
        return doctor;
    }

    /// <summary>A <paramref name="jumpTo"/> of 0 is the next level.</summary>
    public static DoctorDataState? UpgradeDoctorLevel(MetaDataState state, ConsumableCost? cost, string doctorId, int jumpTo = 0)
    {
        var card = Card(doctorId);
        var doctor = state.GetDoctorById(doctorId);
        if (doctor is not null)
        {
            // At level 4, a jumpTo of 0 becomes 5, while a given 7 stays 7. The resolved number is
            // also what gets queued, so repeating the call does not depend on the doctor's level
            // at that time. Without a doctor the number is queued as given.
            jumpTo = jumpTo == 0 ? doctor.LevelId + 1 : jumpTo;
            UpgradeRules.Train(state, doctor, card, jumpTo, cost);
            Report(CharacterProgressType.LevelUp, doctorId, jumpTo, cost);
        }

        Queue(Methods.UpgradeDoctorLevel, (ParamKeys.DoctorId, doctorId), (ParamKeys.JumpTo, jumpTo.ToWire()));
        return doctor;
    }

    public static DoctorDataState? UpgradeGearTier(MetaDataState state, string doctorId)
    {
        var doctor = state.GetDoctorById(doctorId);
        // The call is queued only if the tier is really raised. With an incomplete tier the doctor
        // comes back unchanged, so a caller has to compare GearTier to see whether anything
        // happened.
        if (doctor is not null && UpgradeRules.HasFullGearTier(doctor))
        {
            UpgradeRules.RaiseGearTier(doctor, Card(doctorId));
            Report(CharacterProgressType.SkillTierUp, doctorId, doctor.GearTier, cost: null);
            Queue(Methods.UpgradeGearTier, (ParamKeys.DoctorId, doctorId));
        }

        return doctor;
    }

    public static DoctorDataState? EquipGearSlot(MetaDataState state, ConsumableCost? cost, string doctorId, int tier, int slotId)
    {
        var doctor = state.GetDoctorById(doctorId);
        if (doctor is not null)
        {
            // A slot that is already filled ends the operation here, so equipping it twice neither
            // charges nor queues a second time.
            if (UpgradeRules.IsEquipped(doctor, tier, slotId))
            {
                return doctor;
            }

            UpgradeRules.Equip(state, doctor, Card(doctorId), tier, slotId, cost);
            // The level is reported as 0, and the place goes into the argument instead: tier 2,
            // slot 3 gives "2.3".
            Report(CharacterProgressType.EquipSkillSlot, doctorId, 0, cost, $"{tier}.{slotId}");
        }

        Queue(
            Methods.EquipGearSlot,
            (ParamKeys.DoctorId, doctorId),
            (ParamKeys.Tier, tier.ToWire()),
            (ParamKeys.SlotId, slotId.ToWire()));
        return doctor;
    }

    /// <summary>Null, with nothing spent or sent, when the doctor does not meet the next level's requirements.</summary>
    public static MetaObjectDataState? UpgradeAbility(MetaDataState state, ConsumableCost? cost, string doctorId, string abilityId)
    {
        // Stays null when the doctor is not in the record, and the call is queued all the same;
        // only unmet requirements return without queueing.
        MetaObjectDataState? entry = null;
        if (state.GetDoctorById(doctorId) is { } doctor)
        {
            var card = Card(doctorId);
            var ability = card.Abilities.Single(row => row.Name == abilityId);

            // Learning from nothing asks for the completed tier, and not for the one being equipped.
            if (UpgradeRules.NextLevelWithinReach(doctor, ability) is not { } next
                || (doctor.GetAbility(abilityId) is null && doctor.GearTier < next.AbilityDataCost?.GearTierRequired))
            {
                // If the first level of an unlearned ability requires gear tier 3, a doctor at
                // tier 2 stops here and one at tier 3 goes on. A level without AbilityDataCost is
                // not held back by gear tier, because a comparison with null is false. For an
                // ability already learned, NextLevelWithinReach decides alone.
                return null;
            }

            entry = UpgradeRules.RaiseAbility(state, doctor, card, ability, cost);
            Report(CharacterProgressType.AbilityUp, doctorId, entry.LevelId, cost, abilityId);
        }

        Queue(Methods.UpgradeAbility, (ParamKeys.DoctorId, doctorId), (ParamKeys.AbilityId, abilityId));
        return entry;
    }

    public static List<AbilityData> CheckForNewAbilities(DoctorDataState doctor, CardData card) =>
        UpgradeRules.CheckForNewAbilities(doctor, card);

    public static int GetTotalXpForDoctorLevel(MetaDataState state, CardData card, int jumpTo) =>
        LevelCosts.GetTotalXpForDoctorLevel(state, card, jumpTo);

    public static int GetTotalGoldForDoctorLevel(MetaDataState state, CardData card, int jumpTo) =>
        LevelCosts.GetTotalGoldForDoctorLevel(state, card, jumpTo);

    /// <inheritdoc cref="LevelCosts.GetCostForDoctorLevel"/>
    public static ConsumableCost GetCostForDoctorLevel(MetaDataState state, CardData card, int jumpTo) =>
        LevelCosts.GetCostForDoctorLevel(state, card, jumpTo);

    /// <summary>Whether the wallet covers a line of a recipe so many times, with the item or with its parts.</summary>
    public static bool CheckCraftingState(MetaDataState state, ConsumableCostItem item, int count) =>
        CraftRules.Plan(state.Consumables, [item], count) is not null;

    /// <summary>False, with nothing spent or sent, when any ingredient is short.</summary>
    public static bool CraftItem(MetaDataState state, Consumable consumable, int amount)
    {
        // Craft both checks and spends: null means that an ingredient was short, otherwise it
        // hands back what was taken, which the event then reports as the cost.
        if (CraftRules.Craft(state.Consumables, consumable, amount) is not { } spent)
        {
            return false;
        }

        BackendEvents.Report(new EconomyTransaction("CraftSkill", "", spent, [RewardDataItem.Of(consumable, amount)]));
        Queue(Methods.CraftItem, (ParamKeys.Consumable, consumable.Name), (ParamKeys.Amount, amount.ToWire()));
        return true;
    }

    /// <summary>
    /// Exactly one card must bear the name, in the same letter case; none or several throws.
    /// </summary>
    private static CardData Card(string doctorId) => DataLayer.Instance.GetTable<CardData>().Single(card => card.Name == doctorId);

    private static void Report(CharacterProgressType type, string doctorId, int level, ConsumableCost? cost, string argument = "") =>
        BackendEvents.Report(new CharacterProgress(type, doctorId, level, argument, cost));

    /// <summary>
    /// All operations share the one stack id, so their calls are added in the order in which the
    /// record was changed.
    /// </summary>
    private static void Queue(string method, params (string Key, string Value)[] parameters) =>
        BackendManager.Instance.AddToStack(BackOfficeStackId, Calls.Plain(method, parameters));
}
