namespace Curavo.Game.Backend;

/// <summary>Where the server is, and where this installation keeps its identity and its downloads.</summary>
public sealed record BackendSettings(Uri Server, string DataFolder)
{
    /// <summary>Stands in for the network, when set.</summary>
    public HttpMessageHandler? Transport { get; init; }
}
