namespace Curavo.Battle.Patient;

/// <summary>A body without a view. Each side owns one, and its damage decides the battle.</summary>
public sealed class GenericAnatomyManager : AnatomyManagerBase
{
    private readonly SystemInfo[] systemsList =
    [
        new(SystemName.Circulatory), new(SystemName.Digestive), new(SystemName.Nervous), new(SystemName.Muscular),
        new(SystemName.Renal), new(SystemName.Respiratory), new(SystemName.Skeletal), new(SystemName.Immune),
        new(SystemName.Male), new(SystemName.Female),
    ];

    protected override IEnumerable<SystemInfo> Systems => systemsList;

    /// <summary>The system of that name in any case, or <see cref="SystemName.Undefined"/>.</summary>
    public static SystemName GetSystemNameByString(string? systemName) =>
        Enum.GetValues<SystemName>()
            .FirstOrDefault(system => system.ToString().Equals(systemName, StringComparison.OrdinalIgnoreCase));

    /// <summary>The record of a system, whether or not it is in play.</summary>
    public override SystemInfo? GetSystemInfoByName(SystemName systemName)
    {
        foreach (var system in systemsList)
        {
            if (system.Name == systemName)
            {
                return system;
            }
        }

        return null;
    }

    public void Reset()
    {
        foreach (var system in GetSystemsInfoList())
        {
            system.TotalDamage = 0;
        }
    }
}
