using System.Xml;
using Curavo.Game.App;

namespace Curavo.Game.Tests;

/// <summary>The packaged language files, for tests that fill a screen from each of them.</summary>
public static class Translations
{
    public static TheoryData<string> Languages => ["en", "fr", "es", "ru", "pt", "de", "it", "zh"];

    /// <summary>Loads a language for the whole process; callers load English back when done.</summary>
    public static void Load(string language)
    {
        var document = new XmlDocument();
        document.Load(Path.Combine(AppFolders.Packaged, "Lang", language + ".xml"));
        ResourceManager.LoadCulture(document, language);
    }
}
