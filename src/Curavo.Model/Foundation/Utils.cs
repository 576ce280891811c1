using System.Globalization;

namespace Curavo.Model.Foundation;

/// <summary>Random identifiers and small conversions.</summary>
public static class Utils
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    private const string Digits = "0123456789";

    // Identifiers do not draw from ZKRandom, so making one never changes the course of a seeded battle.
    public static string RandomString(int length) => Random.Shared.GetString(Alphabet, length);

    /// <summary>A number of exactly this many digits.</summary>
    public static long RandomLong(int length) => long.Parse(
        Random.Shared.GetString(Digits.AsSpan(1), 1) + Random.Shared.GetString(Digits, length - 1),
        CultureInfo.InvariantCulture);

    public static string FirstCharToLower(string input) => StringUtils.FirstCharToLower(input);

    public static string FirstCharToUpper(string input) => StringUtils.FirstCharToUpper(input);

    public static string MillisecondsToSecondString(double value) => StringUtils.MillisecondsToSecondString(value);

    public static string FloatToString(float num, int numOfDecimal) => StringUtils.FloatToString(num, numOfDecimal);

    public static string FormatDate(DateTime date) => StringUtils.FormatDate(date);

    /// <summary>Rounded to a whole number, halves to the even neighbour.</summary>
    public static string FormatNumber(float number) => ((long)MathF.Round(number)).ToString();

    /// <summary>From milliseconds since 1970.</summary>
    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) => DateTime.UnixEpoch.AddMilliseconds(unixTimeStamp);

    public static DateTime UnixTimeStampInSecondsToDateTime(double unixTimeStamp) => DateTime.UnixEpoch.AddSeconds(unixTimeStamp);

    /// <summary>The names of the members whose value lies between the bounds, both included, by ascending value.</summary>
    public static List<string> FilterEnum(Type enumType, int min, int max) =>
    [
        // Sorted here: the runtime lists names by unsigned value, which puts negative members last.
        .. Enum.GetNames(enumType)
            .Select(name => (Name: name, Value: Convert.ToInt64(Enum.Parse(enumType, name), CultureInfo.InvariantCulture)))
            .Where(member => member.Value >= min && member.Value <= max)
            .OrderBy(member => member.Value)
            .Select(member => member.Name),
    ];
}
