namespace Curavo.Battle.Stages.Statistics;

/// <summary>The recorded health of one body system.</summary>
public sealed class SystemHealthState(SystemName systemName)
{
    public SystemHealthState()
        : this(SystemName.Undefined)
    {
    }

    /// <summary>Oldest first.</summary>
    public List<SystemHealthStateValue> History { get; set; } = [];

    public SystemName SystemName { get; set; } = systemName;
}
