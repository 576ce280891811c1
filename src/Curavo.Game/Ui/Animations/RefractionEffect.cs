namespace Curavo.Game.Ui.Animations;

/// <summary>The glass refraction over the background: for now, the scale at which it would render, which the battle lowers.</summary>
public sealed class RefractionEffect : Component
{
    /// <summary>The size of the refraction's render against the screen's: 1 is full size.</summary>
    public float CurrentScaleRatio { get; set; } = 1;
}
