namespace Curavo.Model.Economy;

/// <summary>
/// What each upgrade does to a record, given its cost. <see cref="UpgradePrices"/> says whether it is allowed.
/// Each ends by teaching the abilities that have come within reach, so client and server learn them at the same step.
/// </summary>
public static class UpgradeRules
{
    public static DoctorDataState Unlock(MetaDataState record, CardData card, ConsumableCost? cost)
    {
        var doctor = Recruit(card);
        record.DoctorDataState.Add(doctor);
        record.RefreshDoctorCache(card.Tables);
        Spend(record, cost);
        return doctor;
    }

    /// <summary>The record of a doctor just recruited, with the abilities a recruit starts with, in no player's record yet.</summary>
    public static DoctorDataState Recruit(CardData card)
    {
        var doctor = new DoctorDataState { ObjectId = card.Name, LevelId = 1, StarRank = card.StartAtRank };
        CheckForNewAbilities(doctor, card);
        return doctor;
    }

    public static void RaiseRank(MetaDataState record, DoctorDataState doctor, CardData card, ConsumableCost? cost)
    {
        doctor.StarRank++;
        record.IncrementStatistic(MetaStateSettings.StatisticRankUp);
        Finish(record, doctor, card, cost);
    }

    public static void Train(MetaDataState record, DoctorDataState doctor, CardData card, int jumpTo, ConsumableCost? cost)
    {
        var needed = LevelCosts.GetTotalXpForDoctorLevel(record, card, jumpTo);
        var paid = cost?.ConsumableCostItems.Sum(line => (line.Consumable?.DerivedAmount ?? 0) * line.Ammount) ?? 0;
        doctor.LevelId = jumpTo;
        doctor.CurrentXp = Math.Abs(needed - doctor.CurrentXp - paid);
        record.ObjectiveState.RegisterObjective(DailyObjectiveType.TrainCharacter);
        Finish(record, doctor, card, cost);
    }

    public static bool HasFullGearTier(DoctorDataState doctor) =>
        doctor.GearSlotState.Count(slot => slot.Tier == doctor.GearTier + 1) == Doctor.GearSlotCount;

    public static void RaiseGearTier(DoctorDataState doctor, CardData card)
    {
        doctor.GearTier++;
        CheckForNewAbilities(doctor, card);
    }

    public static bool IsEquipped(DoctorDataState doctor, int tier, int slotId) =>
        doctor.GearSlotState.Exists(slot => slot.Tier == tier && slot.Slot == slotId);

    public static void Equip(
        MetaDataState record, DoctorDataState doctor, CardData card, int tier, int slotId, ConsumableCost? cost)
    {
        doctor.GearSlotState.Add(new GearSlotState { Tier = tier, Slot = slotId });
        record.ObjectiveState.RegisterObjective(DailyObjectiveType.EquipGear);
        record.IncrementStatistic(MetaStateSettings.StatisticLearnSkill);
        Finish(record, doctor, card, cost);
    }

    /// <summary>The ability's next level, when it has one and the doctor's level and the tier being equipped allow it.</summary>
    public static AbilityDataLevel? NextLevelWithinReach(DoctorDataState doctor, AbilityData ability)
    {
        var next = ability.AbilityLevelsData.ElementAtOrDefault(doctor.GetAbility(ability.Name)?.LevelId ?? 0);
        var needs = next?.AbilityDataCost;
        var allowed = needs is null
            || (doctor.GearTier + 1 >= needs.GearTierRequired && doctor.LevelId >= needs.DoctorLevelRequired);
        return allowed ? next : null;
    }

    public static MetaObjectDataState RaiseAbility(
        MetaDataState record, DoctorDataState doctor, CardData card, AbilityData ability, ConsumableCost? cost)
    {
        var entry = EntryOf(doctor, ability);
        entry.LevelId++;
        Finish(record, doctor, card, cost);
        return entry;
    }

    /// <summary>Teaches, free, each ability whose first level is within reach. An entry at level 0 counts as none.</summary>
    public static List<AbilityData> CheckForNewAbilities(DoctorDataState doctor, CardData card)
    {
        var learned = card.Abilities
            .Where(ability => doctor.GetAbility(ability.Name) is not { LevelId: > 0 })
            .Where(ability => NextLevelWithinReach(doctor, ability) is not null)
            .ToList();
        learned.ForEach(ability => EntryOf(doctor, ability).LevelId = 1);
        return learned;
    }

    private static MetaObjectDataState EntryOf(DoctorDataState doctor, AbilityData ability) => doctor.Abilities.FindOrAdd(
        entry => entry.ObjectId == ability.Name,
        () => new MetaObjectDataState { ObjectId = ability.Name, LevelId = 0 });

    private static void Finish(MetaDataState record, DoctorDataState doctor, CardData card, ConsumableCost? cost)
    {
        CheckForNewAbilities(doctor, card);
        Spend(record, cost);
    }

    private static void Spend(MetaDataState record, ConsumableCost? cost) =>
        record.Consumables.SpendConsumables(cost?.ConsumableCostItems ?? []);
}
