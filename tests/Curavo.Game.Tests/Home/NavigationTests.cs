/*
 * Drives the hub with clicks, key presses and direct calls, and checks which screen the manager
 * ends on and what its history list holds. The scene tests begin with StartAt, which gets the
 * screens the test needs besides the hub, and then read the state of Manager after each step. The
 * history lists the screens left behind, oldest first, without the current one. The check of WayTo
 * needs no scene, because it only asks for the list that such a history should start with.
 */
using Curavo.Game.App;
using Curavo.Game.Home;

namespace Curavo.Game.Tests.Home;

public sealed class NavigationTests : HomeFixture
{
    [Fact]
    public void The_back_button_walks_the_history_back_to_the_hub_and_home_keeps_the_history()
    {
        StartAt(10, null, ScreenName.Vazavuv, ScreenName.Doctor);

        // A player who has rated the game is not asked again on coming back to the hub.
        GameData.Current.RatePanel_UserRatedApp = true;
        Assert.Empty(Manager.HistoryOfNavigation);
        Assert.False(Player.Sees("TopNavBackButton"));

        // DoctorButton leads to Vazavuv, and VazavuvNext goes on to Doctor, so two clicks give the
        // two entries that the way back uses up.
        Player.Click("DoctorButton");
        Assert.Equal(ScreenName.Vazavuv, Manager.CurrentScreen);
        Assert.Equal([ScreenName.Main], Manager.HistoryOfNavigation);
        Player.Click("VazavuvNext");
        Assert.Equal([ScreenName.Main, ScreenName.Vazavuv], Manager.HistoryOfNavigation);
        Assert.Equal(Texts.Get("Homescreen.Doctor.Title"), Manager.TopBar.ScreenTitle.Text);

        Player.Click("TopNavBackButton");
        Assert.Equal(ScreenName.Vazavuv, Manager.CurrentScreen);
        Assert.Equal([ScreenName.Main], Manager.HistoryOfNavigation);
        // Escape must do the same as the back button: it takes the last entry, Main, off the list
        // and leaves it empty.
        Player.Press(Key.Escape);
        Assert.Equal(ScreenName.Main, Manager.CurrentScreen);
        Assert.Empty(Manager.HistoryOfNavigation);
        Player.WaitUntil(() => Player.CanClick("DoctorButton"));

        Player.Click("DoctorButton");
        Player.Click("VazavuvNext");
        Player.Click("TopNavHomeButton");
        Assert.Equal(ScreenName.Main, Manager.CurrentScreen);
        // Home adds the screen it leaves instead of emptying the list: Main and Vazavuv were
        // there, and Doctor comes third. Going back twice would have left nothing.
        Assert.Equal([ScreenName.Main, ScreenName.Vazavuv, ScreenName.Doctor], Manager.HistoryOfNavigation);
        Assert.False(Player.Sees("VazavuvScreen") || Player.Sees("DoctorScreen"));
    }

    [Fact]
    public void A_screen_this_build_lacks_is_refused_with_a_warning_and_the_player_stays_on_the_hub()
    {
        // No screens are passed besides the hub, so the six buttons below have nowhere to lead.
        StartAt(30);

        foreach (var button in new[] { "ShopButton", "InboxButton", "CampaignButton", "ArenaButton", "DailyObjectiveButton", "ChatButton" })
        {
            Player.Click(button);
            Assert.Equal(ScreenName.Main, Manager.CurrentScreen);
        }

        // A refused navigation must not leave Main in the history, or there would be a step back
        // to the screen the player is already on.
        Assert.Empty(Manager.HistoryOfNavigation);
        Assert.True(Player.CanClick("DoctorButton"));
        Assert.Contains(Warnings, warning => warning.Contains("Shop", StringComparison.Ordinal));
    }

