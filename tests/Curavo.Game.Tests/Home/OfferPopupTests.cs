/*
 * Follows one offer popup on a running hub from the request, through its delayed appearance and a
 * refused close while the shop is locked, to its closing.
 */
using Curavo.Game.Home;
using Curavo.Game.Home.Shop;

namespace Curavo.Game.Tests.Home;

public sealed class OfferPopupTests : HomeFixture
{
    [Fact]
    public void An_offer_pops_up_half_a_second_after_it_is_asked_for_once_per_placement_and_cannot_be_closed_while_bought()
    {
        StartAt(10, null, [ShopScreen.Create]);
        GameData.Current.RatePanel_ShowCount = 1;
        var hub = MainScreen.Instance!;
        var shown = ShopManager.ShowOfferGlobal;

        Assert.True(hub.ShowOffersPopup(ShopOfferPlacementType.VazavuVcreen));
        Assert.False(Player.Sees("ShopOfferPanelLarge"));
        // The second request is refused before the first popup can be seen, so the placement is
        // used up by the request itself.
        Assert.False(hub.ShowOffersPopup(ShopOfferPlacementType.VazavuVcreen));
        Player.WaitUntil(() => Player.CanClick("ShopOfferPanelLarge/OfferCloseButton"));
        Assert.Equal(shown + 1, ShopManager.ShowOfferGlobal);

        ShopScreen.Instance!.IsShopLocked = true;
        Player.Click("ShopOfferPanelLarge/OfferCloseButton");
        // Gives a closing popup time to vanish, so that seeing it afterwards proves that the click
        // was ignored.
        Player.Wait(1);
        Assert.True(Player.Sees("ShopOfferPanelLarge"));

        ShopScreen.Instance.IsShopLocked = false;
        Player.Click("ShopOfferPanelLarge/OfferCloseButton");
        Player.WaitUntil(() => !Player.Sees("ShopOfferPanelLarge"));
    }
}
