namespace Curavo.Model.PlayerState.Purchases;

/// <summary>When an offer last popped up at one place.</summary>
public sealed class PlacementTypeState
{
    public ShopOfferPlacementType PlacementType { get; set; }

    public DateTime LastTimeShown { get; set; }
}
