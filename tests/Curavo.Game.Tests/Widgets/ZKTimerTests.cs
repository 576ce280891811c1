/*
 * Checks a countdown timer on two levels: its static text rules are called directly, and a live
 * timer is watched through its digits and the scale of their container. Timer builds the sound
 * manager, the container and the timer itself. Shown joins the digits into one string. Pulses
 * starts the timer and steps it frame by frame to note each warning pulse.
 */
namespace Curavo.Game.Tests.Widgets;

public sealed class ZKTimerTests : ScreenFixture
{
    /// <summary>
    /// 800 samples at 8000 a second last a tenth of a second, well under the one second between
    /// warning steps.
    /// </summary>
    private static readonly Sound Beep = Sound.FromSamples("Beep", new float[800], 8000);

    private ZKTimer Timer(Action<ZKTimer>? set = null, int digits = 2, bool separate = true)
    {
        Screen.AddChild(new Node("Sounds").With(new SoundManager()));
        var container = Kit.Row("Digits", 0).Sized(200, 60);
        Screen.AddChild(container);
        var timer = new ZKTimer
        {
            TimerText = () => new Node("Digit").Sized(20, 60).With(new Label { FontSize = 40, Color = Palette.Paper }).Require<Label>(),
            TextContainer = container,
            NumberOfDigit = digits,
            SeparateEachCharacter = separate,
        };
        // A test's settings go in before the timer joins the screen, because values such as
        // StartOnCreation have to be there when it is created.
        set?.Invoke(timer);
        Screen.AddChild(new Node("Timer").With(timer));
        return timer;
    }

    private static string Shown(ZKTimer timer) => string.Concat(timer.AllText.Select(text => text.Text));

    /// <summary>
    /// With 1 the value is rounded up, so 9.01 gives 10. With 10 it is rounded to the nearest tenth
    /// and a half goes to the even one: 4.45 is 44.5 tenths and gives 4.4, while 0.35 is 3.5 tenths
    /// and gives 0.4. A whole number is filled up with zeros to the step's decimals, as 3.00, but
    /// 3.5 stays as it is. A small negative value shows no minus sign.
    /// </summary>
    [Theory]
    [InlineData(9.01f, 1, "10")]
    [InlineData(9f, 1, "9")]
    [InlineData(4.45f, 10, "4.4")]
    [InlineData(4.25f, 10, "4.2")]
    [InlineData(4f, 10, "4.0")]
    [InlineData(3f, 100, "3.00")]
    [InlineData(3.5f, 100, "3.5")]
    [InlineData(0.35f, 10, "0.4")]
    [InlineData(-0.4f, 1, "0")]
    [InlineData(-0.04f, 10, "0.0")]
    public void A_value_is_rounded_up_to_whole_units_or_to_even_steps(float value, float roundBy, string shown) =>
        Assert.Equal(shown, ZKTimer.NumberText(value, roundBy));

    /// <summary>
    /// A number too long for its places loses its end, not its start: 1234 becomes 123. A suffix
    /// takes up a place like a digit, so 7s gets one zero in front, not two.
    /// </summary>
    [Theory]
    [InlineData("5", 3, 3, "005")]
    [InlineData("1234", 3, 3, "123")]
    [InlineData("42", 2, 2, "42")]
    [InlineData("7s", 3, 3, "07s")]
    public void Character_places_show_the_number_right_aligned_behind_zeros_or_its_first_characters(
        string text, int digits, int texts, string places) =>
        Assert.Equal(places, string.Concat(ZKTimer.Places(text, digits, texts).Select(place => place.Character)));

    [Theory]
    [InlineData(true, "005")]
    [InlineData(false, "5")]
    public void One_text_pads_with_zeros_only_when_asked(bool pad, string shown) =>
        Assert.Equal(shown, ZKTimer.OneText("5", 3, 1, pad));

