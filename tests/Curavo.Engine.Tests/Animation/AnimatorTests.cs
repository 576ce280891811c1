/*
 * Checks how an Animator picks, blends, times and ends its clips, by stepping the host and reading
 * where two nodes stand. The constructor builds a body with an arm and a heart, moved by clips on
 * the default layer and on "Organs". The tracks are straight slides along X, so a node's position
 * tells both the time within a clip and its weight in a fade.
 */
using System.Numerics;
using Curavo.Engine.Animation;

namespace Curavo.Engine.Tests.Animation;

public sealed class AnimatorTests : SteppedTest
{
    private readonly Node arm = new("Arm");
    private readonly Node heart = new("Heart");
    private readonly Animator animator;

    public AnimatorTests()
    {
        animator = Screen.AddChild(new Node("Body", arm, heart)).Add(new Animator(
            new Clip("Beat", 1) { Loops = true, Layer = "Organs", Tracks = [Slide("Heart", 1, 0, 10)] },
            new Clip("Attack", 1) { Tracks = [Slide("Arm", 1, 100, 200)] },
            new Clip("Idle", 2) { Loops = true, Tracks = [Slide("Arm", 2, 0, 20)] },
            new Clip("Slump", 1)));
    }

    [Fact]
    public void Every_layer_starts_its_first_loop_and_a_float_drives_the_clip_of_its_name()
    {
        animator.SetFloat("Beat", 0.5f);
        Host.Run(2.5f);

        Assert.Equal(["Idle", "Beat"], animator.Layers.Select(layer => layer.State));
        // Idle lasts 2 s, so 2.5 s is 1.25 rounds and the arm stands at a quarter of 20. The float
        // halves the speed of Beat: 1.25 s of its 1 s loop puts the heart at a quarter of 10.
        Assert.Equal(1.25f, animator.Layers[0].NormalizedTime, 0.001f);
        Assert.Equal(5, arm.LocalPosition.X, 0.01f);
        Assert.Equal(2.5f, heart.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_cross_fade_takes_its_share_of_the_state_left_and_a_one_shot_holds_its_end()
    {
        var layer = animator.Layers[0];
        animator.CrossFade("Attack", 0.2f);
        Assert.Equal(("Attack", 0), (layer.State, arm.LocalPosition.X));

        Host.Run(0.2f);
        // The fade lasts 0.2 of Idle's 2 s, so 0.2 s is half of it. Attack has reached 120 and
        // Idle counts as the 0 it was left at: half of each gives 60.
        Assert.Equal(0.5f, layer.TransitionProgress, 0.001f);
        Assert.Equal(60, arm.LocalPosition.X, 0.01f);
        Assert.False(layer.HasFinished);

        Host.Run(1.3f);
        Assert.True(layer.HasFinished);
        Assert.Equal(200, arm.LocalPosition.X);
    }

    [Fact]
    public void What_the_new_clip_does_not_move_fades_back_to_rest()
    {
        animator.Play("Attack", normalizedTime: 1);
        animator.CrossFadeSeconds("Slump", 0.4f);
        Host.Run(0.2f);
        // Slump has no tracks, so the arm goes from Attack's end at 200 towards its rest at 0, and
        // is halfway after half the fade.
        Assert.Equal(100, arm.LocalPosition.X, 0.01f);

        Host.Run(0.3f);
        Assert.Equal(0, arm.LocalPosition.X);
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 1, 5)]
    [InlineData(true, 0, 0)]
    public void Only_an_unscaled_animator_with_some_speed_moves_in_a_pause(bool unscaled, float speed, float expected)
    {
        (Time.Scale, animator.Unscaled, animator.Speed) = (0, unscaled, speed);
        Host.Run(0.5f);
        Assert.Equal(expected, arm.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_clip_from_code_runs_back_from_its_end_and_can_hand_over_to_the_next()
    {
        var progress = -1f;
        var open = new Clip("Open", 1) { SpeedParameter = "Direction", Apply = value => progress = value };
        animator.Add(open);
        animator.Play("Open");
        Host.Run(3);
        animator.SetFloat("Direction", -1);
        Host.Run(0.3f);
        // Counting back from 1 gives 0.7 only if the clip was held at its end; time run on to 3 s
        // would still be past it.
        Assert.Equal(0.7f, progress, 0.001f);

        animator.SetFloat("Direction", 1);
        // The copy has the same name and takes the place of the first, so Play now finds the clip
        // with a follower.
        animator.Add(open with { Next = "Idle" });
        animator.Play("Open");
        Host.Run(1.2f);
        Assert.Equal((1, "Idle"), (progress, animator.Layers[0].State));
    }

    [Fact]
    public void A_state_that_the_layer_lacks_is_a_warning_and_changes_nothing()
    {
        animator.Play("Attack", animator.LayerIndex("Organs"));

        Assert.Equal(["Idle", "Beat"], animator.Layers.Select(layer => layer.State));
        Assert.Contains(Host.Log, entry => entry.Kind == LogKind.Warning);
    }

    private static Track Slide(string node, float seconds, float from, float to) =>
        Track.Move(node, (0, Vector3.UnitX * from), (seconds, Vector3.UnitX * to));
}
