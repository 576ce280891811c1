/*
 * Freezes, resumes and ends what the body plays. Pause and Resume act on the same set: the
 * animator's speed, the two timers, the tweens under animationTweenId, and the step's custom
 * animation, particles and sounds. Pause also notes the state and its time, which
 * ShowRememberedState plays again when the component is enabled. StopCurrentAnimation ends a step
 * but keeps the queue, while ResetAnimation empties that too. Death, Suicide and Survive first end
 * what runs, then bring on their own state.
 */
namespace Curavo.Game.PatientViews.Body;

// Pause and resume with the battle, stopping, and the end poses.
public sealed partial class BodyAnimation
{
    private const float ParticlePauseSeconds = 0.1f;
    private const float WatchdogSeconds = 1;

    public void Pause()
    {
        // While this is set, TriggerNextBodyAnimation pauses the calls it creates, so requests
        // made during a pause wait as well.
        isPaused = true;
        bodyAnimationTween?.Pause();
        bodyUpdateTween?.Pause();
        BodyAnimator?.Speed = 0;
        Tweens.Pause(animationTweenId);
        if (IsInAnimation && CurrentAnimation is { } step)
        {
            step.CustomAnimation?.Pause();
            foreach (var particle in step.Particles.Where(particle => particle.IsPlaying))
            {
                // Kept so that ShowRememberedState can bring the emitter back to this point.
                particle.CurrentTime = particle.Particles?.Time ?? 0;
                particle.Particles?.Pause();
            }

            step.UsedPainSounds?.ForEach(clip => SoundManager.Instance?.PauseSound(clip));
        }

        // Outside a step the idle state is remembered. The time counts in lengths of the state, so
        // 0.4 is 40 per cent of the way through.
        currentAnimName = IsInAnimation && CurrentAnimation is { } playing ? playing.AnimationParameterName : IdleState;
        currentAnimTime = BaseLayer?.NormalizedTime ?? 0;
    }

    public void Resume()
    {
        isPaused = false;
        bodyAnimationTween?.Play();
        bodyUpdateTween?.Play();
        BodyAnimator?.Speed = 1;
        Tweens.Play(animationTweenId);
        if (IsInAnimation && CurrentAnimation is { } step)
        {
            step.CustomAnimation?.Resume();
            foreach (var particle in step.Particles.Where(particle => particle.IsPlaying))
                particle.Particles?.Play();
            step.UsedPainSounds?.ForEach(clip => SoundManager.Instance?.ResumeSound(clip));
        }
    }

    /// <summary>Stops what plays when the battle returns home; the queue and the animator's state stay.</summary>
    public void StopCurrentAnimation()
    {
        // Clears the pause first, so a stopped body is left unpaused with its animator at normal
        // speed.
        Resume();
        bodyAnimationTween?.Kill();
        bodyAnimationTween = null;
        if (IsInAnimation && CurrentAnimation is { } step)
        {
            foreach (var particle in step.Particles)
            {
                particle.CurrentTime = 0;
                particle.Particles?.Node.Active = false;
            }

            step.CustomAnimation?.Stop();
        }

        // Comes last because it clears IsInAnimation, which the block above tests. It completes
        // the shoulder tweens, so those that took a morph give it back.
        DropStepTweens();
    }

    public void ResetAnimation()
    {
        // Read before StopCurrentAnimation, which resumes the body. Pausing again at the end makes
        // idle the remembered state.
        var wasPaused = isPaused;
        priorityAnimation.Clear();
        StopCurrentAnimation();
        CurrentAnimation = null;
        SetIdle(0);
        if (wasPaused)
            Pause();
    }

    /// <summary>The patient's death: the system animations stop for good and the body falls, whatever the game's speed.</summary>
    public void Death()
    {
        EndLife();
        BodyAnimator?.Unscaled = true;
        BodyAnimator?.CrossFade(DeathState, EndPoseFade, bodyAnimationLayerIndex);
    }

    public void Suicide()
    {
        EndLife();
        // Runs as a queued step, so AllAnimationStep must hold one named SuicideState; its blood,
        // sounds and particles then play with it.
        ForceAnimation(SuicideState, SystemName.Undefined);
    }

    public void Survive()
    {
        StopCurrentAnimation();
        checkAnimationFinishIEnumerator?.Stop();
        checkAnimationFinishIEnumerator = null;
        bodyAnimationTween?.Pause();
        // Must follow StopCurrentAnimation, whose Resume has just set this timer running.
        bodyUpdateTween?.Pause();
        BodyAnimator?.Speed = 1;
        BodyAnimator?.Unscaled = true;
        BodyAnimator?.CrossFade(SurviveState, EndPoseFade, bodyAnimationLayerIndex);
    }

    /// <summary>Puts a body that has stopped on no state back into idle, checking every second.</summary>
    public void FixAnimationIfProblem()
    {
        if (!IsInAnimation && !isPaused && BaseLayer is { NormalizedTime: 0 })
            BodyAnimator?.Play(IdleState, bodyAnimationLayerIndex);
        // Each call starts its own endless chain of checks, tied to this component, so one call
        // per body is enough.
        Tweens.After(WatchdogSeconds, FixAnimationIfProblem).For(this);
    }

    private void EndLife()
    {
        checkAnimationFinishIEnumerator?.Stop();
        checkAnimationFinishIEnumerator = null;
        // Must run before isDeath is set, since ManualUpdate returns at once after that. It writes
        // 0 as the speed of the system animations whose health is known, and starts a new update
        // timer, which is paused below.
        ManualUpdate(true);
        isDeath = true;
        bodyAnimationTween?.Pause();
        bodyUpdateTween?.Pause();
        Tweens.Kill(animationTweenId);
        BodyAnimator?.Speed = 1;
    }

    private void StopPainSounds(BodyAnimationStep step)
    {
        step.UsedPainSounds?.ForEach(clip => SoundManager.Instance?.StopSound(clip));
        step.UsedPainSounds = null;
    }

    /// <summary>Shows again, once the frame is done, the state that the last pause found.</summary>
    private IEnumerator ShowRememberedState()
    {
        yield return Wait.EndOfFrame;
        // Before any pause the remembered state is idle at time 0, so a first enable simply starts
        // there.
        BodyAnimator?.Play(currentAnimName, bodyAnimationLayerIndex, currentAnimTime);
        if (!IsInAnimation || CurrentAnimation is not { } step)
            yield break;

        foreach (var particle in step.Particles.Where(particle => particle.IsPlaying && particle.Particles is not null))
        {
            var emitter = particle.Particles!;
            // Takes the effect to the time the pause noted; it then plays for ParticlePauseSeconds
            // and is paused.
            emitter.Simulate(particle.CurrentTime);
            emitter.Play();
            Tweens.After(ParticlePauseSeconds, () => emitter.Pause()).For(emitter);
        }

        // Watches the restored state for its end; RunWatcher stops an earlier watcher first, so
        // two never run together.
        RunWatcher();
    }
}
