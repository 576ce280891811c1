using System.Net;
using System.Net.Http.Headers;
using System.Net.Mime;
using System.Text;

namespace Curavo.Game.Backend;

/// <summary>Speaks HTTP with the server. One of a request's two callbacks runs, once, on a later frame.</summary>
public sealed class BackendClient : IDisposable
{
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(15);

    private readonly HttpClient http;
    private volatile Credentials? credentials;

    public BackendClient(BackendSettings settings)
    {
        Server = settings.Server;
        http = CreateHttpClient(settings);
        http.Timeout = RequestTimeout;
    }

    public Uri Server { get; }

    /// <summary>The full address of a path on the server. An address that is already full stays as it is.</summary>
    public string AddressOf(string path) => path.StartsWith('/') ? Server.AbsoluteUri.TrimEnd('/') + path : path;

    public void GetTitleData(IReadOnlyList<string> keys, Action<DataResult> onResult, Action<ServiceError>? onError = null) =>
        Post(Routes.TitleData, new DataRequest(keys), onResult, onError);

    /// <summary>Reads the player's own data or, given an id, what may be seen of another's.</summary>
    public void GetPlayerData(
        IReadOnlyList<string> keys, Action<DataResult> onResult, Action<ServiceError>? onError = null, string? playerId = null) =>
        Post(Routes.PlayerData, new DataRequest(keys, playerId), onResult, onError);

    /// <summary>The callback gets null when the read fails.</summary>
    public void GetLeaderboard(LeaderboardRequest request, Action<LeaderboardResult?> callback) =>
        Post<LeaderboardResult>(Routes.Leaderboard, request, callback, _ => callback(null));

    public void Dispose() => http.Dispose();

    internal static HttpClient CreateHttpClient(BackendSettings settings) => settings.Transport is { } transport
        ? new HttpClient(transport, disposeHandler: false)
        : new HttpClient(new SocketsHttpHandler { UseProxy = !settings.Server.IsLoopback });

    internal void Login(string route, object request, Action<LoginResult> onResult, Action<ServiceError>? onError) =>
        Deliver(LoginAsync(route, GameJson.Write(request)), onResult, onError);

    internal void Post<T>(string route, object request, Action<T>? onResult, Action<ServiceError>? onError = null) =>
        Deliver(PostAsync<T>(route, GameJson.Write(request)), onResult, onError);

    /// <summary>A request whose session has expired was not carried out, so it is safe to repeat under a new one.</summary>
    /// <param name="callId">Given, the server carries the request out once, however often it arrives.</param>
    internal async Task<T> PostAsync<T>(string route, string json, string? callId = null)
    {
        var used = credentials;
        try
        {
            return await SendAsync<T>(route, json, used?.Session, callId).ConfigureAwait(false);
        }
        catch (ServiceException refusal) when (refusal.Error.Status == (int)HttpStatusCode.Unauthorized && used is not null)
        {
            if (ReferenceEquals(credentials, used))
            {
                await LoginAsync(used.Route, used.Request).ConfigureAwait(false);
            }

            return await SendAsync<T>(route, json, credentials?.Session, callId).ConfigureAwait(false);
        }
    }

    /// <summary>A session that the server has just accepted, for a connection that cannot renew its own.</summary>
    internal async Task<string?> GetLiveSessionAsync()
    {
        await PostAsync<DataResult>(Routes.PlayerData, GameJson.Write(new DataRequest([]))).ConfigureAwait(false);
        return credentials?.Session;
    }

    private static void Deliver<T>(Task<T> request, Action<T>? onResult, Action<ServiceError>? onError) => NetworkActivity.Deliver(
        request,
        result => onResult?.Invoke(result),
        failure => onError?.Invoke((failure as ServiceException)?.Error ?? new ServiceError(0, failure.Message)));

    private async Task<LoginResult> LoginAsync(string route, string json)
    {
        var result = await SendAsync<LoginResult>(route, json, session: null).ConfigureAwait(false);
        credentials = new Credentials(route, json, result.Session);
        return result;
    }

    private async Task<T> SendAsync<T>(string route, string json, string? session, string? callId = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, AddressOf(route));
        request.Content = new StringContent(json, Encoding.UTF8, MediaTypeNames.Application.Json);
        request.Headers.Authorization = session is null ? null : new AuthenticationHeaderValue("Bearer", session);
        if (callId is not null)
        {
            request.Headers.Add(Routes.CallIdHeader, callId);
        }

        using var response = await http.SendAsync(request).ConfigureAwait(false);
        var body = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
        if (response.IsSuccessStatusCode)
        {
            return GameJson.Read<T>(body);
        }

        var reason = GameJson.TryRead<ServiceError>(body, out var error) ? error.ErrorMessage : null;
        throw new ServiceException(new ServiceError((int)response.StatusCode, reason ?? response.StatusCode.ToString()));
    }

    private sealed record Credentials(string Route, string Request, string Session);
}
