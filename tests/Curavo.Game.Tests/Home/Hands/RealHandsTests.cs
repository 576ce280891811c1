/*
 * Plays popups, back navigation, the arena, the campaign and the settings lists with input timed
 * like a person's, to catch clicks that land twice or on the wrong screen. Most tests first bring
 * the game to a known screen with the default hands, and some then swap in RealHands with a fixed
 * seed. They wait until a control can be clicked before using it, and afterwards let time pass so
 * that a late second effect would show in the current screen, the history or the token count.
 */
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home.Inbox;
using Curavo.Game.Home.Shop;
using Curavo.Game.Modes.Arena;
using Curavo.Game.Modes.Campaign;

namespace Curavo.Game.Tests.Home.Hands;

/// <summary>
/// The home screens played as a hand plays them: each click pressed and released frames apart, a hasty second click
/// in the same frame, and a window resized and minimised before a control is used.
/// </summary>
public sealed class RealHandsTests : HomeFixture
{
    /// <summary>
    /// Read from the record on each call, so a test that compares before and after must keep its
    /// own copy first.
    /// </summary>
    private static int Tokens => Record.Consumables.GetConsumableAmount(MetaStateSettings.ArenaTokens, DataLayer.Instance);

    [Theory]
    [InlineData("ButtonNo", 1)]
    [InlineData("ButtonNo", 2)]
    [InlineData("ButtonYes", 1)]
    [InlineData("ButtonYes", 2)]
    [InlineData("escape", 1)]
    public void An_answer_to_a_popup_goes_no_further_than_the_popup(string answer, int seed)
    {
        // These screens give a click that slipped through the popup something to open, which the
        // check of the current screen and history would then notice.
        StartAt(10, null, ScreenName.CampaignList, ScreenName.Event, ScreenName.Vazavuv);
        Player.Hands = new RealHands(seed);
        var format = MetaStateSettings.StoreRateLinkFormat;
        // The setting is static and outlives this test, so the finally block puts it back even
        // when an assertion fails.
        MetaStateSettings.StoreRateLinkFormat = "";
        try
        {
            Manager.ShowRatingsPanel();
            Player.WaitUntil(() => Player.CanClick("ButtonNo"));
            if (answer == "escape")
            {
                Player.Press(Key.Escape);
            }
            else
            {
                Player.Click(answer);
            }

            // A second passes before the checks, so a delayed effect of the answer has time to
            // appear.
            Player.Wait(1);

            Assert.False(Player.Sees("RateGamePanel"));
            Assert.Equal((ScreenName.Main, 0), (Manager.CurrentScreen, Manager.HistoryOfNavigation.Count));
        }
        finally
        {
            MetaStateSettings.StoreRateLinkFormat = format;
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void One_click_on_back_goes_back_one_screen(int seed)
    {
        OpenArena();
        // Swapped in after OpenArena, so the seed shapes the clicks under test and not the way
        // there.
        Player.Hands = new RealHands(seed);
        Player.Click("RankingButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaRanking && Player.CanClick("TopNavBackButton"));

        Player.Click("TopNavBackButton");
        Player.Wait(1);

        Assert.Equal(ScreenName.Arena, Manager.CurrentScreen);
        // A click taken twice would go on from the arena to the hub and use up this last entry.
        Assert.Equal([ScreenName.Main], Manager.HistoryOfNavigation);
    }

    [Fact]
    public void Two_clicks_on_ready_in_one_frame_start_one_match_and_take_one_ticket()
    {
        OpenArena();
        Player.Click("StartButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaOpponentSelect && Player.CanClick("ArenaOpponent0/Button"));
        Player.Click("ArenaOpponent0/Button");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaOffenseSquad && Player.CanClick("ArenaOffenseSquadScreenReadyButton"));
        var tokens = Tokens;

        // Zero seconds apart puts both clicks in one frame, before the screen can change in answer
        // to the first.
        Player.DoubleClick("ArenaOffenseSquadScreenReadyButton", secondsApart: 0);
        // The battle must have run for over a second, which leaves time for a second start to take
        // its token. Loading may last up to 60 seconds.
        Player.WaitUntil(() => StageManager.Instance() is { Stage.IsRunning: true } battle && battle.Stage.TotalElapsedTime > 1, 60);

        Assert.Equal(tokens - 1, Tokens);
        Assert.Empty(Shown);
        // A refusal in the warnings fails the test even when the token count is right.
        Assert.DoesNotContain(Warnings, warning => warning.Contains("refused", StringComparison.Ordinal));
    }

    [Fact]
    public void A_double_click_on_fight_opens_the_squad_and_does_not_press_its_ready_in_the_same_place()
    {
        StartAt(10, null, [CampaignListScreen.Create, CampaignScreen.Create, CampaignSquadSelectorScreen.Create, ShopScreen.Create, VazavuvScreen.Create]);
        Player.Click("CampaignButton");
        Player.Click("Campaign1/Caption/Go");
        Player.WaitUntil(() => CampaignScreen.Instance?.CurrentMission is not null && Player.CanClick("FightButton"));
        // Taken before the click, because the screen that holds this button is about to be
        // replaced.
        var fight = Player.Find("FightButton").CanvasRect.Center;

        Player.DoubleClick("FightButton");
        Player.WaitUntil(() => Player.CanClick("CampaignSquadSelectorReadyButton"));
        Player.Wait(1);

        // Proves that the case is real: the ready button covers the very point that was clicked.
        // Without this overlap the two checks below would pass whatever became of the second
        // click.
        Assert.True(Player.Find("CampaignSquadSelectorReadyButton").CanvasRect.Contains(fight));
        Assert.Equal(ScreenName.CampaignSquadSelector, Manager.CurrentScreen);
        Assert.False(StageManager.Instance() is { Stage: not null });
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1100, 618)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void Each_settings_list_opens_inside_the_window_after_it_was_resized_and_minimised(int width, int height)
    {
        StartAt(10);
        // The width doubles as the seed, so each window size replays the same hand on every run.
        Player.Hands = new RealHands(width);
        GameWindow.PixelSize = new Vector2(width, height);
        // The pointer leaves before the window is minimised and is moved back in after it is
        // restored, so the first click sets out from a known place.
        Input.PostPointerLeft();
        GameWindow.Minimise();
        Player.Wait(2);
        GameWindow.Restore();
        Player.MoveTo(Vector2.Zero);
        Player.Click("TopNavSettingButton");

        foreach (var dropdown in new[] { "LanguageDropdown", "GraphicDropdown" })
        {
            Player.Click(dropdown);
            Player.WaitUntil(() => Player.CanClick(dropdown + "/Option0"), 5, what: $"the list of {dropdown} to open");
            var list = Player.FindAll(dropdown + "/Options")[0].CanvasRect;
            // Both rectangles are upright, so the two opposite corners being inside means the
            // whole list is.
            Assert.True(GameWindow.CanvasArea.Contains(list.Min) && GameWindow.CanvasArea.Contains(list.Max), $"The list of {dropdown} lies at {list}.");
            // The list must be gone before the loop turns to the next dropdown, so one open list
            // cannot get in the way of the other.
            Player.Press(Key.Escape);
            Player.WaitUntil(() => !Player.Sees(dropdown + "/Option0"), 5, what: $"the list of {dropdown} to close");
        }
    }

    /// <summary>
    /// Starts a level 30 account and returns once the arena is the current screen and its start
    /// button takes clicks, so callers can click straight away. ArenaButton is clicked from the
    /// hub, which leaves Main as the one entry in the history.
    /// </summary>
    private void OpenArena()
    {
        StartAt(30, null, [
            ArenaScreen.Create, ArenaOpponentSelectScreen.Create, ArenaOffenseSquadScreen.Create, ArenaDefenseSquadScreen.Create,
            ArenaRankScreen.Create, ArenaRewardScreen.Create, ShopScreen.Create, VazavuvScreen.Create, InboxScreen.Create,
        ]);
        Player.Click("ArenaButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Arena && Player.CanClick("StartButton"));
    }
}