    [Fact]
    public void Switching_sides_keeps_the_hub_and_turns_theme_and_stage_to_the_other_side()
    {
        StartAt(10);
        // The options are fetched once, before the switch, so the checks below also require that
        // the switch changes this same object.
        var options = GameManager.Instance!.StageOptions!;
        Assert.Equal(StageMode.Cure, options.StageMode);

        // SwitchSide is handed over like a target screen, yet the player ends on Main again, with
        // Main entered in the history as the screen that was left.
        Manager.NavigationChanged(Manager.GetScreenByName(ScreenName.Main), ScreenName.SwitchSide, 0);

        Assert.Equal(StageMode.Kill, options.StageMode);
        Assert.Equal(StageId.KillStageTest, options.StageId);
        Assert.Equal(ThemeType.Kill, Theme.Instance?.SelectedTheme ?? ThemeType.Kill);
        Assert.Equal(ScreenName.Main, Manager.CurrentScreen);
        Assert.Equal([ScreenName.Main], Manager.HistoryOfNavigation);
        Assert.True(MainScreen.Instance!.IsEnable);
    }

    /// <summary>
    /// Each row pairs a target with the history it should get. For Campaign, one step back leads to
    /// CampaignList and the next to Main; EventItem gets no way back at all.
    /// </summary>
    [Theory]
    [InlineData(ScreenName.Campaign, new[] { ScreenName.Main, ScreenName.CampaignList })]
    [InlineData(ScreenName.Doctor, new[] { ScreenName.Main, ScreenName.Vazavuv })]
    [InlineData(ScreenName.Arena, new[] { ScreenName.Main })]
    [InlineData(ScreenName.EventItem, new ScreenName[0])]
    public void A_screen_opened_on_the_way_back_from_a_battle_gets_the_screens_before_it(ScreenName target, ScreenName[] way) =>
        Assert.Equal(way, HomescreenManager.WayTo(target));

    [Fact]
    public void An_over_canvas_screen_stands_on_the_frozen_blurred_hub_writes_its_title_into_the_frame_and_its_close_button_goes_back()
    {
        // Doctor is built by a factory here because it needs the type OverCanvas, while Vazavuv
        // keeps the main canvas.
        StartAt(10, null, [() => PlainScreen.Create(ScreenName.Vazavuv), () => PlainScreen.Create(ScreenName.Doctor, ScreenType.OverCanvas)]);
        Player.Click("DoctorButton");
        var title = Manager.TopBar.ScreenTitle.Text;

        Player.Click("VazavuvNext");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Doctor);
        Assert.Equal(Texts.Get("Homescreen.Doctor.Title"), Manager.OverCanvasPanel.Title.Text);

        // The frame carries the screen's own title; the bar keeps the one it had.
        Assert.Equal(title, Manager.TopBar.ScreenTitle.Text);
        Assert.True(Manager.IsOverScreen);
        var blur = Manager.MainCameraBlurRenderer!;
        // Shown without UpdateBlur means that the blurred picture stands still behind the panel.
        Assert.True(blur.Shown && !blur.UpdateBlur);

        // With the history emptied, the close button cannot take its target from there and must
        // still return to Vazavuv, the screen underneath.
        Manager.HistoryOfNavigation.Clear();
        Player.Click("OverCanvasPanel/Border/Close");
        Assert.Equal(ScreenName.Vazavuv, Manager.CurrentScreen);
        Assert.Equal(title, Manager.TopBar.ScreenTitle.Text);
        Assert.False(Player.Sees("OverCanvasPanel"));
        Assert.False(blur.Shown);
    }

    /// <summary>
    /// The rows lie on both sides of the limit: 29 seconds after the reset the navigation goes
    /// through, and after 31 it restarts the game.
    /// </summary>
    [Theory]
    [InlineData(29, false)]
    [InlineData(31, true)]
    public void A_navigation_half_a_minute_after_the_daily_reset_restarts_the_game(int secondsAfter, bool restarts)
    {
        StartAt(10, null, ScreenName.Vazavuv);
        Record.NextDailyReset = CuravoUtils.GetServerUTCDatetime() - TimeSpan.FromSeconds(secondsAfter);

        // At once, before the routine tasks notice the new day by themselves.
        MainScreen.Instance!.MainScreenButtonClicked(MainScreen.Instance.DoctorButton);

        if (restarts)
        {
            // A restart adds a second route to the one from the start of the scene, and the check
            // of the current screen no longer applies.
            Player.WaitUntil(() => Routes.Count == 2);
            return;
        }

        Assert.Equal(ScreenName.Vazavuv, Manager.CurrentScreen);
    }
}
