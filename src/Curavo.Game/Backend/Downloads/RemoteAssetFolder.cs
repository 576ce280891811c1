using System.Globalization;
using System.IO.Compression;

namespace Curavo.Game.Backend.Downloads;

/// <summary>The folder of downloaded files: where each belongs, whether it is current, and putting it there.</summary>
internal sealed class RemoteAssetFolder(string dataFolder)
{
    private const int FirstVersion = 1;

    private readonly string root = Path.GetFullPath(Path.Combine(dataFolder, "RemoteAssets"));

    private static Dictionary<string, int> InstalledVersions => GameData.Current.RemoteAssetManagerState;

    /// <summary>Null for a name that would leave the folder.</summary>
    public RemoteAssetInfo? Examine(AssetFileInfo file)
    {
        var asset = new RemoteAssetInfo(file, SplitVersion(file));
        var path = asset.LocalName.Contains('\0') ? "" : Path.GetFullPath(asset.LocalName.Replace('\\', '/'), root);
        if (!path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            Log.Warning($"The manifest's file {file.RelativeName} lies outside the download folder.");
            return null;
        }

        file.FileName = path;
        asset.RequireDownload = asset.Version > InstalledVersions.GetValueOrDefault(asset.LocalName, FirstVersion) || !IsWhole(file);
        return asset;
    }

    /// <summary>False when the file could not be written or unpacked. It is then removed, and counts as not installed.</summary>
    public bool TryInstall(RemoteAssetInfo asset, byte[] content)
    {
        var path = asset.File.FileName;
        try
        {
            AtomicFile.Write(path, content);
            if (path.EndsWith(".zip", StringComparison.OrdinalIgnoreCase))
            {
                Extract(path);
            }
        }
        // An entry's name may be one that no file can have, such as one holding a null character.
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException
            or ArgumentException or NotSupportedException)
        {
            Log.Warning($"{path} could not be installed: {failure.Message}");
            Remove(path);
            return false;
        }

        if (asset.Version > FirstVersion)
        {
            InstalledVersions[asset.LocalName] = asset.Version;
        }

        asset.RequireDownload = false;
        return true;
    }

    private static int SplitVersion(AssetFileInfo file)
    {
        var parts = file.RelativeName.Split(MetaStateSettings.AssetManagerVersionString);
        var isVersioned = int.TryParse(parts[^1], NumberStyles.None, CultureInfo.InvariantCulture, out var version)
            && parts.Length > 1;
        file.LocalRelativeName = isVersioned ? string.Join(MetaStateSettings.AssetManagerVersionString, parts[..^1]) : null;
        return isVersioned ? version : FirstVersion;
    }

    private static bool IsWhole(AssetFileInfo file)
    {
        var local = new FileInfo(file.FileName);
        if (local.Exists && local.Length != file.Size)
        {
            Log.Info($" MUST DOWNLOAD FILE {file.FileName} {local.Length} VS {file.Size}");
        }

        return local.Exists && local.Length == file.Size;
    }

    // Entries land beside the archive by their bare names, so none can reach another folder.
    private static void Extract(string path)
    {
        using var archive = ZipFile.OpenRead(path);
        foreach (var entry in archive.Entries)
        {
            if (Path.GetFileName(entry.FullName.Replace('\\', '/')) is { Length: > 0 } name)
            {
                entry.ExtractToFile(Path.Combine(Path.GetDirectoryName(path)!, name), overwrite: true);
            }
        }
    }

    private static void Remove(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be removed: {failure.Message}");
        }
    }
}
