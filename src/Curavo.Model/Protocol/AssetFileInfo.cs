namespace Curavo.Model.Protocol;

/// <summary>One file of the manifest.</summary>
public sealed class AssetFileInfo
{
    /// <summary>The full local path, filled in by the client.</summary>
    public string FileName { get; set; } = "";

    /// <summary>The name on the server. It may end in a version, as in "Startup/CuravoMobile.db.$7".</summary>
    public string RelativeName { get; set; } = "";

    public DateTime LastModified { get; set; }

    public long Size { get; set; }

    public bool ForceSync { get; set; }

    /// <summary>The name without its version, filled in by the client for a file that has one.</summary>
    public string? LocalRelativeName { get; set; }

    public byte[] ToArray() => File.ReadAllBytes(FileName);
}
