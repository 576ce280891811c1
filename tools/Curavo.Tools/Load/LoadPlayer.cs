using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Security.Cryptography;

namespace Curavo.Tools.Load;

/// <summary>
/// One player of a load test: an account, its session, and the last value that the server said it stored. Given
/// several servers of one world, its requests go to each in turn.
/// </summary>
internal sealed class LoadPlayer
{
    private const string Probe = "LoadProbe";

    private static readonly TimeSpan SlowedDown = TimeSpan.FromMilliseconds(250);

    private readonly IReadOnlyList<HttpClient> servers;
    private readonly AuthenticationHeaderValue session;
    private int turn;

    private LoadPlayer(IReadOnlyList<HttpClient> servers, string session)
    {
        this.servers = servers;
        this.session = new AuthenticationHeaderValue("Bearer", session);
    }

    /// <summary>The value of the last change that the server acknowledged; 0 before any.</summary>
    public int Acknowledged { get; private set; }

    /// <summary>How long each answered change took, in milliseconds.</summary>
    public List<double> Latencies { get; } = [];

    public int Failures { get; private set; }

    /// <summary>Signs up; a sign-up that the address's rate turns away waits and tries again.</summary>
    public static async Task<LoadPlayer> JoinAsync(IReadOnlyList<HttpClient> servers, int number)
    {
        var device = Guid.NewGuid().ToString("N");
        var login = new LoginRequest(RandomNumberGenerator.GetHexString(64), device);
        while (true)
        {
            using var reply = await servers[0].PostAsJsonAsync(Routes.Login, login, GameJson.Options);
            if (reply.StatusCode == HttpStatusCode.TooManyRequests)
            {
                await Task.Delay(SlowedDown);
                continue;
            }

            reply.EnsureSuccessStatusCode();
            var account = (await reply.Content.ReadFromJsonAsync<LoginResult>(GameJson.Options))!;
            var player = new LoadPlayer(servers, account.Session);
            var entered = await player.InvokeAsync(new CloudScriptMethod
            {
                Method = Methods.PlayerLogin,
                Params = { [ParamKeys.DisplayName] = $"Load {number}", [ParamKeys.UniqueId] = device },
            });
            return entered ? player : throw new InvalidOperationException($"Player {number} could not enter the game.");
        }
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
        var record = GameJson.Read<MetaDataState>((await ReadAsync())[MetaStateSettings.DataKey_MetaDataState]);
        return record.SettingState.Settings.GetValueOrDefault(Probe) == Acknowledged;
    }

    /// <summary>The stored documents of the player that the game reads: the record and the campaign.</summary>
    public async Task<Dictionary<string, string>> ReadAsync()
    {
        var keys = new[] { MetaStateSettings.DataKey_MetaDataState, MetaStateSettings.DataKey_CampaignData };
        while (true)
        {
            using var request = Signed(Routes.PlayerData, new DataRequest(keys));
            using var reply = await NextServer().SendAsync(request);
            if (reply.StatusCode == HttpStatusCode.TooManyRequests)
            {
                await Task.Delay(SlowedDown);
                continue;
            }

            reply.EnsureSuccessStatusCode();
            return (await reply.Content.ReadFromJsonAsync<DataResult>(GameJson.Options))!.Data;
        }
    }

    /// <summary>Sends a stack of methods; null when the server sent no back-office answer, as when it slows the player down.</summary>
    public async Task<CloudScriptResponse?> SendAsync(IReadOnlyList<CloudScriptMethod> stack)
    {
        try
        {
            using var request = Signed(Routes.BackOffice, stack);
            using var reply = await NextServer().SendAsync(request);
            return reply.IsSuccessStatusCode
                ? (await reply.Content.ReadFromJsonAsync<BackOfficeReply>(GameJson.Options))?.Response
                : null;
        }
        catch (HttpRequestException)
        {
            return null;
        }
    }

    private async Task<bool> InvokeAsync(CloudScriptMethod method) =>
        await SendAsync([method]) is { ResponseCode: ResponseCode.Success };

    private HttpClient NextServer() => servers[Interlocked.Increment(ref turn) % servers.Count];

    private HttpRequestMessage Signed<T>(string route, T body) => new(HttpMethod.Post, route)
    {
        Content = JsonContent.Create(body, options: GameJson.Options),
        Headers = { Authorization = session },
    };
}
