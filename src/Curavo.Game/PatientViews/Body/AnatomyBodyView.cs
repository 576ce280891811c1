/*
 * Gives the body's animations a narrow, read-only window on the AnatomyManager, asking it afresh
 * on each call and keeping no state of its own.
 */
namespace Curavo.Game.PatientViews.Body;

/// <summary>The battle's anatomy as the body's animations see it.</summary>
public sealed class AnatomyBodyView(AnatomyManager anatomy) : IBodyAnatomy
{
    public SystemName CurrentOverSystem => anatomy.CurrentOverSystem;

    public float? AvailableHealth(SystemName system) => anatomy.GetSystemByName(system)?.SystemHealth;

    public float? ViewHealth(SystemName system) =>
        anatomy.AllSystems.Find(view => view.SystemInfo.Name == system)?.SystemHealth;

    /// <summary>
    /// A null system takes in every view, and a view without Bloods adds nothing. The splashes come
    /// back as unplayed calls, so the caller chooses which one runs.
    /// </summary>
    public IReadOnlyList<Action> SplashBloods(SystemName? system, float health, SystemBloodPosition position) =>
    [
        .. anatomy.AllSystems
            .Where(view => system is null || view.SystemInfo.Name == system)
            .SelectMany(view => view.Bloods?.GetAvailableBloods(health, position, true) ?? [])
            .Select(blood => (Action)blood.Play),
    ];
}
