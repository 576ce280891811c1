namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>One row of a group's parking places, as they are laid out.</summary>
public sealed record VitamapZoomOutAnchorRow(List<VitamapZoomOutAnchor> AllAnchors);
