namespace Curavo.Game.Backend.Downloads;

/// <summary>A file of the manifest, with the state of its local copy.</summary>
public sealed class RemoteAssetInfo(AssetFileInfo file, int version)
{
    public AssetFileInfo File => file;

    public int Version => version;

    public bool RequireDownload { get; set; }

    /// <summary>The relative name without its version.</summary>
    public string LocalName => file.LocalRelativeName ?? file.RelativeName;
}
