using Curavo.Game.App.Quality;
using Curavo.Game.Home;
using Curavo.Game.Home.Background;

namespace Curavo.Game.Tests.Home.Kits;

public sealed class BackgroundTests : ChamberFixture
{
    private static BackgroundCameraEffect Effect => Manager.BackgroundCameraEffect!;

    private static Node Camera => Manager.BackgroundCamera!;

    private static Node Flat => Camera.Require<FlatWhileAway>().Flat;

    private static float WorldX => Camera.Find("World")!.AnchoredPosition.X;

    [Fact]
    public void The_background_shows_behind_the_hub_and_the_chamber_only_pans_between_them_and_keeps_the_focus_of_each()
    {
        Start(10, (record, tables) => Give(record, tables, MetaStateSettings.FreeKitFragment, 2000));

        // The hub's cards stand in front of the ward: the wall behind them is out of focus, and nothing blooms.
        Assert.True(Camera.IsActiveInTree);
        Assert.False(Flat.Active);
        Assert.Equal(HomeBackground.MainCameraPosition, Manager.MainCameraAnimator!.Played());
        Assert.Same(MainScreen.Instance!.BackgroundFocusPoint, Effect.FocusTarget);
        Assert.Equal((false, Color.Hex(0x00CFFF)), (Effect.Bloom, Effect.CloseTint));
        Assert.True(Effect.BlurShare > 0);
        Assert.True(Effect.Fog.Node.IsActiveInTree && Effect.Fog.Alpha > 0);
        Assert.True(Manager.BackgroundGodRay!.IsActiveInTree && Manager.BackgroundParticle!.IsActiveInTree);

        // The crate stands in the chamber's room, so the room is sharp; the chamber's light blooms in the kit's colour.
        ShowChamberOn(MetaStateSettings.FreeKitId);
        Player.Wait(1);
        Assert.Equal(HomeBackground.OrbChamberScreenPosition, Manager.MainCameraAnimator.Played());
        Assert.Equal(-Camera.Width, WorldX, 0.5f);
        Assert.True(Chamber.Room.IsActiveInTree);
        Assert.Same(Chamber.BackgroundCameraFocusPoint, Effect.FocusTarget);
        Assert.Equal((true, 0f), (Effect.Bloom, Effect.BlurShare));
        Assert.Equal(Chamber.currentLootBoxColorInfo!.CrossColor, Effect.BloomTint);
        Assert.Same(Chamber.OrbChamberRenderer, Effect.BloomSource);
        Assert.Equal(0, Effect.Fog.Alpha);
        Assert.False(Manager.BackgroundGodRay.IsActiveInTree);

        // Another screen has none of it; the camera is back at the ward for the next time.
        Player.Click("TopNavBackButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Main);
        Player.Wait(1);
        Assert.Equal(0, WorldX, 0.5f);
        Manager.NavigationChanged(Manager.GetScreenByName(Manager.CurrentScreen), ScreenName.Shop, 0);
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Shop);
        Player.Wait(0.1f);
        Assert.False(Camera.Active);
        Assert.True(Flat.Active);
        Assert.Equal(HomeBackground.MainCameraPosition, Manager.MainCameraAnimator.Played());

        Manager.NavigationChanged(Manager.GetScreenByName(Manager.CurrentScreen), ScreenName.Main, 0);
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Main);
        Assert.True(Camera.Active);
        Assert.False(Flat.Active);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void The_background_effect_and_its_overlays_are_on_above_the_lowest_graphics_quality_only()
    {
        Start(10);
        foreach (var level in (int[])[PerformanceManager.LowQuality, 1, PerformanceManager.HighQuality, PerformanceManager.LowQuality])
        {
            PerformanceManager.Instance!.ChangeQuality(level);
            Manager.Ready();
            Player.Wait(0.2f);

            var on = level > PerformanceManager.LowQuality;
            Assert.Equal(on, Effect.Enabled);
            Assert.Equal(on, Effect.Fog.Node.Active && Effect.FilmGrain.Node.Active && Effect.LensDirt.Node.Active && Effect.SCurve.Node.Active);

            // The lights of the background are scene objects of their own, and stay whatever the quality.
            Assert.True(Manager.BackgroundGodRay!.IsActiveInTree && Manager.BackgroundParticle!.IsActiveInTree);
        }
    }
}
