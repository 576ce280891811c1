/*
 * Runs a self-renewing timer that flickers a group of lamps together. OnCreate records each lamp's
 * lit level and plans the first flicker; from then on each timed FlashLight call draws the next
 * state, plays the tweens and plans its own successor. LightOn carries the state from one flicker
 * to the next, and so decides which way the tweens run.
 */
using Curavo.Engine.Models;

namespace Curavo.Game.Ui.Animations;

/// <summary>A faulty lamp: every few seconds it flickers and ends up on or off.</summary>
public sealed class FlashingLight : Component
{
    private const float FlickerSeconds = 0.5f;

    // An even number of legs ends where it began.
    private const int LegsToStay = 10;
    private const int LegsToChange = 11;

    private Tween? lightTween;

    public event Action? OnLightFlash;

    public List<FlashingLightElement> Lights { get; init; } = [];

    public float MinTime { get; init; } = 3;

    public float MaxTime { get; init; } = 6;

    public string SoundOn { get; init; } = "LightOn";

    public string SoundOff { get; init; } = "LightOff";

    public bool AlwaysOn { get; set; }

    public bool LightOn { get; private set; } = true;

    /// <summary>Flickers for <paramref name="speed"/> seconds if asked to, and plans the next flicker.</summary>
    public void FlashLight(bool flashLight, float speed)
    {
        OnLightFlash?.Invoke();
        if (flashLight)
        {
            var wasOn = LightOn;
            LightOn = AlwaysOn || Chance.EvenOdds();
            // The tweens head for the opposite of the old state, so the number of legs settles the
            // result. A lit lamp drawn to stay lit gets 10 legs, towards off and back; one drawn
            // to go out gets 11 and ends at off.
            var ease = Ease.Flash(LightOn == wasOn ? LegsToStay : LegsToChange);
            foreach (var tween in Lights.SelectMany(element => Flicker(element, wasOn, speed)))
                tween.Eased(ease).Unscaled().For(this);
            if (Node.IsActiveInTree)
                SoundManager.Play(LightOn ? SoundOn : SoundOff);
        }

        // Drops the flicker already planned, so a call from elsewhere replaces the chain and does
        // not start a second one.
        lightTween?.Kill();
        lightTween = Tweens.After(Chance.Between(MinTime, MaxTime), () => FlashLight(true, FlickerSeconds)).For(this);
    }

    public void Pause() => lightTween?.Pause();

    public void Resume() => lightTween?.Play();

    protected override void OnCreate()
    {
        foreach (var element in Lights)
        {
            element.ShaderMaterial = element.ShaderGameObject?.Get<ModelRenderer>()?.Material;
            // The light's intensity wins over the lamp's alpha, and the configured number stays
            // when neither exists.
            element.StartIntensity = element.Light?.Intensity ?? element.Lamp?.Alpha ?? element.StartIntensity;
        }

        FlashLight(false, FlickerSeconds);
    }

    private static IEnumerable<Tween> Flicker(FlashingLightElement element, bool wasOn, float seconds)
    {
        var level = wasOn ? element.EndIntensity : element.StartIntensity;
        if (element.Light is { } light)
            yield return Tweens.To(() => light.Intensity, value => light.Intensity = value, level, seconds);
        if (element.Lamp is { } lamp)
            yield return lamp.TweenAlpha(level, seconds);
        if (element.ShaderMaterial is not { } material)
            yield break;

        yield return material.TweenFloat(element.ShaderKeyword, level, seconds);
        if (element.ShaderColorKeyword.Length > 0)
            yield return material.TweenColor(element.ShaderColorKeyword, wasOn ? element.EndColor : element.StartColor, seconds);
    }
}
