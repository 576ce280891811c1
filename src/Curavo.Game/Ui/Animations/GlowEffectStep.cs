/*
 * Turns a driving number into looping pulses while it lies within a range. Init comes first, as it
 * hides the elements and swaps in the materials that the pulses change. UpdateValue stores the
 * place in the range and starts the pulses on entry; SetElement then restarts itself from the
 * stored place until Stop kills the tweens.
 */
using Curavo.Engine.Models;

namespace Curavo.Game.Ui.Animations;

/// <summary>A range of the driving number, ends included, within which some elements pulse. Either end may be the larger.</summary>
public sealed class GlowEffectStep
{
    private float currentPercent;

    public event Action? ActivateChanged;

    public float StartAt { get; init; }

    public float EndAt { get; init; }

    public List<GlowEffectElement> EffectElement { get; init; } = [];

    public bool IsStarted { get; private set; }

    /// <summary>Hides the elements and gives each its renderer's own copy of its material.</summary>
    public void Init()
    {
        foreach (var element in EffectElement)
        {
            element.Element.Active = false;
            if (element.GlowMaterial is not { } shared)
                continue;

            // Removing the suffix before adding it leaves exactly one at the end, whether or not
            // the name had it.
            var name = shared.Name.Replace(Material.InstanceSuffix, "") + Material.InstanceSuffix;
            // Without a renderer or a matching name this becomes null, and the pulse leaves the
            // material out.
            element.GlowMaterial = element.Element.Get<ModelRenderer>()?.Materials.Find(own => own.Name == name);
        }
    }

    /// <summary>A running pulse takes the new value with its next cycle.</summary>
    public void UpdateValue(float value)
    {
        if (value < Math.Min(StartAt, EndAt) || value > Math.Max(StartAt, EndAt))
        {
            Stop();
            return;
        }

        // Runs from 0 at StartAt to 1 at EndAt, also when the range descends: from 50 to 20, a
        // value of 35 gives -15 / -30 = 0.5. Equal ends would divide by zero, so they give 0.
        currentPercent = StartAt == EndAt ? 0 : (value - StartAt) / (EndAt - StartAt);
        if (IsStarted)
            return;

        // Set before the event, because the listener reads it to choose which nodes to show.
        IsStarted = true;
        ActivateChanged?.Invoke();
        EffectElement.ForEach(SetElement);
    }

    public void Stop()
    {
        if (!IsStarted)
            return;

        IsStarted = false;
        ActivateChanged?.Invoke();
        KillPulses();
    }

    /// <summary>Plays one pulse, which starts the next when it ends.</summary>
    public void SetElement(GlowEffectElement element)
    {
        var seconds = Math.Max(0, float.Lerp(element.GlowStartSpeed, element.GlowEndSpeed, currentPercent));
        var rest = element.Color.Evaluate(currentPercent);
        // With no duration and no glow colour the element keeps its rest colour, as fading to
        // transparent would leave it invisible.
        var glow = element.UseGlowColor ? element.GlowColor.Evaluate(currentPercent) : seconds == 0 ? rest : rest.WithAlpha(0);
        var pulse = Tweens.Sequence();
        if (element.GlowImage is { } image)
            pulse.Append(image.TweenColor(rest, seconds)).Append(image.TweenColor(glow, seconds));
        if (element.GlowMaterial is { } material)
        {
            // Stepped along the tweens' usual curve.
            var steps = element.MaterialSteps;
            // With 4 steps, an eased 0.6 becomes floor(2.4) / 4 = 0.5.
            Tween Shaped(Tween tween) => steps > 0 ? tween.Eased(new Ease(t => MathF.Floor(Ease.OutQuad.At(t) * steps) / steps)) : tween;
            Tween Fade(float alpha) => Shaped(element.UseNumeric
                ? material.TweenFloat(element.ShaderAlphaName, alpha * element.NumericMultiplication, seconds)
                : material.TweenAlpha(element.ShaderAlphaName, alpha, seconds));

            pulse.Append(Shaped(material.TweenColor(element.ShaderColorName, rest, seconds)));
            pulse.Append(Shaped(material.TweenColor(element.ShaderColorName, glow, seconds)));
            pulse.Insert(0, Fade(rest.A)).Insert(seconds, Fade(glow.A));
        }

        element.GlowTween = pulse;
        // A pulse with no length or nothing to animate plays once, since it would otherwise
        // restart itself without pause.
        if (seconds > 0 && (element.GlowImage is not null || element.GlowMaterial is not null))
            pulse.OnComplete(() => SetElement(element));
    }

    internal void KillPulses() => EffectElement.ForEach(element => element.GlowTween?.Kill());
}
