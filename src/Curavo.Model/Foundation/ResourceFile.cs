using System.Globalization;
using System.Xml;

namespace Curavo.Model.Foundation;

/// <summary>The supported languages and their packaged documents.</summary>
public static class ResourceFile
{
    private const string Unsupported = "XX";
    private const string LanguagePath = "Lang/{0}";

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

    /// <summary>
    /// Loads the texts of the saved language, or on a first start those of the device's, and English when there are none.
    /// Stores the loaded code in the settings and returns the culture that numbers and dates follow from now on.
    /// </summary>
    /// <exception cref="FileNotFoundException">Not even the English texts are there.</exception>
    public static CultureInfo LoadStartLanguage(GameSettings settings, SystemLanguage deviceLanguage)
    {
        // A profile edited by hand can hold a null code, which counts as nothing saved.
        var saved = settings.Culture ?? "";
        var culture = saved.Length > 0 ? saved : GetCultureCode(deviceLanguage, shortFormat: true);

        // The saved code comes from a file on the device, so it may only ever name a file in the language folder.
        var document = culture.All(char.IsAsciiLetter) ? GetResourceFile(GetPathFromLanguage(culture, LanguagePath)) : null;
        if (document is null)
        {
            var english = GetPathFromLanguage(SystemLanguage.English, LanguagePath);
            document = GetResourceFile(english) ?? throw new FileNotFoundException("The game has no English texts.", english);
            culture = "en";
        }

        ResourceManager.LoadCulture(document, culture);
        settings.Culture = ResourceManager.CurrentCulture;

        // Chosen by the code saved before this start, so a first start formats as English whatever the device speaks.
        return CultureInfo.GetCultureInfo(GetCultureCode(GetSystemLanguageFromShortCultureCode(saved), shortFormat: false));
    }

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
