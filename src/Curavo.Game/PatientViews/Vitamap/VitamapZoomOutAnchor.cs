namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>A place in a system's group where one node waits, shrunk, while the map is zoomed out.</summary>
public sealed class VitamapZoomOutAnchor : Component
{
    /// <summary>The node parked here, or none.</summary>
    public HealthConditionNodeBase2D? AffiliatedVitamapNode { get; set; }
}
