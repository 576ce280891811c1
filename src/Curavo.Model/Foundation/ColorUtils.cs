using System.Globalization;
using System.Numerics;

namespace Curavo.Model.Foundation;

/// <summary>Arithmetic on colours given as red, green, blue and alpha from 0 to 1.</summary>
public static class ColorUtils
{
    public static Vector4 GetColorWithAlpha(Vector4 color, float alpha) => color with { W = alpha };

    /// <summary>Towards black for a factor below 0, towards white for one above.</summary>
    public static Vector4 ChangeColorBrightness(Vector4 color, float correctionFactor)
    {
        var changed = correctionFactor < 0 ? color * (1 + correctionFactor) : color + ((Vector4.One - color) * correctionFactor);
        return changed with { W = color.W };
    }

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without "#" or "0x".</summary>
    public static Vector4 HexToColor(string hex)
    {
        var digits = hex.Replace("0x", "").Replace("#", "");
        return new Vector4(Channel(0), Channel(1), Channel(2), digits.Length == 8 ? Channel(3) : 1);

        float Channel(int index) =>
            byte.Parse(digits.AsSpan(index * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
    }
}
