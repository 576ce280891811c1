/*
 * Bends the characters of a label along a curve and reads back the offset and rotation that each
 * character was given. Bent puts a label and a CurveRichText on one node and lets a tenth of a
 * second pass, so that the styles exist before a test asks for them. Tests that change the curve
 * or the text afterwards wait again for the same reason.
 */
using Curavo.Engine.Animation;
using Curavo.Game.Foundation.Text;

namespace Curavo.Game.Tests.Foundation.Text;

public sealed class CurveRichTextTests : ScreenFixture
{
    private (Label Text, CurveRichText Curve) Bent(string text)
    {
        var label = new Label { Text = text, FontSize = 40, Font = Fonts.Body };
        var curve = new CurveRichText();
        Screen.AddChild(new Node("Text").Sized(600, 80).With(label).With(curve));
        Player.Wait(0.1f);
        return (label, curve);
    }

    [Fact]
    public void The_curve_passes_through_its_keys_and_holds_its_end_values_beyond_them()
    {
        var curve = new CurveRichText().VertexCurve;
        // The five keys alternate between 0 and 2; the last two inputs, -1 and 2, lie outside the
        // keys and take the end values of 0.
        Assert.Equal([0f, 2f, 0f, 2f, 0f, 0f, 0f], new[] { 0, 0.25f, 0.5f, 0.75f, 1, -1, 2 }.Select(curve.Evaluate));
        Assert.InRange(curve.Evaluate(0.125f), 0.5f, 1.5f);
    }

    [Fact]
    public void The_middle_character_stays_on_the_line_while_those_beside_it_rise_and_turn()
    {
        var (_, bend) = Bent("OOOOO");
        Assert.Equal(10, bend.CurveScale);
        // The middle of five characters sits at the curve's middle key, whose value is 0. Its
        // neighbours lie near the quarter keys, where the peak of 2 times the scale of 10 gives
        // the upper bound of 20.
        Assert.Equal(0, bend.StyleOf(2).Offset.Y, 0.01f);
        Assert.InRange(bend.StyleOf(1).Offset.Y, 5, 20);
        Assert.InRange(bend.StyleOf(3).Offset.Y, 5, 20);

        // Rising towards the quarter point the line turns up; past it, down.
        Assert.InRange(bend.StyleOf(0).Rotation, 1, 89);
        // Rotations are read as 0 to 360 degrees, so a downward tilt appears just below 360 and
        // not as a negative number.
        Assert.InRange(bend.StyleOf(1).Rotation, 271, 359);
    }

    [Fact]
    public void A_space_keeps_its_place_and_an_empty_text_is_left_alone()
    {
        var (_, bend) = Bent("OO OO");
        Assert.Equal(new CharacterStyle(), bend.StyleOf(2));

        var (_, empty) = Bent("");
        Assert.Equal(new CharacterStyle(), empty.StyleOf(0));
    }

    [Fact]
    public void Only_a_change_of_the_text_the_scale_or_the_second_key_redraws_the_bend()
    {
        var (text, bend) = Bent("OOOOO");
        var before = bend.StyleOf(0).Offset.Y;
        // This curve differs from the default in its third key alone, 3 in place of 0, so the old
        // bend stays, exactly equal.
        bend.VertexCurve = new AnimationCurve(new(0, 0), new(0.25f, 2), new(0.5f, 3), new(0.75f, 2), new(1, 0));
        Player.Wait(0.1f);
        Assert.Equal(before, bend.StyleOf(0).Offset.Y);

        // Here the second key goes from 2 to -2, which is noticed, and the first character drops
        // below the line.
        bend.VertexCurve = new AnimationCurve(new(0, 0), new(0.25f, -2), new(0.5f, 0), new(0.75f, 2), new(1, 0));
        Player.Wait(0.1f);
        Assert.True(bend.StyleOf(0).Offset.Y < 0);

        // With three characters the middle one is index 1. Index 4 no longer exists and must read
        // as the default style, not as what was left from the longer text.
        text.Text = "OOO";
        Player.Wait(0.1f);
        Assert.Equal(0, bend.StyleOf(1).Offset.Y, 0.01f);
        Assert.Equal(new CharacterStyle(), bend.StyleOf(4));
    }
}
