/*
 * Checks how tweens, delayed calls and sequences move values and raise their callbacks as frames
 * pass. Most tests animate the value field through Linear, whose even pace makes each 0.1 s step
 * easy to reckon. AssertFrames steps the host and compares value after each step, while Note puts
 * callbacks into Events for AssertEvents. Tests that need a target animate a node instead.
 */
using System.Numerics;
using Curavo.Engine.Timing;

namespace Curavo.Engine.Tests.Timing;

public sealed class TweenTests : SteppedTest
{
    private float value;

    [Fact]
    public void The_start_value_is_read_when_the_delay_ends()
    {
        // The delay ends on the second step, so the 2 set after the first one is the start value.
        // The remaining 8 units take four steps of 2.
        Linear(10, 0.4f).Delayed(0.2f).OnStart(Note("start")).OnComplete(Note("done"));
        Host.Step();
        AssertEvents("");
        value = 2;
        AssertFrames(2, 4, 6, 8, 10, 10);
        AssertEvents("start done");
    }

    [Fact]
    public void Kill_with_completion_jumps_to_the_end_without_starting_and_drops_delayed_calls()
    {
        Linear(10, 1).Delayed(5).WithId("id").OnStart(Note("start")).OnUpdate(Note("update")).OnComplete(Note("done"));
        Tweens.After(1, Note("dropped")).WithId("id");
        // An endless tween has no end to jump to, so the kill drops it without calling its setter.
        Tweens.Between(0, 1, 1, _ => Events.Add("endless")).Looped().WithId("id");
        var other = Tweens.After(1, Note("other"));

        Tweens.Kill("id", complete: true);
        Assert.Equal(10, value);
        // Complete runs a delayed call at once, whereas the kill above drops one.
        other.Complete();
        Host.Run(10);

        AssertEvents("update done other");
    }

    [Theory]
    [InlineData("handle", 0, "update done")]
    [InlineData("id", 0.5f, "update done")]
    [InlineData("target", 0.5f, "update done")]
    [InlineData("node", 0.5f, "update done")]
    [InlineData("node", 2, "")]
    public void Kill_with_completion_reaches_the_end_however_the_tween_is_named(string by, float after, string expected)
    {
        var node = Screen.AddChild(new Node("Target"));
        var tween = node.TweenLocalX(10, 1).Delayed(0.2f).Eased(Ease.Linear).WithId("slide")
            .OnStart(Note("start")).OnUpdate(Note("update")).OnComplete(Note("done"));
        Host.Run(after);
        // Takes out the start note, which is there only if the delay has run, so that the expected
        // events hold just what the kill raises. After 2 s the tween has ended by itself, and the
        // kill finds nothing to complete.
        Assert.Equal(after > 0, Events.Remove("start"));
        Events.Clear();
        switch (by)
        {
            case "handle":
                tween.Kill(complete: true);
                break;
            case "id":
                Tweens.Kill("slide", complete: true);
                break;
            case "target":
                Tweens.Kill(node, complete: true);
                break;
            default:
                node.KillTweens(complete: true);
                break;
        }

        Host.Run(2);
        AssertEvents(expected);
        Assert.Equal((10f, false), (node.LocalPosition.X, tween.IsActive));
    }

    [Fact]
    public void At_time_scale_0_scaled_tweens_stand_still_unless_they_take_no_time()
    {
        Time.Scale = 0;
        Linear(10, 1).OnStart(Note("scaled"));
        Tweens.After(0.1f, Note("scaled call"), unscaled: false);
        Tweens.After(0.3f, Note("real"));
        // A tween of zero length has no time to wait for, so it reaches its end even while scaled
        // time stands still.
        Screen.AddChild(new Node("Snapped").As(out var node)).TweenScale(2, 0);
        Host.Run(2);

        AssertEvents("real");
        Assert.Equal(new Vector3(2), node.LocalScale);
    }

    [Fact]
    public void Calls_due_together_run_in_order_and_never_inside_the_call_that_made_them()
    {
        // All three are due within the first 0.1 s step and run in the order they were made, not
        // by delay: first (0.08) comes before second (0). The nested call is made during that step
        // and waits for the next one, even with a delay of 0.
        Tweens.After(0.05f, () => Tweens.After(0, Note("nested")));
        Tweens.After(0.08f, Note("first"));
        Tweens.After(0, Note("second"));
        AssertEvents("");
        Host.Step();
        AssertEvents("first second");
        Host.Step();
        AssertEvents("nested");
    }

