namespace Curavo.Game.PatientViews.Body;

/// <summary>Melts the fat away slowly through the star jumps.</summary>
public sealed class BodyAerobicExercise : CustomBodyAnimationBase
{
    public override void Animate(string animationName)
    {
        base.Animate(animationName);

        // The base has taken the one fat step an animation queues; this finds none unless another waits.
        AnimateMorph(0.5f, 3, Ease.InOutSine);
    }
}
