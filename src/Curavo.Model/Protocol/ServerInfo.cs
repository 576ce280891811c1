namespace Curavo.Model.Protocol;

/// <summary>The status that the server publishes.</summary>
public sealed class ServerInfo
{
    public ServerStatus ServerStatus { get; set; }

    public string? MaintenanceMessage { get; set; }

    /// <summary>The client version that the server accepts.</summary>
    public string? AppVersion { get; set; }

    /// <summary>Rises with every change, so that a client can ignore an older status.</summary>
    public int CacheVersion { get; set; }

    public string ToJson() => GameJson.Write(this);
}
