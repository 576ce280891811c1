/*
 * ShowOffersPopup returns false for every placement and opens nothing.
 */
namespace Curavo.Game.Home;

public sealed partial class MainScreen
{
    public bool ShowOffersPopup(ShopOfferPlacementType placement) => false;
}
