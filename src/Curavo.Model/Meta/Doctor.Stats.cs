namespace Curavo.Model.Meta;

public sealed partial class Doctor
{
    private DoctorPassiveAttributes? passiveAttributesCache;

    /// <summary>The stats, kept until <see cref="RefreshStats"/>. Null when the card has no row for the doctor's level.</summary>
    public DoctorPassiveAttributes? PassiveAttributes => passiveAttributesCache ??= ComputeStats();

    /// <summary>Must follow every change of level, rank, gear or abilities.</summary>
    public void RefreshStats() => passiveAttributesCache = null;

    /// <summary>The bare values of a level, without rank, gear or abilities.</summary>
    public DoctorPassiveAttributes? GetPassiveAttributesForLevel(int level) =>
        DoctorData.LevelsData.ElementAtOrDefault(Math.Max(level, 1) - 1) is { } row ? new(row.LevelAttributes) : null;

    public DoctorPassiveAttributes? GetNextLevelAttributes() => GetPassiveAttributesForLevel(CurrentLevel + 1);

    private static void ApplyBotModifiers(DoctorPassiveAttributes stats, MissionDataDoctorItem bot)
    {
        stats.Health.Value *= bot.HpModifier;
        stats.Impact.Value *= bot.ImpactModifier;
        stats.Knowledge.Value *= bot.KnowledgeModifier;

        // A patient has one system of each pair, so a pair shares its modifier.
        stats.Circulatory.Value *= bot.CirculatoryModifier;
        stats.Digestive.Value *= bot.CirculatoryModifier;
        stats.Respiratory.Value *= bot.RespiratoryModifier;
        stats.Muscular.Value *= bot.RespiratoryModifier;
        stats.Nervous.Value *= bot.NervousModifier;
        stats.Skeletal.Value *= bot.NervousModifier;
    }

    private DoctorPassiveAttributes? ComputeStats()
    {
        if (GetPassiveAttributesForLevel(CurrentLevel) is not { } levelValues)
        {
            return null;
        }

        var stats = new DoctorPassiveAttributes();
        stats.Add(levelValues);
        var rankFactor = CurrentStarRank?.StatModifier ?? 1;
        stats.UpgradableStats.ForEach(stat => stat.Value *= rankFactor);
        ApplyTierBoosts(stats, levelValues);
        AllEquippedGears().ForEach(gear => stats.Add(gear.PassiveAttributes));
        stats.TotalAbilityPower = AbilityPower(rankFactor);
        if (MissionDataDoctorItem is { } bot)
        {
            ApplyBotModifiers(stats, bot);
        }

        return stats;
    }

    // Only the current tier's factors count, and on the bare level values; power adds up over all tiers reached.
    private void ApplyTierBoosts(DoctorPassiveAttributes stats, DoctorPassiveAttributes levelValues)
    {
        if (GearTier > 1 && BoostOf(GearTier) is { } boost)
        {
            foreach (var (stat, bare, factor) in stats.Fields.Zip(levelValues.Fields, boost.Fields))
            {
                if (factor.Value > 1 && stat != stats.Power)
                {
                    stat.Value += (bare.Value * factor.Value) - bare.Value;
                }
            }
        }

        for (var tier = GearTier; tier > 1; tier--)
        {
            stats.Power.Value += BoostOf(tier)?.Power.Value ?? 0;
        }
    }

    private DoctorPassiveAttributes? BoostOf(int tier) =>
        Tables.GetTable<DoctorGearTierBoost>().SingleOrDefault(boost => boost.GearTier == tier)?.PassiveAttributes;

    // Floored ability by ability, before the sum.
    private int AbilityPower(float rankFactor) => (DoctorDataState?.Abilities ?? [])
        .Where(entry => entry.LevelId >= 1)
        .Select(entry => AbilityDataCost.Find(entry.ObjectId, entry.LevelId, Tables)?.Power ?? 0)
        .Sum(power => (int)MathF.Floor(rankFactor * power));
}
