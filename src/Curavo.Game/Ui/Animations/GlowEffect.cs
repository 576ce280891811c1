namespace Curavo.Game.Ui.Animations;

/// <summary>Makes images and materials pulse according to one number, such as the patient's health.</summary>
public sealed class GlowEffect : Component
{
    private bool isPrepared;

    public List<GlowEffectStep> GlowEffects { get; init; } = [];

    public float CurrentValue { get; private set; } = -1;

    public void UpdateValue(float value)
    {
        Prepare();
        CurrentValue = value;
        GlowEffects.ForEach(step => step.UpdateValue(value));
    }

    /// <summary>Shows the nodes of the steps that run and hides the others; a shared node shows while any of its steps runs.</summary>
    public void ActiveChanged()
    {
        var shown = GlowEffects.Where(step => step.IsStarted).SelectMany(step => step.EffectElement).Select(part => part.Element).ToHashSet();
        foreach (var part in GlowEffects.SelectMany(step => step.EffectElement))
            part.Element.Active = shown.Contains(part.Element);
    }

    protected override void OnCreate() => Prepare();

    protected override void OnDestroy() => GlowEffects.ForEach(step => step.KillPulses());

    private void Prepare()
    {
        if (isPrepared)
            return;

        isPrepared = true;
        foreach (var step in GlowEffects)
        {
            step.Init();
            step.ActivateChanged += ActiveChanged;
        }
    }
}
