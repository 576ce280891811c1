/*
 * Drives a GlowEffect with values and checks which nodes it shows and how their images pulse. Each
 * step covers a range of values and lists elements; UpdateValue selects the steps, and host frames
 * then advance the tweens that colour the images. The helpers at the end build steps from nodes or
 * elements and place the effect on a canvas in the active scene.
 */
using Curavo.Game.Ui.Animations;

namespace Curavo.Game.Tests.Animations;

public sealed class GlowEffectTests : IDisposable
{
    private static readonly Color Rest = new(1, 0, 0, 0.8f);
    private static readonly Color Glow = new(0, 0, 1, 1);

    private readonly SteppedHost host = new();
    private readonly Node low = new("Low");
    private readonly Node high = new("High");
    private readonly Node shared = new("Shared");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Both ranges include 50, so that value shows both steps. The shared node is in both lists and
    /// must stay visible while either step holds the value, even though the other one is out of
    /// range. A null row never calls UpdateValue.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData(50f, "Low High Shared")]
    [InlineData(50.5f, "High Shared")]
    [InlineData(20f, "Low Shared")]
    [InlineData(101f, "")]
    public void The_steps_whose_range_holds_the_value_show_their_nodes_ends_included(float? value, string shown)
    {
        var effect = Effect(Step(0, 50, low, shared), Step(50, 100, high, shared));

        if (value is { } driving)
            effect.UpdateValue(driving);
        host.Step();

        Assert.Equal(shown, string.Join(' ', new[] { low, high, shared }.Where(node => node.Active).Select(node => node.Name)));
    }

    /// <summary>
    /// The length of a half pulse runs linearly from 1 at StartAt to 0.2 at EndAt: value 50 in 0 to
    /// 100 gives 1 - 0.5 * 0.8 = 0.6 seconds. A range given backwards works too, so in 100 to 0 the
    /// value 0 is the end and gives 0.2.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 50, 0.6f)]
    [InlineData(100, 0, 100, 1)]
    [InlineData(100, 0, 0, 0.2f)]
    public void A_half_pulse_shortens_from_the_start_of_the_range_to_its_end(float startAt, float endAt, float value, float seconds)
    {
        var image = low.Add(new Image { Color = Color.Black });
        Effect(Step(startAt, endAt, new GlowEffectElement { Element = low, GlowImage = image, GlowStartSpeed = 1, GlowEndSpeed = 0.2f, Color = Rest }))
            .UpdateValue(value);

        // Each half ends on a frame, as the durations are whole frames long.
        var frames = (int)MathF.Round(seconds / host.FrameSeconds);
        // Halfway through the first half the red must lie between the black it started from and
        // Rest, which shows a gradual change and not a jump.
        host.Step(frames / 2);
        Assert.InRange(image.Color.R, 0.1f, 0.99f);
        host.Step(frames - (frames / 2));
        Near(Rest, image.Color);
        // From here the pulse swings between Rest and the same colour with no alpha, one half each
        // way.
        host.Step(frames);
        Near(Rest.WithAlpha(0), image.Color);
        host.Step(frames);
        Near(Rest, image.Color);
    }

    /// <summary>
    /// With the glow speeds left unset the image must take Color, not GlowColor, and its tween must
    /// have ended after a few frames.
    /// </summary>
    [Fact]
    public void Without_a_duration_the_element_settles_on_its_base_colour_and_pulses_no_more()
    {
        var image = low.Add(new Image { Color = Color.Black });
        var element = new GlowEffectElement { Element = low, GlowImage = image, Color = Rest, GlowColor = Glow };
        Effect(Step(0, 100, element)).UpdateValue(30);

        host.Step(3);

        Assert.Equal(Rest, image.Color);
        Assert.False(element.GlowTween!.IsActive);
    }

    [Fact]
    public void A_value_that_moves_inside_a_running_step_keeps_its_pulse_and_one_that_leaves_ends_it()
    {
        var image = low.Add(new Image());
        var element = new GlowEffectElement { Element = low, GlowImage = image, GlowStartSpeed = 1, GlowEndSpeed = 1, Color = Rest };
        var effect = Effect(Step(0, 50, element));
        effect.UpdateValue(10);
        var pulse = element.GlowTween;

        effect.UpdateValue(40);
        // The same tween object proves that the pulse was not restarted by a new value within the
        // range.
        Assert.Same(pulse, element.GlowTween);
        effect.UpdateValue(60);
        host.Step();

        Assert.False(pulse!.IsActive);
        Assert.False(low.Active);
    }

    /// <summary>
    /// Sums the differences in red, blue and alpha, so small errors in several channels add up
    /// against one limit. Green is not compared; the expected colours have none.
    /// </summary>
    private static void Near(Color expected, Color actual) =>
        Assert.True(
            Math.Abs(expected.R - actual.R) + Math.Abs(expected.B - actual.B) + Math.Abs(expected.A - actual.A) < 0.01f,
            $"{actual} is not {expected}");

    private static GlowEffectStep Step(float startAt, float endAt, params Node[] nodes) =>
        Step(startAt, endAt, [.. nodes.Select(node => new GlowEffectElement { Element = node })]);

    private static GlowEffectStep Step(float startAt, float endAt, params GlowEffectElement[] elements) =>
        new() { StartAt = startAt, EndAt = endAt, EffectElement = [.. elements] };

    /// <summary>
    /// Puts the nodes under the canvas even when a test leaves some out of its steps, so that their
    /// Active state can be read in each case.
    /// </summary>
    private GlowEffect Effect(params GlowEffectStep[] steps)
    {
        var root = Scenes.Active.Add(new Node("Monitor").With(new Canvas()));
        foreach (var node in new[] { low, high, shared })
            root.AddChild(node);

        return root.Add(new GlowEffect { GlowEffects = [.. steps] });
    }
}
