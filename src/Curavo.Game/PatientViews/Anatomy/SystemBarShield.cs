namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>Holds a system's shield and the bar of its progress, for the anatomy bar that shows them.</summary>
public sealed class SystemBarShield : Component
{
    public SystemShield? SystemShield { get; set; }

    public required ZKProgressBar ShieldProgress { get; init; }

    public bool ReadOnly { get; set; }
}
