namespace Curavo.Game.Effects;

/// <summary>Whether an animator animation only plays its state or also fades in and out.</summary>
public enum AbilityAnimatorAnimationType
{
    OnlyAnimator = 0,
    FadeInOut = 1,
}
