namespace Curavo.Battle.Patient;

/// <summary>The arithmetic that every patient body shares, whoever keeps its health records.</summary>
public abstract class AnatomyManagerBase : IAnatomyManager
{
    /// <summary>The systems that carry health, in the order in which a hit reaches them.</summary>
    internal static readonly SystemName[] HealthSystems =
    [
        SystemName.Circulatory, SystemName.Digestive, SystemName.Immune, SystemName.Muscular,
        SystemName.Nervous, SystemName.Renal, SystemName.Respiratory, SystemName.Skeletal,
    ];

    private float startValue = 50;
    private float bonusValue = 30;

    public List<SystemName> AvailableSystems { get; set; } = [];

    public int HealthModifier { get; set; }

    public float TotalHealth { get; set; }

    /// <summary>Every record of the body, in the order in which it lists them.</summary>
    protected abstract IEnumerable<SystemInfo> Systems { get; }

    /// <summary>The damage of the systems in play.</summary>
    protected float TotalDamage => GetSystemsInfoList().SumInOrder(system => system.TotalDamage);

    public abstract SystemInfo? GetSystemInfoByName(SystemName systemName);

    public virtual List<SystemInfo> GetSystemsInfoList(params SystemName[]? excludes) =>
    [
        .. Systems.Where(system => system.Name is not (SystemName.Male or SystemName.Female)
            && excludes?.Contains(system.Name) != true
            && AvailableSystems.Contains(system.Name)),
    ];

    public virtual void HitAnatomy(AnatomyPoints points, bool forceUpdate)
    {
        foreach (var name in HealthSystems)
        {
            var system = GetSystemInfoByName(name);
            var value = points.GetPointsBySystem(name);

            // Health goes first, so a killing hit leaves the statistics' figure where it was.
            system?.UpdateHealth(value);
            system?.UpdateStatsHealth(value, forceUpdate);
        }
    }

    public int OverallHealth()
    {
        var systems = GetSystemsInfoList(SystemName.Skin);
        if (systems.Count == 0)
        {
            return 0;
        }

        var mean = systems.SumInOrder(system => GetSystemHealthForOverall(system.Health)) / systems.Count;
        return (int)MathF.Ceiling(Math.Max(mean, 0));
    }

    public virtual int CurrentHealth() => (int)(TotalHealth - (int)TotalDamage - HealthModifier);

    public virtual float OverallProgress() =>
        TotalHealth == 0 ? 0 : Math.Clamp((TotalHealth - TotalDamage) / TotalHealth * 100, 0, 100);

    public void UpdateOverallHealthSettings(float startValue, float bonusValue)
    {
        this.startValue = startValue;
        this.bonusValue = bonusValue;
    }

    private float GetSystemHealthForOverall(float health)
    {
        if (bonusValue == 0 || health >= startValue)
        {
            return health;
        }

        var exponent = Math.Log(bonusValue) / Math.Log(startValue);
        return health - (float)Math.Pow(startValue - health, exponent);
    }
}
