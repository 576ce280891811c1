namespace Curavo.Model.Foundation;

/// <summary>Where the game's files are. The host sets these before anything is loaded.</summary>
public static class AppFolders
{
    /// <summary>All that the game stores for this player.</summary>
    public static string Persistent { get; set; } =
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Curavo");

    /// <summary>The content that comes with the game.</summary>
    public static string Packaged { get; set; } = Path.Combine(AppContext.BaseDirectory, "Content");
}
