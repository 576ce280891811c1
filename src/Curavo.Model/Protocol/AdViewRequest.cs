namespace Curavo.Model.Protocol;

/// <summary>Reports an ad that was watched to its end. A view id pays once.</summary>
public sealed record AdViewRequest(PlacementType Placement, string ViewId);
