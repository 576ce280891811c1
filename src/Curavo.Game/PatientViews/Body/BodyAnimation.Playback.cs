/*
 * Starts one animation step and schedules what goes with it. TriggerBodyAnimation takes the head
 * of priorityAnimation, finds its step in AllAnimationStep, marks the body busy and cross-fades
 * the animator. It then hands the step to the helpers for shoulders, blood, pain sounds and
 * particles, which mostly set up tweens and delayed calls that run later. IsInAnimation stays set
 * until the end watcher or a stop clears it, and no other step starts before that.
 */
namespace Curavo.Game.PatientViews.Body;

// Playing one queued step: the cross-fade and all that the step times around it.
public sealed partial class BodyAnimation
{
    private const string WomanSoundPrefix = "Woman_";
    private const float StepFade = 0.05f;
    private const float ParticleHideSeconds = 5;
    private const float AnyHealth = -1;

    /// <summary>Plays the queue's head, which decides the name and system over the arguments; nothing while a step plays.</summary>
    public void TriggerBodyAnimation(string animationName, bool setBackIdle, SystemName overwriteSystemName)
    {
        // Returning before the queue is touched leaves the entry waiting for a later trigger.
        if (IsInAnimation)
            return;

        if (priorityAnimation.Count > 0)
        {
            // An entry "X|Skin" gives the name X and the system Skin; one without a bar, or with a
            // system that does not parse, gives Undefined.
            var parts = priorityAnimation[0].Split('|');
            animationName = parts[0];
            overwriteSystemName = parts.Length > 1 && Enum.TryParse<SystemName>(parts[1], out var system)
                ? system : SystemName.Undefined;
            // Removed before the step is looked up, so an entry whose name matches no step is used
            // up, not retried.
            priorityAnimation.RemoveAt(0);
        }

        // Timed triggers pass an empty name, so with nothing queued they end here and the body
        // stays idle.
        if (animationName.Length == 0 || AllAnimationStep.Find(step => step.AnimationParameterName == animationName) is not { } step)
            return;

        CurrentAnimation = step;
        // A step that brings no custom animation takes the component on the body's node and keeps
        // it for its later runs.
        step.CustomAnimation ??= Node.Get<CustomBodyAnimationBase>();
        IsInAnimation = true;
        BodyAnimator?.CrossFade(animationName, StepFade);
        currentBodyAnimation = animationName;
        if (step.CustomAnimation is { } custom)
        {
            // A step without props leaves the component's own list in place.
            if (step.AnimationElements.Count > 0)
                custom.AllElements = step.AnimationElements;
            custom.Animate(animationName);
        }

        FixShoulders(step);
        if (step.BloodPosition.Count > 0)
            Bleed(step, overwriteSystemName);
        PlayPainSounds(step);
        PlayParticles(step);
        // The watcher is what clears IsInAnimation and sets the next trigger when the state runs
        // out, so a caller that passes false must end the step itself.
        if (setBackIdle)
            StartCheckOnEndOfAnimation();
    }

    /// <summary>A female body's variant of a sound, where the sound table has one.</summary>
    public string CheckWomanSoundName(string useSoundName) =>
        GenderType == GenderType.Female && SoundManager.Instance?.GetSoundByName(WomanSoundPrefix + useSoundName) is { } clip
            ? clip.Name ?? useSoundName
            : useSoundName;

    /// <summary>
    /// Moves each affected shoulder's morph channel from StartPercent to Percent while the step
    /// plays. The tween takes a user of the skin or muscle morph from BodyFat when it starts and
    /// gives it back when it completes, so the two calls must stay paired.
    /// </summary>
    private void FixShoulders(BodyAnimationStep step)
    {
        foreach (var fix in step.ShouldersFix)
        {
            foreach (var shoulder in fix.AffectedShoulders)
            {
                // The percent belongs to the fix, not the shoulder: the tweens of all its
                // shoulders share this one value, along with its bounds, delay and speed.
                fix.CurrentPercent = fix.StartPercent;
                var (morph, onSkin) = shoulder.SystemAffected switch
                {
                    SystemName.Skin => (SkinMorph, true),
                    SystemName.Muscular => (MuscleMorph, false),
                    _ => (null, false),
                };
                // Skips systems other than skin and muscle, and bodies whose BodyFat has no such
                // morph.
                if (morph is null)
                    continue;

                var channel = MorphFix.GetNameForMorph(shoulder.MorhFix);
                var taken = false;
                Tweens.To(() => fix.CurrentPercent, percent => fix.CurrentPercent = percent, fix.Percent, fix.Speed)
                    .Eased(Ease.Linear)
                    .Delayed(fix.StartAt)
                    .WithId(animationTweenId)
                    .For(this)
                    .OnStart(() =>
                    {
                        taken = true;
                        if (onSkin)
                            BodyFat?.TakeSkinMorph();
                        else
                            BodyFat?.TakeMuscleMorph();
                    })
                    .OnUpdate(() => morph.SetPercent(channel, fix.CurrentPercent))
                    .OnComplete(() =>
                    {
                        // Killed with completion before its delay ran out, it never took a user to give back.
                        if (!taken)
                            return;
                        if (onSkin)
                            BodyFat?.ReleaseSkinMorph();
                        else
                            BodyFat?.ReleaseMuscleMorph();
                    });
            }
        }
    }

