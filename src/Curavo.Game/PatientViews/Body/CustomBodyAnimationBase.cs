using Curavo.Engine.Animation;
using Curavo.Game.App;

namespace Curavo.Game.PatientViews.Body;

/// <summary>
/// What a body animation adds beyond the animator: the fat and muscle morph it has earned, and props held by bones.
/// </summary>
public abstract partial class CustomBodyAnimationBase : Component
{
    private const float WatcherDelay = 0.5f;
    private const float PartRestartDelay = 0.25f;

    protected readonly string animationTweenId = "CustomBodyAnimation";

    private bool wasActive;

    /// <summary>An animation is running.</summary>
    public bool IsAnimating { get; protected set; }

    /// <summary>The name given to the last <see cref="Animate"/>.</summary>
    public string CurrentAnimationName { get; private set; } = "";

    /// <summary>Props of the running animation, or none.</summary>
    public List<AnimationElement>? AllElements { get; set; }

    /// <summary>The fat step being morphed, or none.</summary>
    public BodyFatStep? CurrentStep => currentStep;

    protected Node? body;
    protected Animator? bodyAnimator;
    protected BodyFat? bodyFat;

    // The pending start of the finish watcher, and the watcher.
    protected Tween? CheckFinishTween;
    protected Routine? CheckFinishCoroutine;

    private BodyFatStep? currentStep;
    private float fat1CurrentPercent;
    private float fat2CurrentPercent;
    private float muscleCurrentPercent;
    private int skinTaken;
    private int muscleTaken;

    /// <summary>The normalized time of the animator's base state; 0 without an animator.</summary>
    protected float StateTime => bodyAnimator?.Layers.Count > 0 ? bodyAnimator.Layers[0].NormalizedTime : 0;

    protected string? StateName => bodyAnimator?.Layers.Count > 0 ? bodyAnimator.Layers[0].State : null;

    public virtual void Animate(string animationName)
    {
        CurrentAnimationName = animationName;
        IsAnimating = true;
        bodyFat?.AddBodyAnimation(animationName);
        AnimateMorph(0.5f, 3, Ease.InOutSine);
        CheckFinishTween = GameDelay(WatcherDelay, StartWatcher);
        foreach (var element in AllElements ?? [])
            Run(LoadElements(element));
    }

    public virtual void Stop()
    {
        StopRoutines();
        CheckFinishCoroutine?.Stop();
        CheckFinishTween?.Kill();
        Resume();

        // The morph tweens jump to their ends; the releases and timed calls pending under the id are dropped.
        Tweens.Kill(animationTweenId, complete: true);
        Unload();
        if (currentStep is { } step && bodyFat is not null)
            bodyFat.WriteLevels(step.Fat1Percent, step.Fat2Percent, step.MusclePercent);
        bodyFat?.ApplyMorphs();
        ReleaseMorphs();
    }

    public virtual void Unload()
    {
        IsAnimating = false;
        foreach (var element in AllElements ?? [])
        {
            // A prop still on its way would arrive after its animation and hang on the bone for good.
            element.Request?.Cancel();
            element.Element?.Destroy();
        }

        AllElements = null;
        CheckFinishCoroutine?.Stop();
    }

    public void Pause() => Tweens.Pause(animationTweenId);

    public void Resume() => Tweens.Play(animationTweenId);