    [Fact]
    public void A_tween_made_during_a_frame_is_not_charged_for_that_frame()
    {
        // Posted work runs inside the first step. The tween made there still shows 0 after that
        // step, and its 0.2 s fill the next two.
        MainThread.Post(() => Linear(10, 0.2f));
        AssertFrames(0, 5, 10);
    }

    [Theory]
    [InlineData(2, true, new float[] { 5, 10, 5, 0, 0 })]
    [InlineData(2, false, new float[] { 5, 0, 5, 10, 10 })]
    [InlineData(Tween.Forever, true, new float[] { 5, 10, 5, 0, 5 })]
    public void Loops_restart_or_swing_back(int loops, bool yoyo, float[] expected)
    {
        // Each loop takes two steps of 5. Without yoyo, the end of the first loop already shows
        // the start of the second, so 0 appears where 10 might be expected; only the last loop
        // rests on 10.
        Linear(10, 0.2f).Looped(loops, yoyo);
        AssertFrames(expected);
    }

    [Fact]
    public void A_kept_sequence_chains_start_values_and_can_be_restarted()
    {
        // The second tween reads its start value when its turn comes, so it runs from 10 to 30 in
        // two steps of 10. The third frame is the wait. Kept lets Restart work after the sequence
        // has completed.
        var sequence = Tweens.Sequence()
            .Append(Linear(10, 0.2f))
            .AppendCall(Note("between"))
            .AppendWait(0.1f)
            .Append(Linear(30, 0.2f))
            .InsertCall(0, Note("first"))
            .Kept()
            .OnComplete(Note("done"));

        for (var run = 0; run < 2; run++)
        {
            AssertFrames(5, 10, 10, 20, 30, 30);
            AssertEvents("first between done");
            sequence.Restart();
            Assert.Equal(0, value);
        }

        // Killed right after a restart, the sequence lands on its last value and raises its own
        // completion, but skips the calls inside it.
        sequence.Kill(complete: true);
        Assert.Equal(30, value);
        AssertEvents("done");
    }

    [Fact]
    public void A_periodic_call_keeps_time_pauses_and_restarts_from_zero()
    {
        // Restart at frame 8 drops the 0.2 s already counted, so the next call falls on frame 11.
        // Frame 12 adds 0.1 s, the pause holds that through frame 22, and two more steps reach 0.3
        // s at frame 24.
        var timer = Tweens.Every(0.3f, () => Events.Add($"{Time.Frame}")).WithId("timer");
        Host.Step(8);
        timer.Restart();
        Host.Step(4);
        Tweens.Pause("timer");
        Host.Step(10);
        Tweens.Play("timer");
        Host.Step(2);
        AssertEvents("3 6 11 24");
    }

    [Fact]
    public void A_tween_ends_silently_with_its_target()
    {
        var node = Screen.AddChild(new Node("Doomed"));
        var tween = node.TweenScale(2, 0.3f).OnComplete(Note("done"));
        node.Destroy();
        Host.Run(1);
        Assert.False(tween.IsActive);
        AssertEvents("");
    }

    [Theory]
    [InlineData(270, true, 315)]
    [InlineData(450, false, 225)]
    public void A_turn_goes_the_short_way_unless_told_otherwise(float end, bool shortest, float halfway)
    {
        var node = new Node("Wheel");
        // One step is half the turn. The short way from 0 to 270 is 90 backwards, so halfway is
        // -45, read as 315. Going the long way to 450, halfway is 225.
        node.TweenAngle(end, 0.2f, shortest).Eased(Ease.Linear);
        Host.Step();
        Assert.Equal(halfway, node.Angle, 0.01f);
    }

    [Fact]
    public void Eases_run_from_0_to_1_without_jumps()
    {
        // Reflection takes in each public field of Ease, so a newly added curve is tested without
        // a change here. Flash is made by a method and must be added by hand.
        var eases = typeof(Ease).GetFields().Select(field => (Ease)field.GetValue(null)!).Append(Ease.Flash(3));
        Assert.All(eases, ease =>
        {
            Assert.Equal(0, ease.At(0), 1e-5f);
            Assert.Equal(1, ease.At(1), 1e-5f);
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.05f));
        });
    }

    private Tween Linear(float end, float seconds) =>
        Tweens.To(() => value, next => value = next, end, seconds).Eased(Ease.Linear);

    /// <summary>
    /// The expected array also sets the number of steps, one for each element. Rounding to two
    /// decimals hides float error.
    /// </summary>
    private void AssertFrames(params float[] expected) => Assert.Equal(expected, Array.ConvertAll(expected, _ =>
    {
        Host.Step();
        return MathF.Round(value, 2);
    }));
}