    /// <summary>
    /// Searches in up to three widening passes and stops at the first that finds a splash: the
    /// system in CurrentOverSystem at the chosen health, then all systems at that health, then all
    /// systems with AnyHealth. The overwriting system only supplies the health: with a view at 40
    /// the first two passes ask for 40, while Undefined asks for 0. One splash is drawn at random
    /// and plays after BloodDelay.
    /// </summary>
    private void Bleed(BodyAnimationStep step, SystemName overwriteSystemName)
    {
        if (Anatomy is not { } anatomy)
            return;

        // A system without a view has no health to choose by, so any health will do.
        var health = overwriteSystemName == SystemName.Undefined ? 0 : anatomy.ViewHealth(overwriteSystemName) ?? AnyHealth;
        var bloods = Bloods(anatomy, anatomy.CurrentOverSystem, health, step.BloodPosition);
        if (bloods.Count == 0)
            bloods = Bloods(anatomy, null, health, step.BloodPosition);
        if (bloods.Count == 0)
            bloods = Bloods(anatomy, null, AnyHealth, step.BloodPosition);
        if (bloods.Count > 0)
            Tweens.After(step.BloodDelay, bloods[Chance.Next(bloods.Count)]).WithId(animationTweenId).For(this);
    }

    private static List<Action> Bloods(
        IBodyAnatomy anatomy, SystemName? system, float health, List<SystemBloodPosition> positions) =>
        [.. positions.SelectMany(position => anatomy.SplashBloods(system, health, position))];

    /// <summary>
    /// Schedules every MustPlay sound and one drawn from the rest: two that must play and three
    /// others make three sounds.
    /// </summary>
    private void PlayPainSounds(BodyAnimationStep step)
    {
        if (step.PainSounds.Count == 0)
            return;

        foreach (var sound in step.PainSounds.Where(sound => sound.MustPlay))
            SchedulePainSound(step, sound);
        var others = step.PainSounds.FindAll(sound => !sound.MustPlay);
        if (others.Count > 0)
            SchedulePainSound(step, others[Chance.Next(others.Count)]);
    }

    private void SchedulePainSound(BodyAnimationStep step, ZKSoundInfo sound)
    {
        var name = CheckWomanSoundName(sound.SoundName);
        // Pause, Resume and StopPainSounds reach the playing clips through this list. It is set
        // back to null when the step ends, which is what the delayed call below tests.
        step.UsedPainSounds ??= [];
        GameDelay(sound.Delay, () =>
        {
            // A step that has ended has no list, and its late sounds stay silent.
            if (step.UsedPainSounds is { } used
                && SoundManager.Instance?.PlaySoundByName(name, sound.Volume, false, BodyAudioSource) is { } clip)
                used.Add(clip);
        }).WithId(animationTweenId);
    }

    /// <summary>
    /// Times each particle from the start of the step: with a Delay of 1 and an AnimationTime of 2
    /// it starts at 1 second, stops at 3 and has its node hidden at 8. IsPlaying is set only
    /// between start and stop, and Pause and Resume pass over particles without it.
    /// </summary>
    private void PlayParticles(BodyAnimationStep step)
    {
        foreach (var particle in step.Particles)
        {
            particle.CurrentTime = 0;
            if (particle.Particles is not { } emitter)
                continue;

            GameDelay(particle.Delay, () =>
            {
                emitter.Node.Active = true;
                emitter.Play();
                particle.IsPlaying = true;
            }).WithId(animationTweenId);
            GameDelay(particle.Delay + particle.AnimationTime, () =>
            {
                emitter.Stop();
                particle.IsPlaying = false;
            }).WithId(animationTweenId);
            // This call outlives a step that ends by itself. Cutting a step short drops it, so
            // ForceAnimation and StopCurrentAnimation hide the nodes themselves.
            GameDelay(particle.Delay + particle.AnimationTime + ParticleHideSeconds, () => emitter.Node.Active = false)
                .WithId(animationTweenId);
        }
    }
}
