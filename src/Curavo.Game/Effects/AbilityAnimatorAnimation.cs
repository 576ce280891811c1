using Curavo.Engine.Animation;

namespace Curavo.Game.Effects;

/// <summary>An animation played by an animator state, optionally growing and fading, and recolourable by kind.</summary>
public sealed class AbilityAnimatorAnimation : AbilityAnimationBase
{
    public const string StateName = "Animation";
    public const string DirectionParameter = "Direction";

    private readonly List<Color> templateColors = [];
    private readonly List<Color> templateLightColors = [];

    public required Animator Animator { get; init; }

    /// <summary>The fade group; its object is the one scaled.</summary>
    public required CanvasGroup CanvasGroup { get; init; }

    public List<Image> ImageToColor { get; init; } = [];

    public List<Image> ImageToColorLight { get; init; } = [];

    public AbilityAnimatorAnimationType AnimatorAnimationType { get; init; }

    /// <summary>What the fade group grows to over the running time; 1 for no growth.</summary>
    public float AnimationScale { get; init; } = 1;

    public void SetColor(Color color) => ImageToColor.ForEach(image => image.Color = color);

    public void SetLightColor(Color color) => ImageToColorLight.ForEach(image => image.Color = color);

    /// <summary>Starts forwards, in the template's colours, whatever the pooled object showed last.</summary>
    public override void BeginShowing()
    {
        base.BeginShowing();
        if (templateColors.Count == 0)
        {
            templateColors.AddRange(ImageToColor.Select(image => image.Color));
            templateLightColors.AddRange(ImageToColorLight.Select(image => image.Color));
        }

        Animator.SetFloat(DirectionParameter, 1);
        for (var i = 0; i < ImageToColor.Count; i++)
        {
            ImageToColor[i].Color = templateColors[i];
        }

        for (var i = 0; i < ImageToColorLight.Count; i++)
        {
            ImageToColorLight[i].Color = templateLightColors[i];
        }

        CanvasGroup.Node.KillTweens();
        CanvasGroup.KillTweens();
        CanvasGroup.Alpha = 1;
    }

    public override void StartAnimation(float scaleFactor)
    {
        base.StartAnimation(scaleFactor);
        Node.LocalScale = new Vector3(ScaleFactor);

        // Backwards, a state that does not loop starts from its end.
        Animator.Play(StateName, normalizedTime: Animator.GetFloat(DirectionParameter) < 0 ? 1 : 0);
        if (AnimationScale != 1)
        {
            AnimScale(ActiveTime);
        }

        if (AnimatorAnimationType == AbilityAnimatorAnimationType.FadeInOut)
        {
            AnimFade(ActiveTime);
        }
    }

    public override void StartAnimationReverse(float scaleFactor)
    {
        Animator.SetFloat(DirectionParameter, -1);
        StartAnimation(scaleFactor);
    }

    /// <summary>Grows the fade group from its own size to the animation's scale.</summary>
    public void AnimScale(float speed)
    {
        var target = CanvasGroup.Node;
        target.LocalScale = Vector3.One;
        target.TweenScale(AnimationScale, speed).Unscaled(false);
    }

    /// <summary>Fades in over an eighth of the time and out over the last quarter, so it is gone at the end.</summary>
    public void AnimFade(float speed)
    {
        CanvasGroup.Alpha = 0;
        CanvasGroup.TweenAlpha(1, speed / 8).Unscaled(false);
        var showing = Showing;
        EffectClock.After(0.75f * speed, () =>
        {
            if (showing == Showing)
            {
                CanvasGroup.TweenAlpha(0, speed / 4).Unscaled(false);
            }
        }, this);
    }
}
