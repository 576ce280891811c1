using System.Text.RegularExpressions;

namespace Curavo.Engine.Testing;

/// <summary>Finds the numbers in a shown text that a person cannot take in at a glance.</summary>
public static partial class ShownNumbers
{
    /// <summary>More significant digits than this are read digit by digit, if at all.</summary>
    public const int MostDigits = 7;

    /// <summary>A fraction longer than this is a float printed plainly, as "15.000001".</summary>
    public const int LongestFraction = 3;

    /// <summary>The first number of the text that has too many digits or too long a fraction, or null.</summary>
    public static string? Unreadable(string text)
    {
        foreach (Match number in NumberPattern().Matches(text))
        {
            if (!IsReadable(number.Value.Split(Separators)))
                return number.Value;
        }

        return null;
    }

    /// <summary>Whether a text still holds a placeholder, such as "{0}", that nothing filled in.</summary>
    public static bool HasPlaceholder(string text) => PlaceholderPattern().IsMatch(text);

    private static readonly char[] Separators = ['.', ',', '\u00A0', '\u202F', '\u2009', '\''];

    private static bool IsReadable(string[] groups)
    {
        // "4,422", "1.000.000" or "1 000": one number in groups of three, however a language separates them.
        if (groups.Length == 1 || (groups[0].Length <= 3 && groups.Skip(1).All(group => group.Length == 3)))
            return Significant(string.Concat(groups)) <= MostDigits;

        // "15.000001" or "0,15": a whole part and a fraction.
        if (groups.Length == 2)
            return groups[1].Length <= LongestFraction && Significant(groups[0] + groups[1]) <= MostDigits;

        // A date, a version or a time: each part is read on its own.
        return groups.All(group => Significant(group) <= MostDigits);
    }

    private static int Significant(string digits) => digits.TrimStart('0').Length;

    [GeneratedRegex(@"\d+(?:[.,\u00A0\u202F\u2009']\d+)*")]
    private static partial Regex NumberPattern();

    [GeneratedRegex(@"\{\d+(?::[^}]*)?\}")]
    private static partial Regex PlaceholderPattern();
}
