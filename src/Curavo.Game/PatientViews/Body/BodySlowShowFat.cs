namespace Curavo.Game.PatientViews.Body;

/// <summary>Lets the fat come on slowly while the body pats its belly.</summary>
public sealed class BodySlowShowFat : CustomBodyAnimationBase
{
    public override void Animate(string animationName)
    {
        base.Animate(animationName);

        // The base has taken the one fat step an animation queues; this finds none unless another waits.
        AnimateMorph(0.5f, 3, Ease.InOutSine);
    }
}
