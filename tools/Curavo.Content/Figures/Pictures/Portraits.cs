using Curavo.Content.Figures.Baking;

namespace Curavo.Content.Figures.Pictures;

/// <summary>The two standard pictures of a doctor.</summary>
public static class Portraits
{
    private const float Margin = 0.07f;

    /// <summary>Head and shoulders: whatever the recipe has set as <c>PortraitBox</c>.</summary>
    public static Shot Bust(Figure figure) => new(256, 256, figure.BoundsOf("PortraitBox"));

    public static Shot Full(Figure figure) => new(512, 640, figure.Bounds.Grow(Margin));
}
