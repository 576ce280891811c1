/*
 * Checks when a screen reports the end of its disappearance and when it takes input. Each test
 * gets a visible screen from Open and drives it with Appear and Disappear, whose first argument is
 * the time in seconds. The second argument of Disappear decides whether input is switched off at
 * the end.
 */
namespace Curavo.Game.Tests.Home;

public sealed class ScreenBaseTests : ScreenFixture
{
    [Fact]
    public void A_quick_disappearance_reports_before_input_goes_and_a_slow_one_reports_when_its_time_has_run()
    {
        var screen = Open();
        var enabledWhenFinished = new List<bool>();
        // Records the state of input at the moment of the report. A true here and a false right
        // after the call prove that the report comes first.
        screen.OnDisappearFinish += () => enabledWhenFinished.Add(screen.IsEnable);

        screen.Disappear(0, true);
        Assert.Equal([true], enabledWhenFinished);
        Assert.False(screen.IsEnable);

        screen.Appear(0);
        screen.Disappear(0.25f, false);
        // After 0.2 of 0.25 seconds there is still only the first report; the next 0.1 passes the
        // end.
        Player.Wait(0.2f);
        Assert.Single(enabledWhenFinished);
        Player.Wait(0.1f);
        Assert.Equal([true, true], enabledWhenFinished);
        Assert.True(screen.IsEnable);
    }

    [Fact]
    public void Showing_again_during_a_slow_disappearance_keeps_the_screen_usable_though_the_end_is_still_reported()
    {
        var screen = Open();
        var finished = 0;
        screen.OnDisappearFinish += () => finished++;

        screen.Disappear(0.25f, true);
        Player.Wait(0.1f);
        screen.Appear(0.1f);
        // Waits well past the end of the interrupted disappearance, which still reports but must
        // not take input from the screen shown again.
        Player.Wait(0.5f);

        Assert.Equal(1, finished);
        Assert.True(screen.IsVisible && screen.IsEnable);
        Assert.True(Player.CanClick("VazavuvNext"));
    }

    [Fact]
    public void Input_off_on_a_shown_screen_keeps_its_parts_running_and_on_a_hidden_one_switches_them_off()
    {
        var screen = Open();
        var button = Player.Find("VazavuvNext");

        screen.SetScreenEnable(false);
        // Losing input stops clicks only; the button stays active in the tree until the screen is
        // hidden.
        Assert.True(button.IsActiveInTree);
        Assert.False(Player.CanClick("VazavuvNext"));

        screen.Disappear(0, true);
        Assert.False(button.Get<Button>()!.Enabled && button.IsActiveInTree);
    }

    private PlainScreen Open()
    {
        var node = PlainScreen.Create(ScreenName.Vazavuv);
        Screen.AddChild(node);
        var screen = node.Require<PlainScreen>();
        screen.Init(new UserStageOptions(), StageMode.Kill, true);
        screen.Appear(0);
        return screen;
    }
}
