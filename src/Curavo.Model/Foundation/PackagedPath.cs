namespace Curavo.Model.Foundation;

/// <summary>Finds files that come with the game.</summary>
public static class PackagedPath
{
    public static string GetStreamingAssetsPath(string filename) => $"{AppFolders.Packaged}/{filename}";

    /// <summary>The file's path in the persistent folder. The packaged copy is put there first if nothing is.</summary>
    public static string GetStreamingAssetsPersistantPath(string filename)
    {
        var path = $"{AppFolders.Persistent}/{filename}";
        if (!File.Exists(path))
        {
            Log.Info("Database not in Persistent path");
            try
            {
                AtomicFile.Write(path, File.ReadAllBytes(GetStreamingAssetsPath(filename)));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Could not unpack {filename}: {failure.Message}");
            }
        }

        Log.Info("Final PATH: " + path);
        return path;
    }
}
