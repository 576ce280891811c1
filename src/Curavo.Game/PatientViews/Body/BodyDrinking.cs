namespace Curavo.Game.PatientViews.Body;

/// <summary>The drinking animation: one at a time, with the moments of getting drunk and sobering marked.</summary>
public sealed class BodyDrinking : CustomBodyAnimationBase
{
    private const float DrunkAt = 1.5f;
    private const float SoberAt = 5;

    public override void Animate(string animationName)
    {
        if (IsAnimating)
            return;
        base.Animate(animationName);
        RealDelay(DrunkAt, StartDrunk);
        RealDelay(SoberAt, StopDrunk);
    }

    public override void Stop() => base.Stop();

    /// <summary>The body sways on the animator alone; nothing else changes when the drink takes hold.</summary>
    public void StartDrunk()
    {
    }

    public void StopDrunk()
    {
    }

    private void RealDelay(float seconds, Action callback) =>
        Tweens.After(seconds, callback).WithId(animationTweenId).For(this);
}
