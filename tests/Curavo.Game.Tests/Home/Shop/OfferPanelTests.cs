/*
 * Checks the time left that an offer's popup shows, once for an offer about to run out and once
 * against the card on the hub. The first test writes the activation into the saved offer state
 * before opening the panel, and the second opens it from the card.
 */
using Curavo.Game.Home;
using Curavo.Game.Home.Shop;

namespace Curavo.Game.Tests.Home.Shop;

public sealed class OfferPanelTests : ShopFixture
{
    [Fact]
    public void An_offer_in_its_last_minutes_counts_down_in_hours_and_minutes_and_cannot_be_bought_at_zero()
    {
        StartWithShop(30);
        // Only an offer with a duration can run out, and the player's level must reach its
        // minimum.
        var offer = DataLayer.Instance.GetTable<ShopOffer>().First(row => row.Duration > 0 && row.LevelMin <= Record.PlayerLevel.LevelId);

        // First shown so long ago that two and a half minutes are left.
        var now = CuravoUtils.GetServerUTCDatetime();
        // The duration counts in hours: 24 would put the activation 23 hours, 57 minutes and 30
        // seconds back.
        GameData.Current.OfferDataState.AllOffersState.Add(new OfferDataStateEntry
        {
            OfferId = offer.InternalId,
            ActivationDate = now.AddHours(-offer.Duration).AddSeconds(150),
            LastTimeShown = now,
        });
        MainScreen.Instance!.ShowOfferPanel(offer);
        Player.WaitUntil(() => Player.CanClick("OfferCloseButton"));
        var panel = Player.Find("OfferCloseButton").Parent!.Require<ShopOfferPanelLarge>();
        Player.Wait(1);
        // Just under 150 seconds are left, and the odd seconds are dropped.
        Assert.Equal("0h 2m", panel.ExpireInTextValue.Text);
        Assert.True(Player.CanClick(panel.BuyButton.Node));

        // Outlasts the time left, so the open panel itself has to disable its button.
        Player.Wait(150);
        Assert.False(Player.CanClick(panel.BuyButton.Node));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void An_offers_card_on_the_hub_and_its_popup_tell_the_same_time_left()
    {
        StartWithShop(10);
        var hub = MainScreen.Instance!;
        Player.WaitUntil(() => hub.Offer1Slot.ShopOffer is not null && Player.CanClick("Offer1SlotButton"));
        Player.Wait(1);

        Player.Click("Offer1SlotButton");
        Player.WaitUntil(() => Player.CanClick("OfferCloseButton"));
        var panel = Player.Find("OfferCloseButton").Parent!.Require<ShopOfferPanelLarge>();

        // Two empty texts would also be equal, so the card must show a time first.
        Assert.NotEmpty(hub.Offer1Slot.TimerText.Text);
        Assert.Equal(hub.Offer1Slot.TimerText.Text, panel.ExpireInTextValue.Text);
    }
}
