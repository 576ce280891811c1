namespace Curavo.Battle.Stages.Definitions;

/// <summary>The hit points with which one body system starts.</summary>
public sealed record SystemHealth
{
    public SystemHealth()
    {
    }

    public SystemHealth(SystemName systemName, float health)
    {
        SystemName = systemName;
        Health = health;
    }

    public SystemName SystemName { get; set; }

    public float Health { get; set; }
}
