using System.Text.Json;

namespace Curavo.Game.Backend.WebBackOffice;

/// <summary>
/// Looks up a Steam player's medium avatar through the Steam Web API and hands it over as a sprite. The service's
/// address and the application's key are settings, empty until set; the key never reaches the log.
/// </summary>
public static class SteamWebApi
{
    private const string PlayerSummaries = "/ISteamUser/GetPlayerSummaries/v0002/";

    private static readonly List<SteamWebApiCallbackQueue> Pending = [];

    /// <summary>The service's base address, such as "https://host".</summary>
    public static string BaseAddress { get; set; } = "";

    /// <summary>The application's key: 32 upper-case hexadecimal characters.</summary>
    public static string ApiKey { get; set; } = "";

    /// <summary>Look-ups still waiting for their picture.</summary>
    public static int PendingCount => Pending.Count;

    /// <summary>Calls back on the main thread with the player's avatar, or never when the look-up fails.</summary>
    public static void GetSteamUserAvatar(string playerId, Action<Sprite> callback)
    {
        var entry = new SteamWebApiCallbackQueue(playerId, callback);
        Pending.Add(entry);
        var url = $"{BaseAddress.TrimEnd('/')}{PlayerSummaries}?key={Uri.EscapeDataString(ApiKey)}"
            + $"&steamids={Uri.EscapeDataString(playerId)}";
        WebRequestHandler.Instance.GetBodyFromHttp(url, null, request => GetSteamUserAvatar_Callback(request, entry));
    }

    /// <summary>Forgets the waiting look-ups, as a new process would.</summary>
    internal static void Reset() => Pending.Clear();

    private static void GetSteamUserAvatar_Callback(WebRequest request, SteamWebApiCallbackQueue entry)
    {
        if (AvatarAddress(request) is { } address)
        {
            DownloadImage(address, entry);
        }
        else
        {
            // Left waiting, the entry would take the next picture asked for the same player; another caller's entry
            // of that player stays, as its own look-up may still bring a picture.
            Pending.Remove(entry);
        }
    }

    private static string? AvatarAddress(WebRequest request)
    {
        if (request.HasError || request.Data.Length == 0 || !Json.IsValidJson(request.Text))
        {
            return null;
        }

        try
        {
            using var reply = JsonDocument.Parse(request.Data);
            return reply.RootElement.GetProperty("response").GetProperty("players")[0].GetProperty("avatarmedium").GetString();
        }
        catch (Exception failure) when (failure is KeyNotFoundException or IndexOutOfRangeException
            or InvalidOperationException or JsonException)
        {
            Log.Info("A Steam player summary held no avatar.");
            return null;
        }
    }

    private static void DownloadImage(string url, SteamWebApiCallbackQueue entry) =>
        WebRequestHandler.Instance.GetImageFromUrl(url, sprite => DownloadImage_Callback(sprite, entry));

    private static void DownloadImage_Callback(Sprite? sprite, SteamWebApiCallbackQueue entry)
    {
        if (sprite is null)
        {
            Pending.Remove(entry);
            return;
        }

        if (Pending.Find(waiting => waiting.Id == entry.Id) is { } waiting)
        {
            Pending.Remove(waiting);
            waiting.Action(sprite);
        }
    }
}
