/*
 * Checks when a routine resumes after each kind of wait and what ends it early. Owner is a bare
 * component on a node under Screen; its Run starts the enumerator made by Frames, which notes
 * frame numbers in Events. Host then moves the frames on, and AssertEvents compares the notes made
 * since the last comparison.
 */
using System.Collections;
using Curavo.Engine.Timing;

namespace Curavo.Engine.Tests.Timing;

public sealed class RoutineTests : SteppedTest
{
    private readonly Owner owner = new();

    public RoutineTests() => Screen.AddChild(new Node("Owner").With(owner));

    [Fact]
    public void A_routine_runs_at_once_and_each_wait_takes_its_own_time()
    {
        // The shared 0.3 s wait counts afresh each time, from frame 3 to 6 and from 6 to 9. An
        // end-of-frame wait begun at the end of frame 1 lasts until the end of frame 2. The nested
        // routine notes 9 and 11 itself before the outer one goes on, hence the doubled numbers.
        var shortWait = Wait.Seconds(0.3f);
        owner.Run(Frames(null, Wait.EndOfFrame, Wait.EndOfFrame, Wait.Seconds(0), shortWait, shortWait, Frames(Wait.Frames(2))));
        AssertEvents("0");
        Host.Run(2);
        AssertEvents("1 1 2 3 6 9 9 11 11");
    }

    [Fact]
    public void At_time_scale_0_only_real_waits_end()
    {
        Time.Scale = 0;
        var scaled = owner.Run(Frames(Wait.Seconds(0.6f)));
        var real = owner.Run(Frames(Wait.RealSeconds(0.6f)));
        Host.Run(5);
        Assert.Equal((false, true), (scaled.IsDone, real.IsDone));

        // Two steps of 0.1 s at scale 3 make up the 0.6 s.
        Time.Scale = 3;
        Host.Step(2);
        Assert.True(scaled.IsDone);
    }

    [Theory]
    [InlineData("hide and show an ancestor", "0")]
    [InlineData("destroy the component", "0")]
    [InlineData("stop", "0")]
    [InlineData("disable the component", "0 1")]
    public void A_routine_ends_with_its_owner(string what, string expected)
    {
        var routine = owner.Run(Frames(Wait.NextFrame));
        switch (what)
        {
            case "hide and show an ancestor":
                Screen.Hidden().Active = true;
                break;
            case "destroy the component":
                owner.DestroyNow();
                break;
            case "stop":
                routine.Stop();
                break;
            default:
                // Disabling the component alone leaves its routine running, so frame 1 is noted
                // too.
                owner.Enabled = false;
                break;
        }

        Host.Step(2);
        AssertEvents(expected);
    }

    [Fact]
    public void A_routine_never_begins_on_a_hidden_node()
    {
        owner.Node.Active = false;
        Assert.True(owner.Run(Frames()).IsDone);
        AssertEvents("");
    }

    /// <summary>Notes the frame at its start and after each wait.</summary>
    private IEnumerator Frames(params object?[] waits)
    {
        Events.Add($"{Time.Frame}");
        foreach (var wait in waits)
        {
            yield return wait;
            Events.Add($"{Time.Frame}");
        }
    }

    private sealed class Owner : Component;
}
