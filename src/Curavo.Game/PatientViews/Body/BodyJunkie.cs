namespace Curavo.Game.PatientViews.Body;

/// <summary>The addict's animation: one at a time, with the moments of the high and the come-down marked.</summary>
public sealed class BodyJunkie : CustomBodyAnimationBase
{
    private const float DrunkAt = 2;
    private const float SoberAt = 6;

    public override void Animate(string animationName)
    {
        if (IsAnimating)
            return;
        base.Animate(animationName);
        RealDelay(DrunkAt, StartDrunk);
        RealDelay(SoberAt, StopDrunk);
    }

    public override void Stop() => base.Stop();

    /// <summary>The body sways on the animator alone; nothing else changes when the drug takes hold.</summary>
    public void StartDrunk()
    {
    }

    public void StopDrunk()
    {
    }

    private void RealDelay(float seconds, Action callback) =>
        Tweens.After(seconds, callback).WithId(animationTweenId).For(this);
}
