using System.Globalization;

namespace Curavo.Model.Meta;

/// <summary>One ability of one doctor, at the level that the doctor has learned.</summary>
public sealed class DoctorAbility
{
    private const string AbilityKeyName = "Ability.{0}.{1}.Name";
    private const string AbilityLevelDesc = "Ability.{0}.{1}.L{2}.Desc";
    private const string AbilityLevelUpgradeText = "Ability.{0}.{1}.L{2}.Upgrade";

    private readonly MetaObjectDataState? abilityState;
    private readonly int predefinedLevel = 1;

    public DoctorAbility(AbilityData abilityData, Doctor doctor, int predefinedLevel)
    {
        AbilityData = abilityData;
        Doctor = doctor;
        this.predefinedLevel = predefinedLevel;
    }

    /// <summary>An owned ability, which follows its entry in the player's record.</summary>
    public DoctorAbility(AbilityData abilityData, Doctor doctor, MetaObjectDataState abilityState)
    {
        AbilityData = abilityData;
        Doctor = doctor;
        this.abilityState = abilityState;
    }

    public Doctor Doctor { get; }

    public AbilityData AbilityData { get; }

    public string AbilityId => AbilityData.Name;

    public int CurrentLevel => abilityState?.LevelId ?? predefinedLevel;

    /// <summary>Whether it has been learned.</summary>
    public bool IsAvailable => CurrentLevel > 0;

    public string DisplayName => Text(AbilityKeyName, CurrentLevel);

    /// <summary>The first level for an ability not yet learned.</summary>
    public AbilityDataLevel GetAbilityDataForCurrentLevel() => AbilityData.AbilityLevelsData is { Count: > 0 } levels
        ? levels[Math.Clamp(CurrentLevel - 1, 0, levels.Count - 1)]
        : throw new GameDataException($"The ability {AbilityId} has no levels.");

    /// <summary>The level -1 is the current one. In a battle, <paramref name="currentSystems"/> are the patient's.</summary>
    public string GetDescription(int level = -1, IEnumerable<SystemName>? currentSystems = null) =>
        Describe(AbilityLevelDesc, level, currentSystems);

    /// <summary>What reaching this level changes.</summary>
    public string GetUpgradeText(int level = -1) => Describe(AbilityLevelUpgradeText, level, null);

    private string Describe(string keyPattern, int level, IEnumerable<SystemName>? currentSystems)
    {
        level = level == -1 ? CurrentLevel : level;
        level = level == 0 ? 1 : level;
        try
        {
            return AbilityTextFormat.FormatHyperText(Text(keyPattern, level), Doctor, AbilityData, level - 1, currentSystems);
        }
        catch (Exception failure)
        {
            var fallback = $"AbilityTextFormat error on {Doctor.DoctorId} Ability {AbilityId}";
            Log.Warning($"{fallback}: {failure.Message}");
            return fallback;
        }
    }

    private string Text(string keyPattern, int level) =>
        ResourceManager.GetValue(string.Format(CultureInfo.InvariantCulture, keyPattern, Doctor.DoctorId, AbilityId, level));
}
