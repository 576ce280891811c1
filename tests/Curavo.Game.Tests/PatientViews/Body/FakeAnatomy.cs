namespace Curavo.Game.Tests.PatientViews.Body;

/// <summary>An anatomy of set healths, and bloods that note their plays.</summary>
internal sealed class FakeAnatomy : IBodyAnatomy
{
    /// <summary>Systems in play, with their health.</summary>
    public Dictionary<SystemName, float> InPlay { get; } = [];

    /// <summary>Systems with a view on the body, in play or not.</summary>
    public Dictionary<SystemName, float> Views { get; } = [];

    public List<(string Name, SystemName System, float Low, float High, SystemBloodPosition Place)> Bloods { get; } = [];

    public List<string> Bled { get; } = [];

    public SystemName CurrentOverSystem { get; set; }

    public float? AvailableHealth(SystemName system) => InPlay.TryGetValue(system, out var health) ? health : null;

    public float? ViewHealth(SystemName system) => Views.TryGetValue(system, out var health) ? health : null;

    public IReadOnlyList<Action> SplashBloods(SystemName? system, float health, SystemBloodPosition position) =>
    [
        .. Bloods
            .Where(blood => (system is null || blood.System == system) && blood.Place == position
                && (health == -1 || (blood.Low <= health && health <= blood.High)))
            .Select(blood => (Action)(() => Bled.Add(blood.Name))),
    ];
}
