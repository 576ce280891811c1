using System.Globalization;

namespace Curavo.Model.Foundation;

/// <summary>Texts for numbers, dates and spans of time, in the player's culture.</summary>
public static class StringUtils
{
    public static string FirstCharToLower(string input) =>
        string.IsNullOrEmpty(input) ? input : char.ToLower(input[0]) + input[1..];

    public static string FirstCharToUpper(string input) =>
        string.IsNullOrEmpty(input) ? input : char.ToUpper(input[0]) + input[1..];

    public static string MillisecondsToSecondString(double value) => (value / 1000).ToString("0.00");

    public static string FloatToString(float num, int numOfDecimal) => Math.Round((double)num, numOfDecimal).ToString("G15");

    /// <summary>
    /// A share as a number of hundredths, as a person writes it: 0.15 reads 15, not 15.000001, and 0.125 reads 12.5.
    /// </summary>
    public static string Percent(float share) => Shown((float)((decimal)share * 100));

    /// <summary>A number in at most seven significant digits, with no trailing zeros, in the current culture.</summary>
    public static string Shown(float value) => value.ToString("G7", CultureInfo.CurrentCulture);

    /// <summary>
    /// Items in one line, joined as the language joins a list: "a, b" in English, "a、b" in Chinese; as in English
    /// before any language is loaded.
    /// </summary>
    public static string List(IEnumerable<string> items) =>
        string.Join(ResourceManager.Content is null ? ", " : ResourceManager.GetValue("Meta.ListSeparator"), items);

    public static string FormatDate(DateTime date) => $"{date.Day} {date:MMM} {date:yyyy}";

    /// <summary>A span as text. The patterns have one word per unit ("{0}h {1}m {2}s") or two ("{0} h {1} m {2} s").</summary>
    public static string GetDateFormatted(
        TimeSpan time,
        string dayString,
        string hourString,
        string minuteString,
        bool showSec,
        bool showHourMinimum,
        bool showMinuteOnDays)
    {
        var culture = CultureInfo.CurrentCulture;
        string text;
        if (time.Days >= 1)
        {
            text = string.Format(culture, dayString, time.Days, time.Hours, time.Minutes, time.Seconds);
            if (!showMinuteOnDays)
            {
                return DropUnits(text, units: 2, mostSingleWords: 4);
            }
        }
        else
        {
            text = time.Hours > 0 || showHourMinimum
                ? string.Format(culture, hourString, time.Hours, time.Minutes, time.Seconds)
                : string.Format(culture, minuteString, time.Minutes, time.Seconds);
        }

        return showSec ? text : DropUnits(text, units: 1, mostSingleWords: 3);
    }

    // The style of the pattern is guessed from its length: a text with more words than expected has two per unit.
    private static string DropUnits(string text, int units, int mostSingleWords)
    {
        var words = text.Split(' ');
        return string.Join(' ', words.SkipLast(words.Length > mostSingleWords ? units * 2 : units));
    }
}
