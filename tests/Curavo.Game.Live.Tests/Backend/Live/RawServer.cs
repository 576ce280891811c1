/*
 * Starts a game server on a temporary folder and speaks to it over HTTP without any of the
 * client's code, so a test can choose the session, route, body and call id itself. StartAsync
 * creates the instance and EnterAsync or LogInAsync yields the session that later calls pass in.
 * The typed helpers build on PostAsync and insist on status 200, while PostAsync and GetAsync hand
 * back any status for the test to judge. Folder and clock outlive a restart, and DisposeAsync
 * removes the folder.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Mime;
using System.Text;
using Curavo.Server;

namespace Curavo.Game.Tests.Backend.Live;

/// <summary>A real server in a folder of its own, spoken to in plain HTTP as a hostile client would.</summary>
internal sealed class RawServer : IAsyncDisposable
{
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    private RawServer(string folder, GameServer server)
    {
        Folder = folder;
        Server = server;
    }

    public string Folder { get; }

    public GameServer Server { get; private set; }

    /// <summary>
    /// A single clock serves the server before and after a restart, so time does not jump back to
    /// the start when a new one comes up.
    /// </summary>
    public SteppedClock Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero));

    public static async Task<RawServer> StartAsync(Func<ServerOptions, ServerOptions>? change = null)
    {
        var folder = Directory.CreateTempSubdirectory("curavo").FullName;
        // The options need this instance's folder and clock, so it is built without a server
        // first. Server is set before the caller receives the instance.
        var raw = new RawServer(folder, null!);
        raw.Server = await GameServer.StartAsync(raw.OptionsWith(change));
        return raw;
    }

    /// <summary>Stops the server and starts another on the same world.</summary>
    public async Task RestartAsync(Func<ServerOptions, ServerOptions>? change = null)
    {
        // The old server has to let go of the folder before the new one opens it. Changes given to
        // StartAsync are not remembered, so pass them again if they should still hold.
        await Server.DisposeAsync();
        Server = await GameServer.StartAsync(OptionsWith(change));
    }

    /// <summary>A new account of its own, entered into the game.</summary>
    public async Task<LoginResult> EnterAsync(string? secret = null)
    {
        var login = await LogInAsync(secret ?? NewSecret());
        // Logging in only opens a session; this call enters the game. Its response code is not
        // looked at here.
        await CallAsync(login.Session, Methods.PlayerLogin, (ParamKeys.DisplayName, "Dr Raw"));
        return login;
    }

    public async Task<LoginResult> LogInAsync(string secret)
    {
        // The device name comes from the first eight characters, so the same secret logs in from
        // the same device again. A shorter secret would throw.
        var (status, body) = await PostAsync(Routes.Login, GameJson.Write(new LoginRequest(secret, "device-" + secret[..8])));
        Assert.Equal(HttpStatusCode.OK, status);
        return GameJson.Read<LoginResult>(body);
    }

    public Task<CloudScriptResponse> CallAsync(string session, string method, params (string Key, string Value)[] parameters) =>
        ReplyAsync(session, Routes.BackOffice, new CloudScriptMethod { Method = method, Params = parameters.ToDictionary() });

    /// <summary>A request that the server accepted as well-formed; its response says whether it was carried out.</summary>
    public async Task<CloudScriptResponse> ReplyAsync(string session, string route, object request, string? callId = null)
    {
        var (status, body) = await PostAsync(route, GameJson.Write(request), session, callId);
        // The body becomes the failure message, so a rejected request shows what the server
        // answered.
        Assert.True(status == HttpStatusCode.OK, body);
        return GameJson.Read<BackOfficeReply>(body).Response;
    }

    public async Task<T> ReadAsync<T>(string session, string route, object request)
    {
        var (status, body) = await PostAsync(route, GameJson.Write(request), session);
        Assert.True(status == HttpStatusCode.OK, body);
        return GameJson.Read<T>(body);
    }

    public async Task<(HttpStatusCode Status, string Body)> PostAsync(
        string route, string json, string? session = null, string? callId = null)
    {
        // The address is read from the current server at each call, as it may differ after a
        // restart.
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(Server.Address, route));
        request.Content = new StringContent(json, Encoding.UTF8, MediaTypeNames.Application.Json);
        request.Headers.Authorization = session is null ? null : new AuthenticationHeaderValue("Bearer", session);
        // Without an id no header is sent. To repeat a call under the same id, pass the same value
        // twice.
        if (callId is not null)
        {
            request.Headers.Add(Routes.CallIdHeader, callId);
        }

        using var response = await http.SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public async Task<(HttpStatusCode Status, byte[] Body)> GetAsync(string path)
    {
        // Joined as text, so the path must begin with a slash. The trimmed one on the address
        // keeps the two from doubling.
        using var response = await http.GetAsync(new Uri(Server.Address.AbsoluteUri.TrimEnd('/') + path));
        return (response.StatusCode, await response.Content.ReadAsByteArrayAsync());
    }

    /// <summary>
    /// Two GUIDs of 32 hexadecimal digits make a secret of 64 characters.
    /// </summary>
    public static string NewSecret() => Guid.NewGuid().ToString("N") + Guid.NewGuid().ToString("N");

    public async ValueTask DisposeAsync()
    {
        // The server goes first, because the folder can only be deleted once its files are no
        // longer in use.
        await Server.DisposeAsync();
        http.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private ServerOptions OptionsWith(Func<ServerOptions, ServerOptions>? change)
    {
        var options = new ServerOptions { DataFolder = Folder, Clock = Clock, Seed = 1 };
        // Without a change, or if it returns null, the defaults above apply. A change may replace
        // any of them, the folder included.
        return change?.Invoke(options) ?? options;
    }
}
