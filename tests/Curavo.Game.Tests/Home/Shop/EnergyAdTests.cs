/*
 * Watches the energy ads one after another until the day's number is used up, checking the text,
 * the music and the open refill panel in each round. At the end it compares the energy gained and
 * the record before and after a new login.
 */
using Curavo.Game.Home;

namespace Curavo.Game.Tests.Home.Shop;

public sealed class EnergyAdTests : ShopFixture
{
    [Fact]
    public void Each_watched_ad_rests_the_music_brings_energy_and_counts_down_the_days_ads_and_the_refill_stays_open_until_they_are_gone()
    {
        StartWithShop(30);
        var ad = AdData.GetAdDataForPlacementType(PlacementType.ENERGY_REFILL)!;
        var energy = Held(MetaStateSettings.EnergyId);
        Shop.GetMoreConsumable(Consumable.Named(MetaStateSettings.EnergyId, DataLayer.Instance), 0);
        Player.WaitUntil(() => Player.CanClick("EnergyWatchAdButton"));

        // The text is read before each ad, so with three ads a day it would count 3, 2, 1.
        for (var left = ad.DailyMaxUse; left > 0; left--)
        {
            Assert.Equal(
                Texts.Counted("Homescreen.Shop.PurchaseEnergyWithAdText", MetaStateSettings.EnergyAdRefillAmount, left),
                Player.TextOf("WatchAdText"));
            Assert.True(HomeMusicPlays());
            Player.Click("EnergyWatchAdButton");
            Player.WaitUntil(() => Player.CanClick("Collect"));
            // The music must be silent while the ad waits to be collected, and the check at the
            // top of the next round requires it to play again.
            Assert.False(HomeMusicPlays());
            Player.Click("Collect");
            Player.WaitUntil(() => Player.SeesText(Texts.Get("Homescreen.Shop.TransactionSuccess.Title")));
            Dismiss();
            Assert.True(Player.Sees("EnergyRefillPanel"));
        }

        Assert.False(Player.Sees("WatchAdPanel"));
        Assert.True(Player.CanClick("EnergyBuyButton"));
        Assert.Equal(energy + (ad.DailyMaxUse * MetaStateSettings.EnergyAdRefillAmount), Held(MetaStateSettings.EnergyId));
        var (client, server) = RecordsAfterNewLogin();
        // Differences are taken both ways, so a fact that only one side holds makes the test fail.
        Assert.Empty(client.Except(server).Concat(server.Except(client)));
    }

    /// <summary>
    /// True only if the current source is playing the home music's own sound; another sound on it,
    /// or no manager, gives false.
    /// </summary>
    private static bool HomeMusicPlays() =>
        HomescreenManager.Instance?.Music is { CurrentSource: { IsPlaying: true } source } music && source.Sound == music.Audio;
}
