// Stands in for the owner's members until they arrive, in the owner's namespace.
#pragma warning disable IDE0130
namespace Curavo.Game.Home;

// The hub's offer popup, as the achievements ask for it.
public sealed partial class MainScreen
{
    public bool ShowOffersPopup(ShopOfferPlacementType placement) => false;
}
