using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Security.Cryptography;

namespace Curavo.Tools.Load;

/// <summary>One player of a load test: an account, its session, and the last value that the server said it stored.</summary>
internal sealed class LoadPlayer
{
    private const string Probe = "LoadProbe";

    private readonly HttpClient http;
    private readonly AuthenticationHeaderValue session;

    private LoadPlayer(HttpClient http, string session)
    {
        this.http = http;
        this.session = new AuthenticationHeaderValue("Bearer", session);
    }

    /// <summary>The value of the last change that the server acknowledged; 0 before any.</summary>
    public int Acknowledged { get; private set; }

    /// <summary>How long each answered change took, in milliseconds.</summary>
    public List<double> Latencies { get; } = [];

    public int Failures { get; private set; }

    public static async Task<LoadPlayer> JoinAsync(HttpClient http, int number)
    {
        var device = Guid.NewGuid().ToString("N");
        using var login = await http.PostAsJsonAsync(
            Routes.Login, new LoginRequest(RandomNumberGenerator.GetHexString(64), device), GameJson.Options);
        login.EnsureSuccessStatusCode();
        var account = (await login.Content.ReadFromJsonAsync<LoginResult>(GameJson.Options))!;
        var player = new LoadPlayer(http, account.Session);
        var entered = await player.InvokeAsync(new CloudScriptMethod
        {
            Method = Methods.PlayerLogin,
            Params = { [ParamKeys.DisplayName] = $"Load {number}", [ParamKeys.UniqueId] = device },
        });
        return entered ? player : throw new InvalidOperationException($"Player {number} could not enter the game.");
    }

    /// <summary>Stores a new value in the player's record, and notes how long the server took to acknowledge it.</summary>
    public async Task ChangeAsync(int value)
    {
        var started = TimeProvider.System.GetTimestamp();
        var change = new CloudScriptMethod
        {
            Method = Methods.SetSetting,
            Params = { [ParamKeys.Type] = "setting", [ParamKeys.Key] = Probe, [ParamKeys.Value] = value.ToWire() },
        };
        if (await InvokeAsync(change))
        {
            Latencies.Add(TimeProvider.System.GetElapsedTime(started).TotalMilliseconds);
            Acknowledged = Math.Max(Acknowledged, value);
        }
        else
        {
            Failures++;
        }
    }

    /// <summary>Whether the stored record holds the last acknowledged value.</summary>
    public async Task<bool> IsStoredAsync()
    {
        using var request = Signed(Routes.PlayerData, new DataRequest([MetaStateSettings.DataKey_MetaDataState]));
        using var reply = await http.SendAsync(request);
        reply.EnsureSuccessStatusCode();
        var data = (await reply.Content.ReadFromJsonAsync<DataResult>(GameJson.Options))!.Data;
        var record = GameJson.Read<MetaDataState>(data[MetaStateSettings.DataKey_MetaDataState]);
        return record.SettingState.Settings.GetValueOrDefault(Probe) == Acknowledged;
    }

    private async Task<bool> InvokeAsync(CloudScriptMethod method)
    {
        try
        {
            using var request = Signed(Routes.BackOffice, method);
            using var reply = await http.SendAsync(request);
            return reply.IsSuccessStatusCode
                && await reply.Content.ReadFromJsonAsync<BackOfficeReply>(GameJson.Options) is
                { Response.ResponseCode: ResponseCode.Success };
        }
        catch (HttpRequestException)
        {
            return false;
        }
    }

    private HttpRequestMessage Signed<T>(string route, T body) => new(HttpMethod.Post, route)
    {
        Content = JsonContent.Create(body, options: GameJson.Options),
        Headers = { Authorization = session },
    };
}
