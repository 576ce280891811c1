namespace Curavo.Battle.Patient;

/// <summary>The health record of one body system.</summary>
public sealed class SystemInfo(SystemName systemName)
{
    private const float FullHealth = 100;

    private float hp = FullHealth;

    public SystemName Name { get; } = systemName;

    public string DisplayName => ResourceManager.GetValue($"Anatomy.{Name}");

    public float OverdriveRatio { get; set; } = 1;

    /// <summary>All health lost so far; healing lowers it, even below zero.</summary>
    public float TotalDamage { get; set; }

    public bool Dead { get; private set; }

    public float MaxHp { get; set; } = FullHealth;

    /// <summary>Not clamped: it may go below zero or above <see cref="MaxHp"/>.</summary>
    public float Hp
    {
        get => hp;
        set
        {
            TotalDamage += (hp - value) * OverdriveRatio;
            hp = value;
            Dead &= value <= 0;
        }
    }

    /// <summary><see cref="Hp"/> in percent.</summary>
    public float Health => hp / MaxHp * 100;

    /// <summary>The figure that battle statistics record, always within 0 to 100.</summary>
    public float StatsHealth { get; set; } = FullHealth;

    /// <summary><see cref="Hp"/> at the last diagnosis, or -1 before the first.</summary>
    public float DiagnosisHealth { get; set; } = -1;

    public DateTime LastDiagnosisHealtUpdate { get; set; }

    public void UpdateHealth(float increment)
    {
        Hp = hp + increment;
        Dead = hp <= 0;
    }

    public void UpdateStatsHealth(float increment, bool force)
    {
        if (!Dead || force)
        {
            StatsHealth = Math.Clamp(StatsHealth + increment, 0, FullHealth);
        }
    }

    public void UpdateDiagnosisHealth()
    {
        DiagnosisHealth = hp;
        LastDiagnosisHealtUpdate = DeviceClock.Source.GetLocalNow().DateTime;
    }
}
