namespace Curavo.Game.Ui.Animations;

/// <summary>A glass refraction over the background; only the resolution of its render is needed here.</summary>
public sealed class RefractionEffect : Component
{
    /// <summary>The size of the refraction's render against the screen's: 1 is full size.</summary>
    public float CurrentScaleRatio { get; set; } = 1;
}
