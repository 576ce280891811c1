using System.Globalization;

namespace Curavo.Tools.Tour;

/// <summary>Gives the tour's new player the language that a player picks in the settings panel.</summary>
public static class TourLanguage
{
    /// <summary>Leaves the profile that a first start makes, with the language saved as the settings panel saves it.</summary>
    /// <param name="dataFolder">The game's data folder, still empty.</param>
    /// <param name="code">The two-letter code, such as "de".</param>
    public static void Choose(string dataFolder, string code)
    {
        AppFolders.Persistent = dataFolder;
        GameData.Load();
        GameData.Current.GameSettings.Culture = code;
        GameData.Save();

        // The game reads the file again when it starts, as it would in a new process.
        GameData.Current = null;
    }

    /// <summary>Names the texts and the formatting culture that the game started with; either not following fails.</summary>
    public static void Check(Report report, string code)
    {
        var formatting = CultureInfo.CurrentCulture;
        report.Add("language", ResourceManager.CurrentCulture);
        report.Add("formatting culture", formatting.Name);
        report.Add("sample number", 1234567.5.ToString("N1", formatting));
        if (!ResourceManager.CurrentCulture.Equals(code, StringComparison.OrdinalIgnoreCase))
            report.Fail($"The game started in '{ResourceManager.CurrentCulture}', not in '{code}': it has no texts of that language.");

        if (!formatting.Name.StartsWith(code, StringComparison.OrdinalIgnoreCase))
            report.Fail($"Numbers and dates follow '{formatting.Name}', not the language '{code}'.");
    }
}
