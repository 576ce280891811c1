/*
 * Checks steps that are forced on the body instead of waiting their turn, and how pausing holds a
 * step. Start hands the body its known steps; ForceSystemAnimation then picks one by system, type
 * and health, while ForceAnimation names it outright. The outcome is read from the animator's
 * state and from the queue, whose entries are written as name|system.
 */
using Curavo.Engine.Particles;

namespace Curavo.Game.Tests.PatientViews.Body;

public sealed class BodyAnimationForceTests : BodyFixture
{
    private const string Mild = "Body_pain_hand_to_head";
    private const string Severe = "Body_pain_head_to_hands";
    private const string Cough = "Body_pain_cough";

    /// <summary>
    /// With both ranges, 30 falls in 50 to 0 and plays Severe, while 70 falls in 100 to 50 and
    /// plays Mild. In the last row no pain step covers 30, so the pain step for 100 to 80 serves;
    /// the cure step covers 30 but is of the wrong type.
    /// </summary>
    [Theory]
    [InlineData(30, true, Severe)]
    [InlineData(70, true, Mild)]
    [InlineData(30, false, Mild)]
    public void A_forced_system_step_fits_the_system_health_and_falls_back_to_any_of_its_type(
        float health, bool bothRanges, string played)
    {
        BodyAnimationStep[] steps = bothRanges
            ? [Step(Mild, BodyAnimationType.Pain, 100, 50, SystemName.Nervous), Step(Severe, BodyAnimationType.Pain, 50, 0, SystemName.Nervous)]
            : [Step(Mild, BodyAnimationType.Pain, 100, 80, SystemName.Nervous), Step(Cough, BodyAnimationType.Cure, 50, 0, SystemName.Nervous)];
        Anatomy.InPlay[SystemName.Nervous] = health;
        Start(steps);

        Body.ForceSystemAnimation(SystemName.Nervous, BodyAnimationType.Pain);

        Assert.Equal(played, State);
    }

    [Fact]
    public void A_forced_step_for_a_system_out_of_play_or_without_a_fitting_step_does_nothing()
    {
        Anatomy.InPlay[SystemName.Nervous] = 50;
        Start(
            Step(Mild, BodyAnimationType.Pain, 100, 0, SystemName.Nervous),
            Step("Body_Heartbeat", BodyAnimationType.SystemAnimation, 100, 0, SystemName.Circulatory));

        // Three refusals in turn: a system that is not in play, one in play without a step of that
        // type, and one that has a fitting step but is not in play.
        Body.ForceSystemAnimation(SystemName.Respiratory, BodyAnimationType.Pain);
        Body.ForceSystemAnimation(SystemName.Nervous, BodyAnimationType.Cure);
        Body.ForceSystemAnimation(SystemName.Circulatory, BodyAnimationType.SystemAnimation);

        Assert.False(Body.IsInAnimation);
        Assert.Equal(BodyAnimation.IdleState, State);
    }

    [Fact]
    public void A_forced_step_cuts_the_playing_one_short_goes_ahead_of_the_queue_and_unpauses_the_body()
    {
        Start(Step(Cough), Step(Mild), Step(Severe));
        Body.AddBodyAnimation(Cough, SystemName.Respiratory);
        Body.AddBodyAnimation(Mild, SystemName.Nervous);
        Body.Pause();

        Body.ForceAnimation(Severe, SystemName.Nervous);

        Assert.False(Body.IsPaused);
        Assert.Equal(1, Animator.Speed);
        Assert.Equal(Severe, State);
        // The forced step never enters the queue, and the Cough it cut short is not put back; Mild
        // is still waiting.
        Assert.Equal(["Body_pain_hand_to_head|Nervous"], Body.PriorityAnimation);
        RunOutStep();
        // After a step ends, the next waits for NextTrigger, so its duration is run out with a
        // little to spare.
        Host.Run(Body.NextTrigger!.Duration + 0.2f);
        Assert.Equal(Mild, State);
    }

    [Fact]
    public void Pausing_freezes_the_step_and_its_pending_calls_until_resume()
    {
        var sparks = new Node("Sparks").With(new ParticleEmitter(new ParticleStyle()), out var emitter);
        sparks.Active = false;
        Root.AddChild(sparks);
        var particle = new BodyAnimationStepParticles { Particles = emitter, Delay = 1, AnimationTime = 2 };
        var step = Step(Cough);
        step.Particles.Add(particle);
        Start(step);

        Body.AddBodyAnimation(Cough, SystemName.Respiratory);
        Host.Run(0.5f);
        // Half of the one-second delay is used up. The five paused seconds must not count, so the
        // sparks start within 0.6 seconds of resuming.
        Body.Pause();
        var frozen = Animator.Layers[0].NormalizedTime;
        Host.Run(5);
        Assert.False(particle.IsPlaying);
        Assert.Equal(frozen, Animator.Layers[0].NormalizedTime);
        Assert.True(Body.IsInAnimation);

        Body.Resume();
        Host.Run(0.6f);
        Assert.True(particle.IsPlaying);
        Assert.True(sparks.Active);
        Host.Run(2);
        Assert.False(particle.IsPlaying);
        // Emission ends after its two seconds, but the node stays active for a while longer and is
        // switched off later.
        Assert.True(sparks.Active);
        Host.Run(5);
        Assert.False(sparks.Active);
    }
}
