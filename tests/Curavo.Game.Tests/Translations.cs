using System.Xml;

namespace Curavo.Game.Tests;

/// <summary>The game's languages, and a way to show a screen in one of them.</summary>
public static class Translations
{
    public static TheoryData<string> Languages => ["en", "fr", "es", "ru", "pt", "de", "it", "zh"];

    /// <summary>Runs the body with the language's texts, then brings back the texts from before.</summary>
    public static void In(string language, Action body)
    {
        // The texts are the whole process's: the next test starts in the language it found.
        var before = ResourceManager.CurrentCulture;
        Load(language);
        try
        {
            body();
        }
        finally
        {
            Load(before);
        }
    }

    /// <summary>Loads a language for the whole process; callers load the one before back when done.</summary>
    public static void Load(string language)
    {
        var document = new XmlDocument();
        document.Load(Path.Combine(AppFolders.Packaged, "Lang", language + ".xml"));
        ResourceManager.LoadCulture(document, language);
    }
}
