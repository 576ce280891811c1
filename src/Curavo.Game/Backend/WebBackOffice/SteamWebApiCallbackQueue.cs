namespace Curavo.Game.Backend.WebBackOffice;

/// <summary>One avatar look-up waiting for its picture.</summary>
public sealed class SteamWebApiCallbackQueue(string id, Action<Sprite> action)
{
    public string Id { get; } = id;

    public Action<Sprite> Action { get; } = action;
}
