using Curavo.Engine.Particles;
using Curavo.Game.App;

namespace Curavo.Game.BattleScene;

/// <summary>One energy pip: bright with its border while lit, darkened when not; lighting up flashes and sparkles.</summary>
public sealed partial class EnergyIcon : Component
{
    private const float FlashScale = 1.3f;
    private const float BorderStartScale = 1.2f;
    private const float DarkBrightness = -0.5f;
    private const float SoundVolume = 0.5f;

    private Tween? particleTween;

    public required Image Back { get; init; }

    public required Image Border { get; init; }

    public required ParticleEmitter EnableParticle { get; init; }

    public required Image BorderAvailable { get; init; }

    /// <summary>The lit colour: the back's colour when the pip was made.</summary>
    public Color StartColor { get; private set; }

    /// <summary>Whether the pip is lit.</summary>
    public bool CurrentState { get; private set; }

    /// <summary>Darkens or lights the pip; with <paramref name="force"/> it redraws even when its state does not change.</summary>
    public void SetState(bool available, bool force = false, float speed = 0.5f, bool playSound = false)
    {
        if (available == CurrentState && !force)
            return;

        Tweens.Kill(Border);
        Tweens.Kill(Border.Node);
        Color target;
        if (available)
        {
            if (speed > 0)
                Flash(speed, playSound);

            Border.Node.Active = true;
            if (speed > 0)
            {
                Border.Color = Border.Color.WithAlpha(0);
                Border.Node.LocalScale = new Vector3(BorderStartScale);
                Border.TweenAlpha(1, speed);
                Border.Node.TweenScale(1, speed);
            }
            else
            {
                Border.Color = Border.Color.WithAlpha(1);
                Border.Node.LocalScale = Vector3.One;
            }

            target = StartColor;
        }
        else
        {
            particleTween?.Kill();
            particleTween = null;
            EnableParticle.Stop();
            EnableParticle.Clear();
            if (speed > 0)
                Border.TweenAlpha(0, speed).OnComplete(() => Border.Node.Active = false);
            else
                (Border.Color, Border.Node.Active) = (Border.Color.WithAlpha(0), false);
            target = Darkened(StartColor);
        }

        Tweens.Kill(Back);
        if (speed > 0)
            Back.TweenColor(target, speed);
        else
            Back.Color = target;
        CurrentState = available;
    }

    /// <summary>The colour of an unlit pip whose lit colour is given: each channel halved.</summary>
    public static Color Darkened(Color lit) => ColorUtils.ChangeColorBrightness(lit.ToVector(), DarkBrightness).ToColor();

    protected override void OnCreate()
    {
        StartColor = Back.Color;
        Back.Color = Darkened(StartColor);
        Border.Node.Active = false;
        BorderAvailable.Node.Active = false;
    }

    private void StopParticle() => EnableParticle.Stop();

    private void Flash(float speed, bool playSound)
    {
        EnableParticle.Play();
        particleTween?.Kill();
        // Battle time: a paused battle holds the sparkle where it is.
        particleTween = GameManager.Instance?.DelayedCall(speed * 0.5f, StopParticle, ignoreTimeScale: false)
            ?? Tweens.After(speed * 0.5f, StopParticle, unscaled: false);

        var flash = BorderAvailable.Node;
        flash.Active = true;
        Tweens.Kill(BorderAvailable);
        Tweens.Kill(flash);
        BorderAvailable.Color = BorderAvailable.Color.WithAlpha(1);
        flash.LocalScale = Vector3.One;
        flash.TweenScale(FlashScale, speed);
        BorderAvailable.TweenAlpha(0, speed).Delayed(speed * 0.5f).OnComplete(() => flash.Active = false);
        if (playSound)
            SoundManager.Play("PositiveFound", SoundVolume);
    }
}
