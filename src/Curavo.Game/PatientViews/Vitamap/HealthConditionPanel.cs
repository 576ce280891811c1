namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>The battle's disease map: its slides, system groups and nodes, their availability, and the targeting of abilities.</summary>
public sealed partial class HealthConditionPanel : Component
{
    /// <summary>The map slide, or none.</summary>
    public Vitamap? Vitamap { get; set; }

    public bool IsOpen { get; set; }
}
