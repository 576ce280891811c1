/*
 * Checks the two offer slots on the hub against the list that HubOffers gives for the current
 * server time, then leaves the hub and returns to see that an unchanged offer keeps its picture.
 * Tag texts and the clearing of a slot are checked at the end.
 */
using Curavo.Game.Home;

namespace Curavo.Game.Tests.Home;

public sealed class OfferSlotTests : HomeFixture
{
    [Fact]
    public void The_left_column_shows_the_two_pictured_offers_by_priority_with_their_tags_and_keeps_them_while_nothing_changes()
    {
        StartAt(10, null, ScreenName.Vazavuv);
        var hub = MainScreen.Instance!;
        var offers = MainScreen.HubOffers(CuravoUtils.GetServerUTCDatetime());
        // The offers come from the game data, so this reports a lack of them before the indexes
        // below fail.
        Assert.True(offers.Count >= 2, "The game data should have two offers with a hub picture for a new player.");
        Assert.All(offers, offer => Assert.NotEmpty(offer.MainUiImage));
        Assert.Equal([.. offers.Select(offer => offer.Priority).Order()], offers.Select(offer => offer.Priority));
        Assert.Same(offers[0], hub.Offer1Slot.ShopOffer);
        Assert.Same(offers[1], hub.Offer2Slot.ShopOffer);
        Assert.Equal(Texts.Get(offers[0].TitleResourceKey), hub.Offer1Slot.MainText.Text);
        Assert.NotEmpty(hub.Offer1Slot.TimerText.Text);
        var picture = hub.Offer1Slot.BackgroundImage.Sprite;
        Assert.NotNull(picture);

        Player.Click("DoctorButton");
        Player.Click("TopNavHomeButton");
        // The same sprite object after the return shows that the picture was not loaded anew.
        Assert.Same(picture, hub.Offer1Slot.BackgroundImage.Sprite);
        Assert.Contains(GameData.Current.OfferDataState.AllOffersState, entry => entry.OfferId == offers[0].InternalId);

        foreach (var (tag, value, shown) in new[]
                 {
                     (DisplayTagType.Undefined, 0, ""),
                     (DisplayTagType.BestValue, 0, "Best value"),
                     (DisplayTagType.Discount, 40, "40% off"),
                 })
        {
            // Only the discount puts its value into the text, as 40 becomes "40% off"; Undefined
            // gives an empty tag.
            Assert.Equal(shown, MainScreenOfferCurvedItem.TagOf(new ShopOffer { DisplayTagType = tag, DisplayTagTypeVal = value }));
        }

        hub.ClearOffer();
        Assert.Null(hub.Offer1Slot.BackgroundImage.Sprite);
        Assert.Null(hub.ShowOffer1);
    }
}
