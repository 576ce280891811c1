using System.Globalization;

namespace Curavo.Game.App.Settings;

/// <summary>The build's version as the player reads it: the major version and the revision, as in 1.60.4538.</summary>
public static class Version
{
    /// <summary>The revision as the build tags it.</summary>
    public const string RawRevision = "REV{4538}";

    private const string RevisionTag = "REV{";

    /// <summary>The number inside <see cref="RawRevision"/>; 0 for a text without the tag.</summary>
    public static int Revision => ReadRevision(RawRevision);

    public static string ApplicationVersionString =>
        string.Format(CultureInfo.InvariantCulture, ResourceManager.GetValue("Game.Version"), FormattedVersionNumber());

    public static string FormattedVersionNumber() =>
        string.Create(CultureInfo.InvariantCulture, $"{MetaStateSettings.GetMajorVersion()}.{Revision}");

    public static int ReadRevision(string raw) =>
        raw.StartsWith(RevisionTag, StringComparison.Ordinal)
        && int.TryParse(raw[RevisionTag.Length..].TrimEnd('}'), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;
}
