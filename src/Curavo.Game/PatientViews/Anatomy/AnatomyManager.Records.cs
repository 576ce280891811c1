namespace Curavo.Game.PatientViews.Anatomy;

// The body on screen as the rules see it: the records of its system views.
public sealed partial class AnatomyManager : IAnatomyManager
{
    private readonly Records records;

    public AnatomyManager() => records = new Records(this);

    public List<SystemName> AvailableSystems
    {
        get => records.AvailableSystems;
        set => records.AvailableSystems = value;
    }

    public int HealthModifier
    {
        get => records.HealthModifier;
        set => records.HealthModifier = value;
    }

    /// <summary>Nothing in a battle writes it: the pools that decide collapse are the sides' own.</summary>
    public float TotalHealth
    {
        get => records.TotalHealth;
        set => records.TotalHealth = value;
    }

    public static SystemName GetSystemNameByString(string? systemName) => GenericAnatomyManager.GetSystemNameByString(systemName);

    /// <summary>The record of a system in play; a system out of play has none here and is never hit.</summary>
    public SystemInfo? GetSystemInfoByName(SystemName systemName) => records.GetSystemInfoByName(systemName);

    public List<SystemInfo> GetSystemsInfoList(params SystemName[]? excludes) => records.GetSystemsInfoList(excludes);

    public void HitAnatomy(AnatomyPoints points, bool forceUpdate) => records.HitAnatomy(points, forceUpdate);

    public int OverallHealth() => records.OverallHealth();

    public int CurrentHealth() => records.CurrentHealth();

    public void UpdateOverallHealthSettings(float startValue, float bonusValue) =>
        records.UpdateOverallHealthSettings(startValue, bonusValue);

    public float OverallProgress() => records.OverallProgress();

    private sealed class Records(AnatomyManager owner) : AnatomyManagerBase
    {
        // Kept as the body has always counted it: the summed damage over a fixed 400, neither clamped nor by pool.
        private const float ProgressScale = 400;

        protected override IEnumerable<SystemInfo> Systems =>
            owner.AllSystems.Where(system => !system.IsDestroyed).Select(system => system.SystemInfo);

        public override SystemInfo? GetSystemInfoByName(SystemName systemName) => owner.GetSystemByName(systemName)?.SystemInfo;

        public override int CurrentHealth() => (int)(TotalHealth - (HealthModifier + (int)TotalDamage));

        public override float OverallProgress() => TotalDamage / ProgressScale * 100;
    }
}
