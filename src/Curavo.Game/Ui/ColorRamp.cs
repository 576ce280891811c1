namespace Curavo.Game.Ui;

/// <summary>Colours along a line from 0 to 1, blended between keys.</summary>
public sealed class ColorRamp
{
    private readonly (float At, Color Color)[] keys;
    private readonly ColorRamp? alphas;

    /// <summary>With the colours evenly spaced; one colour makes a plain ramp, none a white one.</summary>
    public ColorRamp(params Color[] colors)
        : this([.. colors.Select((color, index) => (index / Math.Max(1f, colors.Length - 1), color))], null)
    {
    }

    private ColorRamp((float At, Color Color)[] keys, ColorRamp? alphas) => (this.keys, this.alphas) = (keys, alphas);

    public static implicit operator ColorRamp(Color color) => new(color);

    public static ColorRamp Keyed(params (float At, Color Color)[] keys) => new([.. keys.OrderBy(key => key.At)], null);

    /// <summary>These colours with the opacities of another ramp.</summary>
    public ColorRamp WithAlphaOf(ColorRamp other) => new(keys, other.alphas ?? other);

    public Color Evaluate(float at) => alphas is null ? Blend(at) : Blend(at).WithAlpha(alphas.Evaluate(at).A);

    private Color Blend(float at)
    {
        for (var next = 0; next < keys.Length; next++)
        {
            if (at >= keys[next].At)
                continue;
            if (next == 0)
                return keys[0].Color;

            var (from, to) = (keys[next - 1], keys[next]);
            return Color.Lerp(from.Color, to.Color, (at - from.At) / (to.At - from.At));
        }

        return keys.Length == 0 ? Color.White : keys[^1].Color;
    }
}
