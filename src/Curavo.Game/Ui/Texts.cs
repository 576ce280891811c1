using System.Globalization;
using System.Text.RegularExpressions;

namespace Curavo.Game.Ui;

/// <summary>The short way to the texts of the player's language.</summary>
public static partial class Texts
{
    /// <summary>Raised with each key that has no text, whoever asked for it.</summary>
    public static event Action<string>? Missing
    {
        add => ResourceManager.TextMissing += value;
        remove => ResourceManager.TextMissing -= value;
    }

    public static string Get(string key) => ResourceManager.GetValue(key);

    /// <summary>A text with its {0}, {1}... filled in.</summary>
    public static string Get(string key, params object?[] values) => string.Format(CultureInfo.CurrentCulture, Get(key), values);

    /// <summary>
    /// A text with its counts filled in, each held to its word by a space that does not break: to the word after it, or,
    /// where the count ends a phrase, to the word before it. "2 left today" never parts "2" from "left" across lines.
    /// </summary>
    public static string Counted(string key, params object?[] values) =>
        string.Format(CultureInfo.CurrentCulture, KeepCountsWithWords(Get(key)), values);

    /// <summary>Joins each {0}, {1}... of a pattern to its word with a no-break space.</summary>
    public static string KeepCountsWithWords(string pattern) =>
        Before().Replace(After().Replace(pattern, "$1\u00A0"), "\u00A0$1");

    /// <summary>In grouped digits: 128,450.</summary>
    public static string Number(int number) => CuravoUtils.FormatNumber(number);

    /// <summary>Rounded to the nearest whole number, halves to the even one, in grouped digits.</summary>
    public static string Number(float number) => Number((int)MathF.Round(number));

    /// <summary>Large numbers shortened: 25.5K.</summary>
    public static string Short(int number) => CuravoUtils.FormatNumber(number, truncate: true);

    [GeneratedRegex(@"(\{\d+(?::[^}]*)?\}) ")]
    private static partial Regex After();

    // Only where no space follows: a count that already holds the word after it keeps the one before free.
    [GeneratedRegex(@" (\{\d+(?::[^}]*)?\})(?![ \u00A0])")]
    private static partial Regex Before();
}
