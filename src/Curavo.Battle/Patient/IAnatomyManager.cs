namespace Curavo.Battle.Patient;

/// <summary>One patient body as the rules see it.</summary>
public interface IAnatomyManager
{
    /// <summary>The systems in play; the live list, not a copy.</summary>
    List<SystemName> AvailableSystems { get; set; }

    /// <summary>A flat amount taken off <see cref="CurrentHealth"/>.</summary>
    int HealthModifier { get; set; }

    /// <summary>The side's health pool: the damage at which one system collapses.</summary>
    float TotalHealth { get; set; }

    SystemInfo? GetSystemInfoByName(SystemName systemName);

    /// <summary>A new list of the records of the systems in play.</summary>
    List<SystemInfo> GetSystemsInfoList(params SystemName[]? excludes);

    /// <summary>Negative points are damage, positive points heal.</summary>
    void HitAnatomy(AnatomyPoints points, bool forceUpdate);

    /// <summary>A percentage in which badly hurt systems weigh more heavily.</summary>
    int OverallHealth();

    int CurrentHealth();

    /// <summary>
    /// Below <paramref name="startValue"/> percent a system is marked down, by <paramref name="bonusValue"/> at zero.
    /// </summary>
    void UpdateOverallHealthSettings(float startValue, float bonusValue);

    float OverallProgress();
}
