namespace Curavo.Game.PatientViews.Body;

/// <summary>What the body's animations read of the patient's anatomy: the systems' health and their bleeding.</summary>
public interface IBodyAnatomy
{
    /// <summary>The system the player has selected on the body; Undefined when none.</summary>
    SystemName CurrentOverSystem { get; }

    /// <summary>The health in percent of a system in play in this battle; null for one that is not.</summary>
    float? AvailableHealth(SystemName system);

    /// <summary>The health in percent of the body's view of a system, in play or not; null when it has no view.</summary>
    float? ViewHealth(SystemName system);

    /// <summary>
    /// The splash bloods, as their plays, of the views of <paramref name="system"/> (of every view when null) that fit
    /// the health (any health at -1) at the place (any place at None).
    /// </summary>
    IReadOnlyList<Action> SplashBloods(SystemName? system, float health, SystemBloodPosition position);
}
