using Curavo.Game.Home;

namespace Curavo.Game.Tests.Home;

public sealed class BackStepTests : HomeFixture
{
    // Each way is walked by the player's clicks from the hub; every control named opens the next screen.
    [Theory]
    [InlineData("ArenaButton", "RankingButton")]
    [InlineData("ArenaButton", "RewardsButton")]
    [InlineData("ArenaButton", "SetDefenseButton")]
    [InlineData("ArenaButton", "StartButton")]
    [InlineData("CampaignButton")]
    [InlineData("BlitzButton")]
    [InlineData("EventsButton")]
    [InlineData("ChallengesButton")]
    [InlineData("DoctorButton", FirstDoctor, "StudyButton")]
    [InlineData("DoctorButton", FirstDoctor, "Ability0")]
    [InlineData("ShopButton")]
    [InlineData("ObjectivesButton")]
    [InlineData("AchievementsButton")]
    [InlineData("InboxButton")]
    [InlineData("ChatButton")]
    public void Each_back_press_goes_one_screen_back_the_way_the_player_came(params string[] way)
    {
        StartAt(30, null, [.. HomeScreens.Create().Select(node => (Func<Node>)(() => node))]);
        var shown = new List<ScreenName>();
        Manager.OnNavigationChanged += () => shown.Add(Manager.CurrentScreen);
        var came = new List<ScreenName> { ScreenName.Main };
        foreach (var named in way)
        {
            var control = named == FirstDoctor ? ShownDoctor() : named;
            var from = Manager.CurrentScreen;
            Player.WaitUntil(() => Player.CanClick(control), null, control);
            PressAndRelease(control);
            Player.WaitUntil(() => Manager.CurrentScreen != from);
            came.Add(Manager.CurrentScreen);
            Player.Wait(1);
        }

        Assert.Equal(came.Distinct().Count(), came.Count);
        for (var step = came.Count - 2; step >= 0; step--)
        {
            shown.Clear();
            var from = Manager.CurrentScreen;

            // The ways back: the top bar's button; the Escape key held for a moment; and the button's click handed over
            // twice in one frame, as some window managers hand each click to the game (not on the way to the hub, where
            // the echo would fall on whatever the hub has there).
            switch (step == 0 ? 0 : step % 2 == 1 ? 2 : 1)
            {
                case 0:
                    Player.WaitUntil(() => Player.CanClick("TopNavBackButton"));
                    PressAndRelease("TopNavBackButton");
                    break;
                case 1:
                    Input.PostKeyDown(Key.Escape);
                    Player.Wait(0.1f);
                    Input.PostKeyUp(Key.Escape);
                    break;
                default:
                    Player.WaitUntil(() => Player.CanClick("TopNavBackButton"));
                    Player.Hover("TopNavBackButton");
                    Input.PostPointerDown();
                    Input.PostPointerUp();
                    Input.PostPointerDown();
                    Input.PostPointerUp();
                    break;
            }

            Player.Wait(1);
            Assert.Equal($"{from} -> {came[step]}", $"{from} -> {string.Join(" -> ", shown)}");
            Assert.Equal(came[..step], Manager.HistoryOfNavigation);
        }

        Assert.False(Player.Sees("TopNavBackButton"));
    }

    // A hand's double click on Back, its presses as far apart as hands make them, goes back one screen: the second
    // press falls on the same button of the next screen before the player has seen it.
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.12f)]
    [InlineData(0.2f)]
    [InlineData(0.4f)]
    public void A_double_click_on_back_goes_back_one_screen(float secondsApart)
    {
        StartAt(30, null, [.. HomeScreens.Create().Select(node => (Func<Node>)(() => node))]);
        foreach (var (control, screen) in new[] { ("ArenaButton", ScreenName.Arena), ("RankingButton", ScreenName.ArenaRanking) })
        {
            Player.WaitUntil(() => Player.CanClick(control), null, control);
            PressAndRelease(control);
            Player.WaitUntil(() => Manager.CurrentScreen == screen);
            Player.Wait(1);
        }

        var shown = new List<ScreenName>();
        Manager.OnNavigationChanged += () => shown.Add(Manager.CurrentScreen);
        Player.WaitUntil(() => Player.CanClick("TopNavBackButton"));
        Player.DoubleClick("TopNavBackButton", secondsApart);
        Player.Wait(1);
        Assert.Equal([ScreenName.Arena], shown);
        Assert.Equal([ScreenName.Main], Manager.HistoryOfNavigation);
    }

    // The roster's first card in sight, whoever it is.
    private const string FirstDoctor = "*doctor";

    private string ShownDoctor()
    {
        string? shown = null;
        Player.WaitUntil(() => (shown = Record.DoctorDataState.Select(doctor => doctor.ObjectId).FirstOrDefault(Player.CanClick)) is not null);
        return shown!;
    }

    // A person's press lasts some frames before the button is let go.
    private void PressAndRelease(string name)
    {
        Player.Hold(name, 0.1f);
        Player.Release();
    }
}
