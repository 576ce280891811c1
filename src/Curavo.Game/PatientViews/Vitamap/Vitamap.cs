namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>The map slide: the body systems' groups and their disease nodes.</summary>
public sealed partial class Vitamap : Component
{
    public List<HealthConditionNodeBase2D> AllNodes { get; set; } = [];

    public List<HealthConditionSystemBase> AllSystems { get; set; } = [];

    public HealthConditionSystemBase? CurrentSystemZoomIn { get; set; }
}
