using System.Globalization;

namespace Curavo.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From a literal such as <c>0xFFC53D</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    /// <summary>Reads <c>rrggbb</c> or <c>rrggbbaa</c>, with or without a leading <c>#</c>.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length is not (6 or 8))
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;

        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 0xFF) / 255f);
        return true;
    }

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour such as #ffc53d.");

    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The same colour with its alpha multiplied.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>Mixed with white; the alpha stays.</summary>
    public Color Lighter(float amount) => Lerp(this, Grey(1, A), amount);

    /// <summary>Mixed with black; the alpha stays.</summary>
    public Color Darker(float amount) => Lerp(this, Grey(0, A), amount);

    /// <summary><c>#rrggbb</c>, as rich text takes it; the alpha is left out.</summary>
    public string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    public override string ToString() => $"{ToHex()}{ToByte(A):x2}";

    internal static uint ToByte(float channel) => (uint)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
