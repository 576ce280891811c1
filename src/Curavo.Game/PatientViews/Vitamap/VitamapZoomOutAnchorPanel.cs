namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>A group's parking places for its nodes while the map is zoomed out.</summary>
public sealed class VitamapZoomOutAnchorPanel : Component
{
    /// <summary>Every place, in the order they are handed out: the most important node takes the first.</summary>
    public List<VitamapZoomOutAnchor> AllAnchors { get; set; } = [];

    /// <summary>The same places by row; only the layout reads them.</summary>
    public List<VitamapZoomOutAnchorRow> AllRows { get; set; } = [];

    /// <summary>The place where a node is parked, or none.</summary>
    public VitamapZoomOutAnchor? AnchorOf(HealthConditionNodeBase2D node) => AllAnchors.Find(anchor => anchor.AffiliatedVitamapNode == node);
}