    [Fact]
    public void A_countdown_of_ten_seconds_shows_each_whole_number_and_completes_once_at_the_end()
    {
        var completed = 0;
        var timer = Timer(timer => (timer.StartTime, timer.StartOnCreation) = (10, true));
        // No frame has passed since the timer was added, so the handler is in place before the
        // countdown can move.
        timer.OnTimerComplete += () => completed++;
        Player.Wait(0.05f);
        Assert.Equal(2, timer.AllText.Count);
        Assert.Equal("10", Shown(timer));

        // About 1.15 seconds in, 8.85 remain, which rounds up to 09. After the next wait about
        // 0.35 remain, so it must not have completed yet; the last wait goes past the end.
        Player.Wait(1.1f);
        Assert.Equal("09", Shown(timer));
        Player.Wait(8.5f);
        Assert.Equal(0, completed);
        Player.Wait(1);
        Assert.Equal("00", Shown(timer));
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_stopped_countdown_keeps_its_text_and_never_completes_and_a_new_start_begins_again()
    {
        var completed = 0;
        var timer = Timer(timer => (timer.StartTime, timer.StartOnCreation) = (5, true), digits: 1);
        timer.OnTimerComplete += () => completed++;
        Player.Wait(2.5f);
        timer.StopTimer();
        Assert.Equal("3", Shown(timer));
        // Longer than the 2.5 seconds that were left, so a countdown still running unseen would
        // complete here.
        Player.Wait(5);
        Assert.Equal(("3", 0), (Shown(timer), completed));

        // A start goes back to StartTime and does not resume: after 0.2 seconds 4.8 remain, shown
        // as 5, where resuming would show 3.
        timer.StartTimer();
        Player.Wait(0.2f);
        Assert.Equal("5", Shown(timer));
    }

    [Fact]
    public void In_one_text_mode_the_number_and_its_suffix_share_one_text()
    {
        // StartOnCreation is not set, so the text seen here is the one that creation alone puts
        // up.
        var timer = Timer(timer => (timer.StartTime, timer.AddToText) = (7, "s"), digits: 3, separate: false);
        Player.Wait(0.05f);
        Assert.Single(timer.AllText);
        Assert.Equal("07s", Shown(timer));
        timer.NumberOfDigit = 3;
        // Creating the timer a second time must replace the old text: a label left over from the
        // first would show as a second active one in the container.
        timer.CreateTimer();
        Assert.Single(timer.AllText);
        Assert.Single(timer.TextContainer.GetAllInChildren<Label>(), label => label.Node.IsActiveInTree);
    }

    [Fact]
    public void Under_the_threshold_each_whole_step_pulses_once_and_without_a_sound_nothing_pulses()
    {
        // From 13 down to 6.5 the countdown crosses 10, 9, 8 and 7. The threshold itself counts,
        // and 6 would need 7 seconds.
        var timer = Timer(timer => (timer.StartTime, timer.PlayWarningUnder, timer.WarningSound) = (13, 10, Beep));
        Assert.Equal([10f, 9f, 8f, 7f], Pulses(timer, 6.5f));

        var silent = Timer(timer => (timer.StartTime, timer.PlayWarningUnder) = (13, 10));
        Assert.Empty(Pulses(silent, 6.5f));
    }

    [Fact]
    public void A_start_that_lies_on_a_step_pulses_at_creation_and_again_at_the_first_step()
    {
        var timer = Timer(timer => (timer.StartTime, timer.PlayWarningUnder, timer.WarningSound) = (10, 10, Beep));
        Player.Wait(0.05f);
        // The timer has not been started yet, so this enlarged scale comes from creation alone.
        Assert.True(timer.TextContainer.LocalScale.X > 1);
        // The next mark is the first step strictly above the value: 10 gives 11, and 9.5 gives 10.
        // A start at 10 therefore still has the mark 10 ahead of it and pulses again on the way
        // down.
        Assert.Equal(11f, ZKTimer.NextWarningMark(10, 1));
        Assert.Equal(10f, ZKTimer.NextWarningMark(9.5f, 1));
        Assert.Equal([10f], Pulses(timer, 0.2f).Select(MathF.Ceiling));
    }

    // The values shown, rounded up, at which the digits' container popped up to its warning scale.
    private List<float> Pulses(ZKTimer timer, float seconds)
    {
        var pulses = new List<float>();
        timer.StartTimer();
        var before = timer.TextContainer.LocalScale.X;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Host.FrameSeconds)
        {
            Player.Wait(Host.FrameSeconds);
            var scale = timer.TextContainer.LocalScale.X;
            // A pulse is counted on the frame where the scale rises to its full size; frames on
            // which it holds or shrinks are passed over. The frame falls just after the mark, at
            // 9.98 for instance, so rounding up gives back the mark, 10.
            if (scale > before && scale >= timer.WarningScale - 0.001f)
                pulses.Add(MathF.Ceiling(timer.StartTime - timer.TimerTween!.Elapsed));
            before = scale;
        }

        return pulses;
    }
}
