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

            // Both ways back, in turn: the top bar's button, and the Escape key held for a moment.
            if (step % 2 == 0)
            {
                Player.WaitUntil(() => Player.CanClick("TopNavBackButton"));
                PressAndRelease("TopNavBackButton");
            }
            else
            {
                Input.PostKeyDown(Key.Escape);
                Player.Wait(0.1f);
                Input.PostKeyUp(Key.Escape);
            }

            Player.Wait(1);
            Assert.Equal($"{from} -> {came[step]}", $"{from} -> {string.Join(" -> ", shown)}");
            Assert.Equal(came[..step], Manager.HistoryOfNavigation);
        }

        Assert.False(Player.Sees("TopNavBackButton"));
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
