namespace Curavo.Game.BattleScene;

/// <summary>Whether the ward is in emergency-room mode; the scene's controller switches it and the music with it.</summary>
public sealed class StageEmergencyRoom : Component
{
    private const int ShortestSplash = 500;
    private const int LongestSplash = 899;

    private Tween? bloodSplashTween;

    public bool IsInEmergency { get; set; }

    public void StartEmergency() => IsInEmergency = true;

    public void StopEmergency() => IsInEmergency = false;

    /// <summary>Splashes again every 5 to 9 seconds of real time; the ward has no splash to show yet, so nothing starts it.</summary>
    public void StartRandomBloodSplash()
    {
        Log.Warning("USE_EFFECT_IS_NULL");
        bloodSplashTween?.Kill();
        var seconds = ZKRandom.GetRandomNumberByMinMax(ShortestSplash, LongestSplash) / 100f;
        bloodSplashTween = Tweens.After(seconds, StartRandomBloodSplash).For(this);
    }

    protected override void OnDestroy() => bloodSplashTween?.Kill();
}
