using Curavo.Game.Home;

namespace Curavo.Game.Tests.Home;

/// <summary>
/// A window manager that lets a click through to the window it focuses can hand the game that click twice within one
/// frame; a player's own press and release lie frames apart. The test player's clicks did neither.
/// </summary>
public sealed class ReplayedClickTests : HomeFixture
{
    public static TheoryData<string, bool> Answers => new()
    {
        { "ButtonNo", true },
        { "ButtonNo", false },
        { "ButtonYes", true },
        { "ButtonYes", false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void An_answer_to_the_rating_prompt_clicks_nothing_under_it(string answer, bool replayed)
    {
        StartAt(10, null, ScreenName.CampaignList, ScreenName.Event);
        var asked = new List<ScreenName>();

        // The answers lie over the campaign and the events, which take clicks once the loading screen has gone.
        Player.WaitUntil(() => Player.CanClick("CampaignButton") && Player.CanClick("EventsButton"));
        Manager.ShowRatingsPanel();
        Player.WaitUntil(() => Player.CanClick(answer));
        Player.Wait(1);

        MainScreen.Instance!.NavigationChange += (_, target, _) => asked.Add(target);
        ClickLikeHands(Player.Find(answer), replayed);
        Player.Wait(2);

        Assert.Empty(asked);
        Assert.Equal(ScreenName.Main, Manager.CurrentScreen);
        Assert.False(Player.Sees("RateGamePanel"));
        Assert.Equal(answer == "ButtonYes", GameData.Current.RatePanel_UserRatedApp);
    }

    public static TheoryData<int, int, bool> Windows => new()
    {
        { 1280, 720, true },
        { 1280, 720, false },
        { 1920, 1080, true },
        { 3440, 1440, true },
        { 960, 540, true },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Each_settings_list_opens_inside_a_resized_and_restored_window(int width, int height, bool replayed)
    {
        StartAt(10);
        GameWindow.PixelSize = new Vector2(width, height);
        GameWindow.Minimise();
        Player.Wait(2);
        GameWindow.Restore();
        Player.Wait(0.5f);
        Player.Click("TopNavSettingButton");

        foreach (var name in (string[])["LanguageDropdown", "GraphicDropdown"])
        {
            Player.WaitUntil(() => Player.CanClick(name));
            var dropdown = Player.Find(name).Require<Dropdown>();
            ClickLikeHands(dropdown.Node, replayed);
            Player.Host.Step(3);

            Assert.True(dropdown.IsOpen, $"{name} did not open");
            var list = Player.Find(name + "/OpenList/List");
            Assert.True(GameWindow.CanvasArea.Contains(list.CanvasRect), $"{name} opened at {list.CanvasRect}, outside {GameWindow.CanvasArea}");
            Assert.True(Player.CanClick(name + "/Option1"));
            Player.Press(Key.Escape);
            Assert.False(dropdown.IsOpen);
        }
    }

    // Replayed: press and release twice in one frame. Otherwise a player's click: frames between press and release.
    private void ClickLikeHands(Node node, bool replayed)
    {
        Input.PostPointerMove(GameWindow.CanvasToPixel(node.CanvasRect.Center));
        Player.Host.Step();
        Input.PostPointerDown();
        if (replayed)
        {
            Input.PostPointerUp();
            Input.PostPointerDown();
        }
        else
        {
            Player.Host.Step(4);
        }

        Input.PostPointerUp();
        Player.Host.Step();
    }
}
