using System.Globalization;

namespace Curavo.Model.Tables;

/// <summary>Reads the date texts of the game data, which are always UTC.</summary>
public static class TableDate
{
    public static DateTime Parse(string text) => DateTime.ParseExact(
        text,
        MetaStateSettings.DateTimeFormat,
        CultureInfo.InvariantCulture,
        DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
}
