/*
 * Checks how ZKProgressBar turns a value into fill widths, a colour and a number. The Bar helper
 * builds the bar, sets its steps and calls CreateProgressBar; a test then calls SetValue with a
 * value and a duration, and Part gives the node of one image within one step. The widths are
 * chosen for round numbers: a bar of 206 leaves 200 for a single fill, and one of 204 leaves ten
 * steps of 18.
 */
namespace Curavo.Game.Tests.Widgets;

public sealed class ProgressBarTests : ScreenFixture
{
    // From black to white, so that a colour tells where the ramp was read.
    private static readonly ColorRamp Grey = new(Color.Black, Color.White);

    [Fact]
    public void A_newer_value_supersedes_a_slower_one_and_the_trail_follows_late()
    {
        var bar = Bar(206, trailing: true);
        var (trail, fill) = (Part(bar, 0, 0), Part(bar, 0, 1));
        bar.SetValue(80, 1);
        // The first change is cut off after 0.2 seconds. The later wait outlasts its full second,
        // so a fill still heading for 80 would show up instead of the 40 that 20% gives.
        Player.Wait(0.2f);
        bar.SetValue(20, 0);
        Player.Wait(1.5f);
        Assert.Equal(40, fill.Width, 0.01f);
        Assert.Equal(40, trail.Width, 0.01f);

        bar.SetValue(60, 0.1f);
        // After half a second the fill is at its goal, while the trail has not yet left 40.
        Player.Wait(0.5f);
        Assert.Equal(120, fill.Width, 0.01f);
        Assert.Equal(40, trail.Width, 0.01f);
        Player.Wait(0.5f);
        Assert.Equal(120, trail.Width, 0.01f);
    }

    [Fact]
    public void It_glides_at_a_width_that_needs_rounding_and_is_rebuilt_only_when_that_width_changes()
    {
        var bar = Bar(205.6f);
        bar.SetValue(50, 1);
        Player.Wait(0.5f);
        // Halfway to a width of about 100, the fill must be under way: near 0 would mean that it
        // keeps starting over, near 100 that it jumped.
        Assert.InRange(Part(bar, 0, 0).Width, 10, 90);

        Player.Wait(1);
        bar.Node.Sized(width: 306);
        Player.Wait(1 / 30f);

        Assert.Equal(150, Part(bar, 0, 0).Width, 0.01f);
    }

    /// <summary>
    /// The fill covers the distance from its origin to the value. From the middle, 80 and 20 both
    /// lie 30 points away and give 60, the lower one mirrored. With ten steps, 35 fills three and a
    /// half, or four when only whole steps are allowed. The last column is the first step's x, for
    /// one step 3, 103 or 203 as the origin moves.
    /// </summary>
    [Theory]
    [InlineData(1, ZKProgressFillType.Left, false, 35, "70", "", 3)]
    [InlineData(1, ZKProgressFillType.Middle, false, 50, "0", "", 103)]
    [InlineData(1, ZKProgressFillType.Middle, false, 80, "60", "", 103)]
    [InlineData(1, ZKProgressFillType.Middle, false, 20, "60", "0", 103)]
    [InlineData(1, ZKProgressFillType.Right, false, 100, "0", "", 203)]
    [InlineData(1, ZKProgressFillType.Right, false, 0, "200", "0", 203)]
    [InlineData(10, ZKProgressFillType.Left, false, 35, "18,18,18,9,0,0,0,0,0,0", "", 3)]
    [InlineData(10, ZKProgressFillType.Left, true, 35, "18,18,18,18,0,0,0,0,0,0", "", 3)]
    [InlineData(10, ZKProgressFillType.Middle, false, 20, "0,0,0,0,0,0,0,0,0,0", "", 93)]
    public void The_fill_starts_where_it_is_told_and_steps_fill_in_turn(
        int steps, ZKProgressFillType from, bool onlyWhole, float value, string widths, string mirrored, float firstX)
    {
        var bar = Bar(steps == 1 ? 206 : 204, steps: steps);
        (bar.FillType, bar.DigitalOnlyInStep) = (from, onlyWhole);
        // Forced, because the fill type changed after the bar was built and an unforced call may
        // be skipped when the value is the same.
        bar.SetValue(value, 0, force: true);

        Assert.Equal(widths, string.Join(",", bar.AllProgressBarImage.Select((_, index) => Part(bar, index, 0).Width)));
        // A negative x scale marks a step that fills towards the left.
        var flipped = bar.AllProgressBarImage.Index().Where(step => step.Item.Node.LocalScale.X < 0).Select(step => step.Index);
        Assert.Equal(mirrored, string.Join(",", flipped));
        Assert.Equal(firstX, bar.AllProgressBarImage[0].Node.LocalPosition.X);
    }

