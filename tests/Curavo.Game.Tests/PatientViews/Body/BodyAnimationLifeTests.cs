/*
 * Follows the body through the states around its ordinary steps: the looping system animations,
 * death, suicide, survival, disabling and resetting. A system animation keeps its speed in an
 * animator float of the same name, so a reading of 0 there means it has stopped. Anatomy.InPlay
 * supplies the health that sets this speed, and Host.Run lets time pass so that the body can take
 * up a change.
 */
namespace Curavo.Game.Tests.PatientViews.Body;

public sealed class BodyAnimationLifeTests : BodyFixture
{
    private const string Heartbeat = "Body_Heartbeat";
    private const string Cough = "Body_pain_cough";

    /// <summary>
    /// The speed goes from 1 at health 80 to 2 at health 20, that is 1 + (80 - health) / 60. At 50
    /// it is 1.5.
    /// </summary>
    private static BodyAnimationStep HeartbeatStep() => new()
    {
        AnimationParameterName = Heartbeat,
        BodyAnimationType = [BodyAnimationType.SystemAnimation],
        BodySystemHealthToCheck = SystemName.Circulatory,
        StartAtHealth = 80,
        EndAtHealth = 20,
        MinSpeed = 1,
        MaxSpeed = 2,
    };

    /// <summary>
    /// Health outside 80 to 20 carries on along the same line: 100 gives 0.667, below MinSpeed, and
    /// 0 gives 2.333, above MaxSpeed.
    /// </summary>
    [Theory]
    [InlineData(100, 0.667f)]
    [InlineData(50, 1.5f)]
    [InlineData(0, 2.333f)]
    public void A_system_animation_runs_at_the_speed_of_its_system_health_without_clamping(float health, float speed)
    {
        Anatomy.InPlay[SystemName.Circulatory] = 80;
        Start(HeartbeatStep(), Step(Cough));
        Assert.Equal(1, Animator.GetFloat(Heartbeat), 3);

        Anatomy.InPlay[SystemName.Circulatory] = health;
        // The new health is not read at once; a little over a second is enough for the speed to
        // follow.
        Host.Run(1.1f);

        Assert.Equal(speed, Animator.GetFloat(Heartbeat), 3);
    }

    [Fact]
    public void A_system_animation_of_a_system_out_of_play_is_left_alone()
    {
        // Circulatory is not put in play, so there is no health to work from and the parameter
        // keeps its 1.
        Start(HeartbeatStep());
        Host.Run(2);
        Assert.Equal(1, Animator.GetFloat(Heartbeat));
    }

    [Fact]
    public void After_death_the_system_animations_stay_stopped_and_an_entry_added_while_idle_still_plays()
    {
        Anatomy.InPlay[SystemName.Circulatory] = 50;
        Start(HeartbeatStep(), Step(Cough));

        Body.Death();
        Assert.Equal(BodyAnimation.DeathState, State);
        Assert.True(Animator.Unscaled);
        Host.Run(3);
        Assert.Equal(0, Animator.GetFloat(Heartbeat));

        // Death does not close the body to new steps: with none playing, this one starts at once,
        // and the heartbeat must stay at 0 throughout it.
        Body.AddBodyAnimation(Cough, SystemName.Respiratory);
        Assert.Equal(Cough, State);
        Host.Run(2);
        Assert.Equal(0, Animator.GetFloat(Heartbeat));
    }

    [Fact]
    public void Suicide_ends_the_system_animations_and_plays_its_own_step()
    {
        Anatomy.InPlay[SystemName.Circulatory] = 50;
        Start(HeartbeatStep(), Step(BodyAnimation.SuicideState));

        Body.Suicide();

        Assert.Equal(BodyAnimation.SuicideState, State);
        Assert.True(Body.IsInAnimation);
        Host.Run(2);
        Assert.Equal(0, Animator.GetFloat(Heartbeat));
    }

    [Fact]
    public void Surviving_stops_the_step_and_stands_the_body_in_its_survive_pose_whatever_the_game_speed()
    {
        Start(Step(Cough));
        Body.AddBodyAnimation(Cough, SystemName.Respiratory);
        // The pause sets the animator's speed to 0, so the 1 read below shows that surviving lifts
        // it.
        Body.Pause();

        Body.Survive();

        Assert.False(Body.IsInAnimation);
        Assert.Equal(BodyAnimation.SurviveState, State);
        Assert.True(Animator.Unscaled);
        Assert.Equal(1, Animator.Speed);
    }

    [Fact]
    public void Re_enabling_the_body_plays_the_state_the_last_pause_found_and_idle_from_the_start_before_any_pause()
    {
        Start(Step(Cough));
        Root.Active = false;
        Root.Active = true;
        Host.Step();
        Assert.Equal((BodyAnimation.IdleState, 0f), (State, Animator.Layers[0].NormalizedTime));

        Body.AddBodyAnimation(Cough, SystemName.Respiratory);
        Host.Run(1);
        Body.Pause();
        var paused = Animator.Layers[0].NormalizedTime;
        Root.Active = false;
        // Idle is played over the paused step while the body is off, so Cough can come back just
        // from what the pause remembered, at the same moment of the clip.
        Animator.Play(BodyAnimation.IdleState);
        Root.Active = true;
        Host.Step();

        Assert.Equal(Cough, State);
        Assert.Equal(paused, Animator.Layers[0].NormalizedTime, 3);
    }

    [Fact]
    public void Stopping_on_the_way_home_keeps_the_queue_and_resetting_empties_it_and_stays_paused()
    {
        Start(Step(Cough), Step("Body_Heal2"));
        Body.AddBodyAnimation(Cough, SystemName.Respiratory);
        Body.AddBodyAnimation("Body_Heal2", SystemName.Respiratory);

        Body.StopCurrentAnimation();
        Assert.False(Body.IsInAnimation);
        // Cough began playing as soon as it was added, so the one entry left is Body_Heal2, which
        // stopping does not touch.
        Assert.Single(Body.PriorityAnimation);

        Body.Pause();
        // Resetting clears the queue and the current step but leaves the pause in force, so the
        // speed stays 0 until something resumes the body.
        Body.ResetAnimation();
        Assert.Empty(Body.PriorityAnimation);
        Assert.Null(Body.CurrentAnimation);
        Assert.True(Body.IsPaused);
        Assert.Equal(0, Animator.Speed);
    }
}
