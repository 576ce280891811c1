using System.Globalization;

namespace Curavo.Game.App;

/// <summary>What the server's version text says about where this build is served from.</summary>
public static class ServerVersion
{
    /// <summary>
    /// True for staging, false for production, null for a text that is no version. Versions are compared with their
    /// points removed, so 1.6 reads as 16 and is lower than 1.60's 160: the published builds rely on that reading.
    /// </summary>
    public static bool? ChoosesStaging(string serverText)
    {
        var own = MetaStateSettings.GetMajorVersion();
        if (serverText == own)
        {
            return false;
        }

        var ownNumber = long.Parse(own.Replace(".", "", StringComparison.Ordinal), CultureInfo.InvariantCulture);
        return long.TryParse(
            serverText.Replace(".", "", StringComparison.Ordinal), NumberStyles.None, CultureInfo.InvariantCulture, out var server)
            ? server < ownNumber
            : null;
    }
}
