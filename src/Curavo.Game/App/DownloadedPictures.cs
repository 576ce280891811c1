namespace Curavo.Game.App;

/// <summary>Pictures that the server may send in place of the built ones: game-ready downloads first, then start-up ones.</summary>
public static class DownloadedPictures
{
    private static readonly string[] Folders = ["OnGameReady", "Startup"];
    private static readonly string[] Extensions = [".jpg", ".png"];

    /// <summary>
    /// The first downloaded file of the path, a JPEG before a PNG, or else the built picture. The path comes from
    /// downloaded data, so one that would leave the download folder counts as absent.
    /// </summary>
    public static Sprite? LoadImageFromPersistantOrResource(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        var root = Path.GetFullPath(Path.Combine(AppFolders.Persistent, "RemoteAssets"));
        var candidates = (
            from folder in Folders
            let inside = Path.Combine(root, folder) + Path.DirectorySeparatorChar
            from extension in Extensions
            select (Inside: inside, File: path.Contains('\0') ? "" : Path.GetFullPath(inside + path + extension))).ToList();
        if (!candidates.TrueForAll(candidate => candidate.File.StartsWith(candidate.Inside, StringComparison.Ordinal)))
        {
            Log.Warning($"The picture '{path}' lies outside the download folders.");
            return null;
        }

        if (candidates.Find(candidate => File.Exists(candidate.File)) is { File: { Length: > 0 } downloaded })
        {
            return Sprite.FromFile(downloaded);
        }

        return Assets.Sprite(path);
    }
}
