using System.Globalization;
using System.Xml;

namespace Curavo.Model.Foundation;

/// <summary>The supported languages and their packaged documents.</summary>
public static class ResourceFile
{
    private const string Unsupported = "XX";

    // Both kinds of Chinese are "zh" for short, and the first entry wins.
    private static readonly OrderedDictionary<SystemLanguage, string> Values = new()
    {
        [SystemLanguage.English] = "en-US",
        [SystemLanguage.French] = "fr-FR",
        [SystemLanguage.Spanish] = "es-ES",
        [SystemLanguage.Russian] = "ru-RU",
        [SystemLanguage.Portuguese] = "pt-BR",
        [SystemLanguage.German] = "de-DE",
        [SystemLanguage.Italian] = "it-IT",
        [SystemLanguage.ChineseSimplified] = "zh-CHS",
        [SystemLanguage.Chinese] = "zh-CHT",
    };

    public static string GetCultureCode(SystemLanguage language, bool shortFormat)
    {
        var code = Values.GetValueOrDefault(language, Unsupported);
        return shortFormat ? code[..2] : code;
    }

    public static string GetPathFromLanguage(SystemLanguage language, string resourcePath) =>
        GetPathFromLanguage(GetCultureCode(language, shortFormat: true), resourcePath);

    public static string GetPathFromLanguage(string cultureCode, string resourcePath) =>
        string.Format(CultureInfo.InvariantCulture, resourcePath, cultureCode);

    /// <summary>English for anything but the two-letter code of a supported language.</summary>
    public static SystemLanguage GetSystemLanguageFromShortCultureCode(string? culture) => Values
        .Where(entry => entry.Value[..2].Equals(culture, StringComparison.OrdinalIgnoreCase))
        .Select(entry => entry.Key)
        .FirstOrDefault(SystemLanguage.English);

    /// <summary>The packaged document at a path without extension, such as "Lang/en"; null when there is none.</summary>
    public static XmlDocument? GetResourceFile(string filename)
    {
        var path = PackagedPath.GetStreamingAssetsPath(filename + ".xml");
        if (!File.Exists(path))
        {
            return null;
        }

        using var file = File.OpenRead(path);
        var document = new XmlDocument();
        document.Load(file);
        return document;
    }
}
