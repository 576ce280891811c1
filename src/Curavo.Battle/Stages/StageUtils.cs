namespace Curavo.Battle.Stages;

/// <summary>Small tools for setting up and describing stages.</summary>
public static class StageUtils
{
    /// <summary>Regulates by the first setting for the stage's difficulty, if there is one.</summary>
    public static void RegulateSystemsHealth(
        Stage stage, IEnumerable<RegulateSystemItem> settings, int healthPadding, bool force) =>
        RegulateSystemsHealth(stage, settings.FirstOrDefault(item => item.Difficulty == stage.Difficulty), healthPadding, force);

    /// <summary>Raises each of the player's systems to about the setting's health; only force lowers one.</summary>
    public static void RegulateSystemsHealth(Stage stage, RegulateSystemItem? setting, int healthPadding, bool force)
    {
        if (setting is null)
        {
            return;
        }

        foreach (var system in stage.GetAnatomyManager().GetSystemsInfoList(SystemName.Skin))
        {
            var health = ZKRandom.GetRandomNumberByMinMax(setting.Health - healthPadding, setting.Health + healthPadding);
            if (force || system.Hp < health)
            {
                system.Hp = health;
            }
        }
    }

    /// <summary>The eight systems that carry health.</summary>
    public static List<SystemName> GetStandardSystemsList() =>
    [
        SystemName.Circulatory,
        SystemName.Respiratory,
        SystemName.Nervous,
        SystemName.Muscular,
        SystemName.Skeletal,
        SystemName.Digestive,
        SystemName.Renal,
        SystemName.Immune,
    ];

    public static List<SystemName> ChooseRandomSystems(int count) => GetStandardSystemsList().Draw(count);

    /// <summary>Minutes and seconds; whole hours are dropped.</summary>
    public static string FormatTime(int timeInSeconds)
    {
        var span = TimeSpan.FromSeconds(timeInSeconds);
        return $"{span.Minutes}:{span.Seconds:D2}";
    }
}
