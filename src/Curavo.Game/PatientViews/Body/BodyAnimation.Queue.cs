using Curavo.Game.App;

namespace Curavo.Game.PatientViews.Body;

// The queue of animations that abilities and captures ask for, and when its next entry plays.
public sealed partial class BodyAnimation
{
    private const float WatcherDelay = 0.02f;
    private const int WatcherFrames = 2;

    /// <summary>The battle's body, which takes every request whichever body it is made on; this one outside a battle.</summary>
    private BodyAnimation Target => StageManager.Instance()?.AnatomyManager?.BodyAnimation ?? this;

    /// <summary>Queues one step of that type for the system, drawn among those that fit; none fitting queues nothing.</summary>
    public void AddBodyAnimation(SystemName system, BodyAnimationType animationType)
    {
        var target = Target;
        var candidates = target.AllAnimationStep
            .Where(step => step.Is(animationType) && step.AffiliatedSystems.Contains(system))
            .ToList();
        if (candidates.Count > 0)
            target.AddToPriorityAnimation(Entry(candidates[target.Chance.Next(candidates.Count)].AnimationParameterName, system));
    }

    public void AddBodyAnimation(string animationName, SystemName system) =>
        Target.AddToPriorityAnimation(Entry(animationName, system));

    public void AddToPriorityAnimation(string animationName)
    {
        priorityAnimation.Add(animationName);
        if (isPaused)
        {
            // Its delayed call waits, paused, until the body resumes.
            if (!IsInAnimation)
                TriggerNextBodyAnimation(true);
        }
        else if (!IsInAnimation)
        {
            TriggerBodyAnimation("", true, SystemName.Undefined);
        }
    }

    public void TriggerNextBodyAnimation(bool forceFast)
    {
        bodyAnimationTween?.Kill();
        var delay = forceFast ? ForcedTriggerSeconds
            : priorityAnimation.Count > 0 ? Between(BodyAnimationPriorityMinTime, BodyAnimationPriorityMaxTime)
            : Between(BodyAnimationMinTime, BodyAnimationMaxTime);
        bodyAnimationTween = GameDelay(delay, () => TriggerBodyAnimation("", true, SystemName.Undefined));
        if (isPaused)
            bodyAnimationTween.Pause();
    }

    /// <summary>Plays, ahead of the queue, a step of that type for the system that fits its health.</summary>
    public void ForceSystemAnimation(SystemName system, BodyAnimationType animationType)
    {
        if (Anatomy?.AvailableHealth(system) is not { } health)
            return;

        var fitting = AllAnimationStep
            .Where(step => !step.Is(BodyAnimationType.SystemAnimation) && step.Is(animationType)
                && step.AffiliatedSystems.Contains(system))
            .ToList();
        var inRange = fitting.FindAll(step => step.StartAtHealth >= health && health >= step.EndAtHealth);
        var candidates = inRange.Count > 0 ? inRange : fitting;
        if (candidates.Count > 0)
            ForceAnimation(candidates[Chance.Next(candidates.Count)].AnimationParameterName, system);
    }

    /// <summary>Plays a step at once, ahead of the queue, cutting short the one that plays; it unpauses the body.</summary>
    public void ForceAnimation(string animationName, SystemName overwriteSystemName)
    {
        Resume();
        if (IsInAnimation && CurrentAnimation is { } step)
        {
            StopPainSounds(step);
            step.CustomAnimation?.Stop();
            foreach (var particle in step.Particles)
            {
                if (particle.Particles is { } emitter)
                {
                    emitter.Stop();
                    particle.IsPlaying = false;
                    emitter.Node.Active = false;
                }
            }
        }

        DropStepTweens();
        BodyAnimator?.Speed = 1;
        priorityAnimation.Insert(0, Entry(animationName, overwriteSystemName));
        TriggerBodyAnimation("", true, SystemName.Undefined);
    }

    /// <summary>Starts the watcher that returns the body to idle once the state has run out.</summary>
    public void StartCheckOnEndOfAnimation() =>
        Utils.DelayedCallWaitFrame(WatcherDelay, RunWatcher, this, ignoreTimeScale: true, WatcherFrames)
            .WithId(animationTweenId);

    public void SetIdle(float speed)
    {
        IsInAnimation = false;
        BodyAnimator?.CrossFade(IdleState, speed, bodyAnimationLayerIndex);
    }

    private static string Entry(string animationName, SystemName system) => $"{animationName}|{system}";

    private void RunWatcher()
    {
        checkAnimationFinishIEnumerator?.Stop();
        checkAnimationFinishIEnumerator = Run(CheckAnimationFinish());
    }

    private IEnumerator CheckAnimationFinish()
    {
        while (BaseLayer is { } layer)
        {
            var (time, transition) = (layer.NormalizedTime, layer.IsInTransition ? layer.TransitionProgress : 0);
            if (!((time < 1 || transition != 0) && time != 0))
                break;
            yield return null;
        }

        CurrentAnimation?.UsedPainSounds = null;
        CurrentAnimation = null;
        checkAnimationFinishIEnumerator = null;
        SetIdle(0.1f);
        TriggerNextBodyAnimation(false);
    }

    /// <summary>Kills the playing step's tweens and calls: values jump to their ends, calls are dropped.</summary>
    private void DropStepTweens()
    {
        Tweens.Kill(animationTweenId, complete: true);
        checkAnimationFinishIEnumerator?.Stop();
        checkAnimationFinishIEnumerator = null;
        IsInAnimation = false;
    }

    private float Between(float min, float max) => min + Chance.NextSingle() * (max - min);

    /// <summary>A call after seconds of game time, held by the game's pause; the game manager's when there is one.</summary>
    private Tween GameDelay(float delay, Action callback) =>
        GameManager.Instance?.DelayedCall(delay, callback, ignoreTimeScale: false)
        ?? Utils.DelayedCallWaitFrame(delay, callback, this, ignoreTimeScale: false, numOfFrame: 1);
}
