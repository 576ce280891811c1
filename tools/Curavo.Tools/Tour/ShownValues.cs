using System.Globalization;
using System.Text.RegularExpressions;

namespace Curavo.Tools.Tour;

/// <summary>
/// One number or name as the stops read it on different screens: a squad's power, a timer, a player's name. One thing
/// must read the same wherever it shows, and numbers over 999 are written one way, grouped or not, on every screen.
/// </summary>
public sealed partial class ShownValues
{
    private readonly Dictionary<string, List<(string Stop, string Text)>> read = [];
    private (string Stop, string Where, string Number)? firstGrouped;
    private readonly Dictionary<string, (string Stop, string Number)> ungrouped = [];

    public void Add(string what, string stop, string text)
    {
        if (!read.TryGetValue(what, out var readings))
            read[what] = readings = [];
        readings.Add((stop, text.Trim()));
    }

    /// <summary>Notes how a shown text writes its numbers over 999: "4,422" and "1.506" grouped, "4422" not.</summary>
    public void AddNumbers(string stop, string where, string text)
    {
        foreach (Match number in LargeNumber().Matches(text))
        {
            var grouped = number.Groups["grouped"].Success;
            if (!grouped && IsYear(number.Value))
                continue;

            if (grouped)
                firstGrouped ??= (stop, where, number.Value);
            else
                ungrouped.TryAdd(where, (stop, number.Value));
        }
    }

    /// <summary>Each value that read differently somewhere, with the first reading and each that differed from it.</summary>
    public List<string> Disagreements() =>
    [
        .. read.SelectMany(value => value.Value.Skip(1)
            .Where(reading => !string.Equals(reading.Text, value.Value[0].Text, StringComparison.OrdinalIgnoreCase))
            .Select(reading => $"{value.Key} reads \"{value.Value[0].Text}\" at {value.Value[0].Stop} and \"{reading.Text}\" at {reading.Stop}")),
        .. firstGrouped is { } grouped
            ? ungrouped.Select(plain => $"numbers over 999 are grouped, \"{grouped.Number}\" in {grouped.Where} at {grouped.Stop}, "
                + $"and written without groups, \"{plain.Value.Number}\" in {plain.Key} at {plain.Value.Stop}")
            : [],
    ];

    // A date's year is no amount, and is never grouped.
    private static bool IsYear(string digits) => digits.Length == 4 && int.Parse(digits, CultureInfo.InvariantCulture) is >= 1900 and <= 2100;

    // A number that stands alone: not part of a name ("Doctor4396"), a tag ("#2010"), a time ("12:30"), a date or a
    // version ("30.12.2026", "1.2.3") or a fraction ("10.5").
    [GeneratedRegex(@"(?<![\p{L}\p{N}#_.,:\u00A0\u202F\u2009'])(?:(?<grouped>\d{1,3}(?:[,.\u00A0\u202F\u2009']\d{3})+)|\d{4,})(?![\p{L}\p{N}:_]|[.,\u00A0\u202F\u2009']\p{N})")]
    private static partial Regex LargeNumber();
}
