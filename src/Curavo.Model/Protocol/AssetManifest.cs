namespace Curavo.Model.Protocol;

/// <summary>The files that the server offers for download.</summary>
public sealed class AssetManifest
{
    public int ManifestVersion { get; set; }

    /// <summary>The version of the game database among the files.</summary>
    public int DataVersion { get; set; }

    public List<AssetFileInfo> Files { get; set; } = [];

    public AssetFileInfo? GetFile(string relativeName) => Files.Find(file => file.RelativeName == relativeName);

    public string ToJson() => GameJson.Write(this);
}
