using Curavo.Game.Home;
using Curavo.Game.Home.Shop;
using Curavo.Game.Tests.Home;

namespace Curavo.Game.Tests.App.Startup;

public sealed class RestartInputTests : HomeFixture
{
    [Fact]
    public void The_old_screens_take_no_click_while_a_restart_waits_and_the_new_run_takes_clicks_again()
    {
        StartAt(30, null, ScreenName.Shop);

        CuravoSceneManager.RestartApplication();
        Player.Wait(0.1f);

        // Its game data is closed already, so a click on the hub would reach tables that are gone.
        Assert.False(Player.CanClick("DoctorButton"));
        Assert.False(DataLayer.Instance.IsOpen);

        Player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.Main && Player.Sees("DoctorButton"), 60);
        Player.WaitUntil(() => Player.Clickables().Count > 0);
        Assert.False(Input.IsLocked);
        Host.ThrowIfErrors();
    }

    [Fact]
    public void A_routine_of_the_old_screens_does_not_run_on_into_the_closed_game_data()
    {
        StartAt(30, null, ScreenName.Main);
        var read = 0;
        HomescreenManager.Instance!.Run(ReadTablesNextFrame(() => read++));

        CuravoSceneManager.RestartApplication();

        // Past the restart's wait, while the old screens are still on show, and into the new run's first scene.
        Player.Wait(3);

        Assert.Equal(0, read);
        Host.ThrowIfErrors();
    }

    [Theory]
    [InlineData(ConsumableType.Gems)]
    [InlineData(ConsumableType.Gold)]
    public void A_counter_clicked_once_the_day_has_turned_restarts_the_game_and_opens_no_shop_on_the_closed_game_data(ConsumableType counter)
    {
        StartAt(30, null, [ShopScreen.Create, () => PlainScreen.Create(ScreenName.OrbChamber)]);
        Record.NextDailyReset = CuravoUtils.GetServerUTCDatetime() - TimeSpan.FromMinutes(1);

        // The counter leads to the shop, and that navigation is where the turned day restarts the game.
        Player.Click(Manager.TopBar.AllConsumableOnTopBar.Single(shown => shown.ConsumableType == counter).Node);

        Player.WaitUntil(() => Routes.Count == 2 && Manager?.CurrentScreen == ScreenName.Main && Player.Sees("DoctorButton"), 60);
        Assert.False(Input.IsLocked);
        Host.ThrowIfErrors();
    }

    // As a list of rewards fills itself a frame after it is shown.
    private static IEnumerator ReadTablesNextFrame(Action done)
    {
        yield return Wait.EndOfFrame;
        _ = DataLayer.Instance.Find<Consumable>(1);
        done();
    }
}
