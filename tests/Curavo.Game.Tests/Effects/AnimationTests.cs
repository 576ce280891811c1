/*
 * Checks how EffectManager shows, stops and pools ability animations, by running the host for set
 * times and reading the state in between. The constructor sets up the pool, the manager and one
 * target node, which the tests share as the place to show things. The times are cumulative within
 * a test, so changing one Run moves the checks after it.
 */
namespace Curavo.Game.Tests.Effects;

public sealed class AnimationTests : ScreenFixture
{
    private readonly EffectManager effects;
    private readonly Node target;

    public AnimationTests()
    {
        Screen.AddChild(new Node("Pools")).Add(new ZKPoolingSystem());
        effects = Screen.AddChild(EffectManager.Create().Node).Require<EffectManager>();
        target = Screen.AddChild(new Node("Node"));
        // The position is off the origin, so that an offset added to it gives a different result
        // from one used as the position itself.
        target.Position = new Vector3(0.2f, 0.1f, 1);
        Host.Step();
    }

    [Fact]
    public void An_animation_stops_after_its_running_time_and_goes_back_to_its_pool_after_its_stay()
    {
        // The offset is added to the target's position and leaves the depth alone: (0.2 + 0.1, 0.1
        // + 0.2, 1) gives (0.3, 0.3, 1).
        var clock = effects.ShowAnimation(AbilityAnimationType.Clock, target, true, movePos: new Vector2(0.1f, 0.2f));

        Assert.True(Vector3.Distance(new Vector3(0.3f, 0.3f, 1), clock.Node.Position) < 1e-4);
        Host.Run(2.45f);
        Assert.False(clock.IsStopped);
        Host.Run(0.1f);
        // At 2.55 s the clock has stopped but is still listed as active; by 3.05 s its stay is
        // over and its node is switched off.
        Assert.Equal((true, true), (clock.IsStopped, effects.AllActiveAnimations.Contains(clock)));
        Host.Run(0.5f);
        Assert.Equal((false, false), (effects.AllActiveAnimations.Contains(clock), clock.Node.Active));
    }

    [Fact]
    public void Each_showing_starts_from_the_templates_scale_and_runs_forwards()
    {
        var first = (AbilityAnimatorAnimation)effects.ShowAnimation(AbilityAnimationType.Clock, target, true, 1.5f);
        first.StartAnimationReverse(-1);
        Assert.Equal((1.5f, -1f), (first.Node.LocalScale.X, first.Animator.GetFloat(AbilityAnimatorAnimation.DirectionParameter)));
        // Long enough for the run and the stay, so the next showing takes the same object from the
        // pool, still carrying scale 1.5 and direction -1 unless they are reset.
        Host.Run(3.1f);

        var second = (AbilityAnimatorAnimation)effects.ShowAnimation(AbilityAnimationType.Clock, target, true);

        Assert.Same(first, second);
        Assert.Equal((1f, 1f), (second.Node.LocalScale.X, second.Animator.GetFloat(AbilityAnimatorAnimation.DirectionParameter)));
    }

    [Fact]
    public void The_automatic_stop_of_a_showing_stopped_early_leaves_the_next_showing_of_the_same_object_alone()
    {
        var first = effects.ShowAnimation(AbilityAnimationType.Clock, target, true);
        Host.Run(0.5f);
        effects.StopAnimation(target, AbilityAnimationType.Clock);
        Host.Run(1);

        var second = effects.ShowAnimation(AbilityAnimationType.Clock, target, true);
        // This is 3 s after the first showing began, past the 2.5 s or so at which it would have
        // stopped by itself, while the second is only 1.5 s old. A leftover stop would have hit it
        // by now.
        Host.Run(1.5f);

        Assert.Same(first, second);
        Assert.Equal((false, true), (second.IsStopped, effects.AllActiveAnimations.Contains(second)));
        Host.Run(1.1f);
        Assert.True(second.IsStopped);
    }

    [Fact]
    public void Stopping_by_target_stops_the_first_of_two_showings_and_nothing_when_none_matches()
    {
        var first = effects.ShowAnimation(AbilityAnimationType.Taunt, target, false);
        var second = effects.ShowAnimation(AbilityAnimationType.Taunt, target, false);

        effects.StopAnimation(target, AbilityAnimationType.Smoke);
        effects.StopAnimation(target, AbilityAnimationType.Taunt);

        Assert.Equal((true, false), (first.IsStopped, second.IsStopped));
        Host.Run(1);
        // Only the stopped marker has left the list after a second; the other stays active.
        Assert.Equal([second], effects.AllActiveAnimations);
    }

    [Theory]
    [InlineData(AbilityAnimationType.Taunt)]
    [InlineData(AbilityAnimationType.Smoke)]
    public void A_marker_runs_until_its_bar_stops_it_but_stops_by_itself_over_a_map_node(AbilityAnimationType type)
    {
        var node = Screen.AddChild(new Node("Disease")).Add(new HealthConditionNodeBase2D()).Node;

        var onBar = effects.ShowAnimation(type, target, false);
        var onNode = effects.ShowAnimation(type, node, true);
        // The wait is taken from the animation's own running time, so it holds for both types.
        Host.Run(onNode.ActiveTime + 0.1f);

        Assert.Equal((false, true), (onBar.IsStopped, onNode.IsStopped));
    }

    [Fact]
    public void A_fading_animation_is_fully_seen_from_an_eighth_of_its_time_to_three_quarters_and_gone_at_its_end()
    {
        // The shield runs for 1.6 s.
        var shield = (AbilityAnimatorAnimation)effects.ShowAnimation(AbilityAnimationType.Shield, target, true);

        // An eighth of 1.6 s is 0.2 s and three quarters is 1.2 s, so the samples at 0.1, 0.7 and
        // 1.65 s fall in the fade in, the full stretch and after the end.
        Host.Run(0.1f);
        Assert.InRange(shield.CanvasGroup.Alpha, 0.01f, 0.99f);
        Host.Run(0.6f);
        Assert.Equal(1, shield.CanvasGroup.Alpha);
        Host.Run(0.95f);
        Assert.Equal(0, shield.CanvasGroup.Alpha);
    }
}
