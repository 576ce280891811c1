using System.Globalization;
using System.Text.RegularExpressions;

namespace Curavo.Tools.Tour;

/// <summary>
/// One number or name as the stops read it on different screens: a squad's power, a timer, a player's name. One thing
/// must read the same wherever it shows, and one number over 999 is not grouped in one place and written without groups
/// in another, which would read as two numbers.
/// </summary>
public sealed partial class ShownValues
{
    private readonly Dictionary<string, List<(string Stop, string Text)>> read = [];
    private readonly Dictionary<string, (string Stop, string Where, string Number)> grouped = [];
    private readonly Dictionary<string, (string Stop, string Where, string Number)> ungrouped = [];

    public void Add(string what, string stop, string text)
    {
        if (!read.TryGetValue(what, out var readings))
            read[what] = readings = [];
        readings.Add((stop, text.Trim()));
    }

    /// <summary>
    /// Notes how a shown text writes its numbers over 999, each by its digits: "4,422" and "4.422" grouped, "4422" not.
    /// </summary>
    public void AddNumbers(string stop, string where, string text)
    {
        // A rank is a place in a list, not an amount: it is written plain by its own rule, and in a tour it is drawn at
        // random, so that it may share its digits with a price or a count of the same run by chance ("1250" beside
        // "1,250 more Arena Credits").
        if (IsRank(where) || IsLiveHealth(where))
            return;

        foreach (Match number in LargeNumber().Matches(text))
        {
            var isGrouped = number.Groups["grouped"].Success;
            if (!isGrouped && IsYear(number.Value))
                continue;

            var digits = string.Concat(number.Value.Where(char.IsAsciiDigit));
            (isGrouped ? grouped : ungrouped).TryAdd(digits, (stop, where, number.Value));
        }
    }

    /// <summary>Each value that read differently somewhere, with the first reading and each that differed from it.</summary>
    public List<string> Disagreements() =>
    [
        .. read.SelectMany(value => value.Value.Skip(1)
            .Where(reading => !string.Equals(reading.Text, value.Value[0].Text, StringComparison.OrdinalIgnoreCase))
            .Select(reading => $"{value.Key} reads \"{value.Value[0].Text}\" at {value.Value[0].Stop} and \"{reading.Text}\" at {reading.Stop}")),
        .. grouped.Where(number => ungrouped.ContainsKey(number.Key)).Select(number => (Grouped: number.Value, Plain: ungrouped[number.Key]))
            .Select(both => $"{both.Plain.Number} reads \"{both.Grouped.Number}\" in {both.Grouped.Where} at {both.Grouped.Stop} "
                + $"and \"{both.Plain.Number}\" in {both.Plain.Where} at {both.Plain.Stop}"),
    ];

    private static bool IsRank(string where) => where[(where.LastIndexOf('/') + 1)..].Contains("Rank", StringComparison.Ordinal);

    // A system's health in battle falls frame by frame, read at whatever moment the stop came: it may share its digits
    // with a squad's power or a price of the same run by chance ("3.538" health in Spanish beside a power of 3538).
    private static bool IsLiveHealth(string where) => where.Contains("/SystemBar.", StringComparison.Ordinal) && where.EndsWith("/Hp/Text", StringComparison.Ordinal);

    // A date's year is no amount, and is never grouped.
    private static bool IsYear(string digits) => digits.Length == 4 && int.Parse(digits, CultureInfo.InvariantCulture) is >= 1900 and <= 2100;

    // A number that stands alone: not part of a name ("Doctor4396"), a tag ("#2010"), a time ("12:30"), a date or a
    // version ("30.12.2026", "1.2.3") or a fraction ("10.5").
    [GeneratedRegex(@"(?<![\p{L}\p{N}#_.,:\u00A0\u202F\u2009'])(?:(?<grouped>\d{1,3}(?:[,.\u00A0\u202F\u2009']\d{3})+)|\d{4,})(?![\p{L}\p{N}:_]|[.,\u00A0\u202F\u2009']\p{N})")]
    private static partial Regex LargeNumber();
}