    /// <summary>Tweens in the next fat step, if one waits, after <paramref name="delay"/> over <paramref name="speed"/> seconds.</summary>
    public void AnimateMorph(float delay, float speed, Ease fatEase)
    {
        if (bodyFat is not { BodyFatStep.Count: > 0 } fat || fat.SkinMorph is not { } skin)
            return;

        var step = fat.BodyFatStep[0];
        fat.BodyFatStep.RemoveAt(0);
        currentStep = step;
        fat.TakeSkinMorph();
        skinTaken++;
        fat1CurrentPercent = skin.GetPercent(BodyFat.Morph_Skin_Fat1);
        fat2CurrentPercent = skin.GetPercent(BodyFat.Morph_Skin_Fat2);
        muscleCurrentPercent = skin.GetPercent(BodyFat.Morph_Skin_Muscle);
        var settled = delay + speed + PartRestartDelay;
        if (muscleCurrentPercent != step.MusclePercent && fat.MuscleMorphObject is not null)
        {
            fat.TakeMuscleMorph();
            muscleTaken++;
            GameDelay(settled, ReleaseMuscle);
        }

        if (fat1CurrentPercent != step.Fat1Percent)
            MorphTween(() => fat1CurrentPercent, value => fat1CurrentPercent = value, step.Fat1Percent, delay, speed, fatEase)
                .OnUpdate(() => skin.SetPercent(BodyFat.Morph_Skin_Fat1, fat1CurrentPercent));
        if (fat2CurrentPercent != step.Fat2Percent)
            MorphTween(() => fat2CurrentPercent, value => fat2CurrentPercent = value, step.Fat2Percent, delay, speed, fatEase)
                .OnUpdate(() => skin.SetPercent(BodyFat.Morph_Skin_Fat2, fat2CurrentPercent));
        if (muscleCurrentPercent != step.MusclePercent)
        {
            MorphTween(() => muscleCurrentPercent, value => muscleCurrentPercent = value, step.MusclePercent, delay, speed, Ease.InOutSine)
                .OnUpdate(() =>
                {
                    skin.SetPercent(BodyFat.Morph_Skin_Muscle, muscleCurrentPercent);
                    fat.MuscleMorph?.SetPercent(BodyFat.Morph_Muscle_Fit, muscleCurrentPercent);
                });
        }

        GameDelay(settled, () =>
        {
            ReleaseSkin();
            currentStep = null;
        });
    }

    /// <summary>Nothing is left to finish: the morph tweens end on their own.</summary>
    public void FinishFatAndMuscle()
    {
    }

    protected override void OnCreate()
    {
        body = Node;
        bodyFat = Node.Get<BodyFat>();
        bodyAnimator = Node.GetInChildren<Animator>(includeInactive: true);
    }

    protected override void OnEnable()
    {
        // Only a return: the first activation has nothing to pick up again.
        if (!wasActive || !IsAnimating)
        {
            wasActive = true;
            return;
        }

        StartWatcher();
        if (AllElements is not { } elements)
            return;
        GameDelay(WatcherDelay, () => elements.ForEach(element => Run(TimedBehavior(element))));
        foreach (var element in elements.Where(element => element.Element is not null))
        {
            GameDelay(PartRestartDelay, () => element.OtherPart.ForEach(part => Run(TimedBehaviorPart(element, part))));
        }
    }

    /// <summary>A call after seconds of game time under this component's id.</summary>
    protected Tween GameDelay(float delay, Action callback) =>
        (GameManager.Instance?.DelayedCall(delay, callback, ignoreTimeScale: false)
            ?? Utils.DelayedCallWaitFrame(delay, callback, this, ignoreTimeScale: false, numOfFrame: 1))
        .WithId(animationTweenId);

    /// <summary>Waits until the animator's state reaches a share of its length, and not while it holds beyond its end.</summary>
    protected IEnumerator WaitForStateTime(float share)
    {
        while (StateTime < share || StateTime > 1)
            yield return null;
    }

    private Tween MorphTween(Func<float> read, Action<float> write, float end, float delay, float speed, Ease ease) =>
        Tweens.To(read, write, end, speed).Eased(ease).Delayed(delay).WithId(animationTweenId).For(this);

    private void StartWatcher() => CheckFinishCoroutine = Run(CheckAnimationFinish());

    private void ReleaseSkin()
    {
        if (skinTaken == 0)
            return;
        skinTaken--;
        bodyFat?.ReleaseSkinMorph();
    }

    private void ReleaseMuscle()
    {
        if (muscleTaken == 0)
            return;
        muscleTaken--;
        bodyFat?.ReleaseMuscleMorph();
    }

    /// <summary>Gives back the users that this animation took and had not given back yet, and no others.</summary>
    private void ReleaseMorphs()
    {
        while (muscleTaken > 0)
            ReleaseMuscle();
        while (skinTaken > 0)
            ReleaseSkin();
        currentStep = null;
    }
}
