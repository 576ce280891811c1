using Curavo.Game.App.Ads;

namespace Curavo.Game.Tests.App.Services;

public sealed class AdPanelTests : ServiceFixture
{
    [Fact]
    public void The_built_in_video_is_collected_by_a_click_once_its_time_has_run_out_and_pays_through_the_server()
    {
        var player = new TestPlayer(Host);
        var paid = new List<PlacementType>();
        var network = new BuiltInAdNetwork { Seconds = 3 };
        var ads = AdsManager.Start(network, reportView: (placement, answer) =>
        {
            paid.Add(placement);
            answer(true);
        });
        var watched = new List<bool>();
        ads.ShowAds(AdData.GetAdDataForPlacementType(PlacementType.ENERGY_REFILL)!, (_, yes) => watched.Add(yes));
        Host.Run(0.5f);

        var panel = Assert.IsType<AdPanel>(network.Panel);
        Assert.True(ads.isShowingAd);
        Assert.False(network.IsRewardedVideoAvailable);
        Assert.False(panel.CollectButton.IsEnabled);

        // The player waits for the button to come on, as a person would.
        player.Click("Collect");
        Assert.True(panel.Elapsed >= 3);
        Host.Step();

        Assert.Equal([true], watched);
        Assert.Equal([PlacementType.ENERGY_REFILL], paid);
        Assert.Null(network.Panel);
        Assert.True(network.IsRewardedVideoAvailable);
        Assert.Equal(1, Record.AdState.GetStateItem(PlacementType.ENERGY_REFILL).UseCount);
    }
}
