namespace Curavo.Game.PatientViews.Body;

/// <summary>Drops the fat with a bounce, as a body does that has given up everything at once.</summary>
public sealed class BodyThin : CustomBodyAnimationBase
{
    public override void Animate(string animationName)
    {
        base.Animate(animationName);
        AnimateMorph(0.5f, 1.5f, Ease.OutBounce);
    }
}
