namespace Curavo.Game.PatientViews.Body;

/// <summary>An animation of a drink or a drug: one at a time, with the moments of the high and the come-down marked.</summary>
public abstract class BodyIntoxication(float onset, float wearOff) : CustomBodyAnimationBase
{
    public override void Animate(string animationName)
    {
        if (IsAnimating)
            return;
        base.Animate(animationName);
        RealDelay(onset, StartDrunk);
        RealDelay(wearOff, StopDrunk);
    }

    /// <summary>The body sways on the animator alone; nothing else changes when it takes hold.</summary>
    public void StartDrunk()
    {
    }

    public void StopDrunk()
    {
    }

    private void RealDelay(float seconds, Action callback) =>
        Tweens.After(seconds, callback).WithId(animationTweenId).For(this);
}
