using System.Globalization;

namespace Curavo.Model.Protocol;

/// <summary>Numbers as they travel in the parameters of requests and responses.</summary>
public static class WireValues
{
    public static string ToWire(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Null when the key is missing or holds no whole number.</summary>
    public static int? GetNumber(this Dictionary<string, string> parameters, string key) =>
        int.TryParse(parameters.GetValueOrDefault(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n
            : null;
}
