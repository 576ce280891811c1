namespace Curavo.Game.Home;

// The hub's offer popup, as the achievements ask for it.
public sealed partial class MainScreen
{
    public bool ShowOffersPopup(ShopOfferPlacementType placement) => false;
}
