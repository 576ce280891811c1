namespace Curavo.Game.Effects;

/// <summary>One showing of a floating text: the pooled panel it took, and the scale the panel goes back with.</summary>
public sealed class ShownText(InfoPanel panel, float scale)
{
    public InfoPanel Panel { get; } = panel;

    public float Scale { get; } = scale;
}
