using Curavo.Game.App.Ads;
using Curavo.Game.App.Analytics;
using Curavo.Game.App.Quality;

namespace Curavo.Game.Tests.App.Services;

public sealed class AdsTests : ServiceFixture
{
    private readonly ScriptedAdNetwork network = new();
    private readonly List<(PlacementType Placement, Action<bool> Paid)> reports = [];
    private readonly List<(AdData Ad, bool Watched)> callbacks = [];
    private readonly List<AnalyticsEvent> events = [];
    private readonly AdsManager ads;

    public AdsTests()
    {
        ads = AdsManager.Start(network, "1a2b3c4d", (placement, paid) => reports.Add((placement, paid)));
        var client = new AnalyticsClient(Folder);
        client.Logged += events.Add;
        AnalyticsManager.Start(client, () => "B-1");
        GameWindow.FrameCap = 50;
    }

    private static AdData Energy => AdData.GetAdDataForPlacementType(PlacementType.ENERGY_REFILL)!;

    [Theory]
    [InlineData(false, 0.15f, 0.3f)]
    [InlineData(true, 0.4f, 0.55f)]
    public void With_no_video_the_caller_hears_false_soon_and_the_game_is_left_as_it_was(bool lowRam, float notYet, float by)
    {
        PerformanceManager.Start(new DeviceProfile(lowRam ? 2000 : 8000, "Linux", new Vector2(1920, 1080)));
        var model = Scenes.Active.Add(new Node("DoctorModel"));
        VazavuvBridge.Ensure().AllDoctorCardInfo = [new StackInfo { CardId = "d1", StackModel3d = model }];
        network.IsRewardedVideoAvailable = false;

        Show();
        Host.Run(notYet);
        Assert.Empty(callbacks);
        Host.Run(by - notYet);

        Assert.Equal((Energy, false), Assert.Single(callbacks));
        Assert.Equal(lowRam, model.IsDestroyed);
        Assert.Equal(50, GameWindow.FrameCap);
        Assert.Null(ads.currentAd);
    }

    [Fact]
    public void A_watched_video_rests_the_music_is_paid_by_the_server_then_counted_once_called_back_and_reported()
    {
        var sounds = Scenes.Active.Add(new Node("Sounds")).Add(new SoundManager());
        var music = ads.Music = new ZKSoundClip { Audio = Sound.FromSamples("Tune", new float[8000], 8000), Type = ZKSoundType.Sound_Music, Loop = true };
        sounds.PlaySound(music);
        Show();
        Host.Run(0.4f);
        Assert.Equal([PlacementType.ENERGY_REFILL.ToString()], network.Shown);
        Assert.Null(music.CurrentSource?.Sound);
        network.Open();
        network.Chatter();
        network.Close();
        Assert.True(music.CurrentSource is { IsPlaying: true } source && source.Sound == music.Audio);

        var report = Assert.Single(reports);
        Assert.Empty(callbacks);
        report.Paid(true);

        Assert.Equal((Energy, true), Assert.Single(callbacks));
        Assert.Equal(1, Record.AdState.GetStateItem(PlacementType.ENERGY_REFILL).UseCount);
        Assert.Equal(1L, Assert.Single(events)["daily_watch_count"]);
        Assert.Equal(AdsManager.NormalFrameRate, GameWindow.FrameCap);
        Assert.Equal((null, null, false, false), (ads.currentAd, ads.OnAdWatched, ads.isShowingAd, ads.registerDuringView));
    }

    [Fact]
    public void A_watch_the_server_refuses_is_not_counted_but_still_called_back_as_watched()
    {
        Show();
        Host.Run(0.4f);
        network.Open();
        network.Close();
        Assert.Single(reports).Paid(false);

        Assert.Equal((Energy, true), Assert.Single(callbacks));
        Assert.Equal(0, Record.AdState.GetStateItem(PlacementType.ENERGY_REFILL).UseCount);
    }

    [Fact]
    public void Registering_during_the_view_reports_at_the_open_and_not_again_at_the_close()
    {
        Show(registerDuringView: true);
        Host.Run(0.4f);
        network.Open();
        Assert.Single(reports).Paid(true);
        network.Close();

        Assert.Single(reports);
        Assert.Equal((Energy, true), Assert.Single(callbacks));
        Assert.Single(events);
    }

    [Fact]
    public void A_second_request_replaces_the_first_whose_callback_never_comes()
    {
        var first = new List<bool>();
        ads.ShowAds(Energy, (_, watched) => first.Add(watched));
        Host.Run(0.4f);
        Show();
        Host.Run(0.4f);
        network.Open();
        network.Close();
        Assert.Single(reports).Paid(true);

        Assert.Empty(first);
        Assert.Single(callbacks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_show_or_a_close_without_an_open_restores_the_game_and_calls_back_false(bool fails)
    {
        Show();
        Host.Run(0.4f);
        if (fails)
        {
            network.Fail();
        }
        else
        {
            network.Close();
        }

        Assert.Equal((Energy, false), Assert.Single(callbacks));
        Assert.Empty(reports);
        Assert.Equal(AdsManager.NormalFrameRate, GameWindow.FrameCap);
        Assert.Equal((null, null, false), (ads.currentAd, ads.OnAdWatched, ads.isShowingAd));
        Host.ClearLog();
    }

    [Fact]
    public void A_placement_that_is_off_shows_nothing_and_calls_nobody()
    {
        ads.ShowAds(AdData.GetAdDataForPlacementType(PlacementType.ADS_GOLD)!, (ad, watched) => callbacks.Add((ad, watched)));
        Host.Run(0.5f);

        Assert.Empty(network.Shown);
        Assert.Empty(callbacks);
    }

    [Fact]
    public void The_network_starts_once_with_the_player_and_hears_of_pauses_after_that()
    {
        GameWindow.Minimise();
        ads.SetUserId("P-9");
        ads.InitAdNetwork();
        ads.InitAdNetwork();
        Show();
        GameWindow.Restore();

        Assert.Equal(["user P-9", "init 1a2b3c4d", "pause False"], network.Calls);
        Assert.Equal(1, network.OpenedListeners);
        Assert.Same(ads, AdsManager.Start(new ScriptedAdNetwork()));
    }

    private void Show(bool registerDuringView = false) =>
        ads.ShowAds(Energy, (ad, watched) => callbacks.Add((ad, watched)), registerDuringView);
}
