using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Curavo.Server.Tests;

/// <summary>A player who speaks to the servers directly in their JSON, and may say what no game would.</summary>
public sealed class WirePlayer
{
    private static readonly HttpClient Http = new() { Timeout = TimeSpan.FromSeconds(30) };

    private readonly IReadOnlyList<Uri> servers;
    private readonly LoginRequest login;
    private int turn;

    private WirePlayer(IReadOnlyList<Uri> servers, LoginRequest login, LoginResult result)
    {
        this.servers = servers;
        this.login = login;
        Id = result.PlayerId;
        Session = result.Session;
    }

    public string Id { get; }

    public string Session { get; }

    /// <summary>Makes an account of that commander level and enters the game.</summary>
    public static async Task<WirePlayer> JoinAsync(IReadOnlyList<Uri> servers, int level)
    {
        var device = Guid.NewGuid().ToString("N");
        var player = await LogInAsync(servers, new LoginRequest(RandomNumberGenerator.GetHexString(64), device));
        await player.CallAsync(Methods.PlayerLogin, (ParamKeys.UniqueId, device), (ParamKeys.Bot, level.ToWire()));
        return player;
    }

    /// <summary>The same account with a new session, as the game logs in again when its session has expired.</summary>
    public Task<WirePlayer> LogInAgainAsync() => LogInAsync(servers, login);

    /// <summary>The same player, session and all, speaking to other servers.</summary>
    public WirePlayer On(params Uri[] others) => new(others, login, new LoginResult(Id, NewlyCreated: false, Session));

    /// <summary>Posts a body as it stands, under this player's session or the one given ("" for none).</summary>
    public Task<Answer> PostAsync(string route, string body, string? session = null) =>
        SendAsync(NextServer(), route, body, session ?? Session);

    public Task<Answer> PostAsync(string route, object message) => PostAsync(route, GameJson.Write(message));

    public async Task<Answer> GetAsync(string path)
    {
        using var reply = await Http.GetAsync(new Uri(NextServer(), path));
        return new(reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }

    /// <summary>Runs methods that must succeed, and gives the response.</summary>
    public async Task<CloudScriptResponse> CallAsync(string method, params (string Key, string Value)[] parameters)
    {
        var answer = await PostAsync(Routes.BackOffice, Method(method, parameters));
        Assert.True(answer.Response is { ResponseCode: ResponseCode.Success }, $"{method}: {answer.Body}");
        return answer.Response;
    }

    public static CloudScriptMethod Method(string method, params (string Key, string Value)[] parameters) =>
        new() { Method = method, Params = parameters.ToDictionary() };

    /// <summary>All that is stored of the player, without the time of the reading.</summary>
    public async Task<string> RecordAsync()
    {
        var keys = new[] { MetaStateSettings.DataKey_MetaDataState, MetaStateSettings.DataKey_CampaignData };
        var answer = await PostAsync(Routes.PlayerData, new DataRequest(keys));
        var data = GameJson.Read<DataResult>(answer.Body).Data;
        var record = JsonNode.Parse(data[MetaStateSettings.DataKey_MetaDataState])!.AsObject();
        record.Remove(nameof(MetaDataState.ServerDateTime));
        return record.ToJsonString() + "\n" + data[MetaStateSettings.DataKey_CampaignData];
    }

    public async Task<MetaDataState> ReadRecordAsync()
    {
        var answer = await PostAsync(Routes.PlayerData, new DataRequest([MetaStateSettings.DataKey_MetaDataState]));
        return GameJson.Read<MetaDataState>(GameJson.Read<DataResult>(answer.Body).Data[MetaStateSettings.DataKey_MetaDataState]);
    }

    private static async Task<WirePlayer> LogInAsync(IReadOnlyList<Uri> servers, LoginRequest login)
    {
        var answer = await SendAsync(servers[0], Routes.Login, GameJson.Write(login), null);
        Assert.Equal(System.Net.HttpStatusCode.OK, answer.Status);
        return new WirePlayer(servers, login, GameJson.Read<LoginResult>(answer.Body));
    }

    private Uri NextServer() => servers[Interlocked.Increment(ref turn) % servers.Count];

    private static async Task<Answer> SendAsync(Uri server, string route, string body, string? session)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, route))
        {
            Content = new StringContent(body, Encoding.UTF8, "application/json"),
        };
        if (session is { Length: > 0 })
        {
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", session);
        }

        using var reply = await Http.SendAsync(request);
        return new(reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }
}
