namespace Curavo.Model.Protocol;

/// <summary>Whether the server takes players.</summary>
public enum ServerStatus
{
    Offline = 0,
    Online = 1,
    DownForMaintenance = 2,
}