    /// <summary>
    /// The ramp is read relative to MaxValue, but the width relative to 100: a value of 100 with a
    /// maximum of 50 is held at 50, takes the ramp's end and fills 90 of 180. With whole steps
    /// only, 35 fills four steps yet reads the ramp at 0.3.
    /// </summary>
    [Theory]
    [InlineData(100, false, 35, 0.35f, 63)]
    [InlineData(50, false, 100, 1, 90)]
    [InlineData(100, true, 35, 0.3f, 72)]
    public void The_colour_is_read_where_the_fill_ends(float maxValue, bool onlyWhole, float value, float rampAt, float filled)
    {
        var bar = Bar(204, steps: 10);
        (bar.MaxValue, bar.DigitalOnlyInStep) = (maxValue, onlyWhole);
        bar.SetValue(value, 0);

        // The last step is empty in these cases, so its colour shows that all steps share the one
        // reading.
        Assert.Equal(Grey.Evaluate(rampAt), bar.AllProgressBarImage[9].Images[0].Image.Color);
        Assert.Equal(filled, bar.AllProgressBarImage.Sum(step => step.Images[0].Image.Node.Width));
    }

    /// <summary>
    /// RoundNumberBy sets the precision: with 10, 57.86 becomes 578.6, is floored to 578 and shown
    /// as 57.8. Reversed, 30 counts down from 100 to 70.
    /// </summary>
    [Theory]
    [InlineData(1, false, 57.8f, "57%")]
    [InlineData(10, false, 57.86f, "57.8%")]
    [InlineData(1, true, 30, "70%")]
    public void The_number_is_floored_and_may_count_down(float roundBy, bool reverse, float value, string shown)
    {
        var bar = Bar(206);
        bar.PercentText = new Label();
        (bar.RoundNumberBy, bar.ReverseNumber) = (roundBy, reverse);
        bar.SetValue(value, 0);
        Assert.Equal(shown, bar.PercentText.Text);

        // The marker survives only if setting the same value again leaves the label unwritten.
        bar.PercentText.Text = "untouched";
        bar.SetValue(value, 0);
        Assert.Equal("untouched", bar.PercentText.Text);
    }

    private static Node Part(ZKProgressBar bar, int step, int image) => bar.AllProgressBarImage[step].Images[image].Image.Node;

    private ZKProgressBar Bar(float width, int steps = 1, bool trailing = false)
    {
        // A function, so that each step gets images of its own. With a trail, image 0 is the trail
        // and image 1 the fill; otherwise the fill is image 0.
        ZKProgressBarStepImage[] Images() =>
            trailing ? [Kit.BarFill(Grey, trailing: true), Kit.BarFill(Grey)] : [Kit.BarFill(Grey)];
        Screen.AddChild(Kit.Bar("Bar", () => Kit.BarStep(Images()), out var bar).Sized(width, 26).At(Anchor.Center));
        (bar.Digital, bar.NumberOfDigitalStep) = (steps > 1, steps);
        // Called once the number of steps is set, since it creates the step images that Part looks
        // up.
        bar.CreateProgressBar();
        return bar;
    }
}
