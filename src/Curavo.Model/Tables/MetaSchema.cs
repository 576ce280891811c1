namespace Curavo.Model.Tables;

/// <summary>The row types that make up the game-data database.</summary>
public static class MetaSchema
{
    /// <summary>The tables of the meta game.</summary>
    public static List<Type> CodeFirstTypes =>
    [
        typeof(CardData), typeof(AbilityAction), typeof(AbilityActionData), typeof(AbilityData), typeof(AbilityDataLevel),
        typeof(AbilityDataCost), typeof(CardDataLevel), typeof(Consumable), typeof(ConsumableCost), typeof(ConsumableCostItem),
        typeof(MetaAttributes), typeof(MissionData), typeof(RewardData), typeof(RewardDataItem), typeof(GearSlotData),
        typeof(GearItem), typeof(DiseaseMetaData), typeof(VazavuVtarRankData), typeof(AbilityActionDataCondition),
        typeof(DoctorTag), typeof(PlayerLevelData), typeof(ConsumableRarity), typeof(CampaignData),
        typeof(MissionDataDoctorItem), typeof(ArenaRewardData), typeof(DoctorXpData), typeof(DoctorGearTierBoost),
        typeof(EventData), typeof(BlitzData), typeof(BlitzMilestoneData), typeof(BlitzMultiplierData), typeof(BlitzRankRewards),
        typeof(ShopOffer), typeof(ShopHardCurrencyItem), typeof(ShopKit), typeof(KitData), typeof(KitDataItem),
        typeof(LootTableData), typeof(LootTableDataItem), typeof(ShopSupplyData), typeof(VariableCostData),
        typeof(DailyObjectiveData), typeof(ChallengeData), typeof(ChallengeDataItem), typeof(OfflineEventDataItem),
        typeof(MissionDialogData), typeof(ResourcesExtension), typeof(AdData), typeof(AchievementData),
    ];

    /// <summary>Every row type: those above, the version, the health-condition tables and the retired ones.</summary>
    public static IReadOnlyList<Type> AllTypes { get; } =
    [
        .. typeof(TableRow).Assembly.GetExportedTypes()
            .Where(type => type.IsSubclassOf(typeof(TableRow)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];
}
