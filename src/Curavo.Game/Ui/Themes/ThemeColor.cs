namespace Curavo.Game.Ui.Themes;

/// <summary>One value of a style, and the name of the member that takes it.</summary>
public sealed record ThemeColor
{
    public ThemeColorType Type { get; init; }

    /// <summary>An empty name means the colour too.</summary>
    public string Name { get; init; } = "Color";

    public Color Color { get; init; }

    public float Number { get; init; }

    public ColorRamp? Gradient { get; init; }

    /// <summary>Whether the number is an image's "_HueShift", "_Saturation" or "_ValueBrightness".</summary>
    public bool UseSpriteEffect { get; init; }

    /// <summary>Whether the colour is a property of a material.</summary>
    public bool IsShader { get; init; }

    public static implicit operator ThemeColor(Color color) => new() { Color = color };
}
