namespace Curavo.Game.PatientViews.Anatomy;

// The bleeding schedule: a hurt system bleeds now and then, the more often the more it is hurt.
public sealed partial class SystemBase
{
    /// <summary>A system bleeds only at this shown health or below.</summary>
    public const float BloodStartAt = 95;

    // Bounds of the delay to the next bleeding, at no health and at the health where bleeding starts, in seconds.
    private const float MinMinBloodRange = 5;
    private const float MinMaxBloodRange = 20;
    private const float MaxMinBloodRange = 12;
    private const float MaxMaxBloodRange = 30;

    private Tween? bloodTimeTween;

    /// <summary>The switch for all bleeding.</summary>
    public static bool ShowBloods { get; set; } = true;

    public SystemBloods? Bloods { get; init; }

    /// <summary>The next bleeding, on real time; it keeps running while the battle is paused unless the system is.</summary>
    public Tween? PendingBleeding => bloodTimeTween;

    /// <summary>Bleeds now when asked and hurt enough, then schedules the next bleeding.</summary>
    public void ShowBlood(bool showBlood, bool force, int useBloodIndex)
    {
        if (Bloods is not { } bloods || !ShowBloods)
        {
            return;
        }

        var health = SystemHealth;
        if (force || (IsShow && showBlood && health <= BloodStartAt))
        {
            bloods.RandomBlood(health, useBloodIndex, SystemBloodPosition.None);
        }

        var (lower, upper) = BloodDelayRange(health);
        bloodTimeTween?.Kill();
        var delay = lower + (ZKRandom.Source.NextSingle() * (upper - lower));
        bloodTimeTween = Tweens.After(delay, () => ShowBlood(true, false, -1));
    }

    /// <summary>The bounds of the delay to the next bleeding at a shown health.</summary>
    public static (float Lower, float Upper) BloodDelayRange(float health) => (
        Math.Clamp(MinMinBloodRange + (health * (MaxMinBloodRange - MinMinBloodRange) / BloodStartAt), MinMinBloodRange, MaxMinBloodRange),
        Math.Clamp(MinMaxBloodRange + (health * (MaxMaxBloodRange - MinMaxBloodRange) / BloodStartAt), MinMaxBloodRange, MaxMaxBloodRange));

    /// <summary>Stops the bleeding with the battle; the running effects too when the body animation stops.</summary>
    public void Pause(bool pauseBodyAnimation)
    {
        if (pauseBodyAnimation)
        {
            Bloods?.Pause(false);
        }

        bloodTimeTween?.Pause();
    }

    public void Resume()
    {
        Bloods?.Resume();
        bloodTimeTween?.Play();
    }
}
