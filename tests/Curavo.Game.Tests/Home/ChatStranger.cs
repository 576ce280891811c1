/*
 * Puts a second player on a running server without a second game: EnterAsync logs in over plain
 * HTTP, sets the display name through the back office, then opens a hub connection with the same
 * session and subscribes it to the main lobby. After that, lines the hub sends gather in Heard,
 * and SayAsync publishes to that same lobby. Whoever enters a stranger owns its connection and
 * must dispose it.
 */
using System.Collections.Concurrent;
using System.Net.Http.Headers;
using System.Net.Mime;
using System.Text;
using Microsoft.AspNetCore.SignalR.Client;

namespace Curavo.Game.Tests.Home;

/// <summary>A second player on the same server, who only chats: logged in by plain requests, connected to the chat hub.</summary>
internal sealed class ChatStranger : IAsyncDisposable
{
    private readonly HubConnection hub;

    private ChatStranger(HubConnection hub, string id)
    {
        this.hub = hub;
        Id = id;
    }

    /// <summary>The player id, whose tag the stranger's lines show.</summary>
    public string Id { get; }

    /// <summary>Every line that reached this player, oldest first.</summary>
    public ConcurrentQueue<ChatLine> Heard { get; } = [];

    public static async Task<ChatStranger> EnterAsync(Uri server, string name)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server };
        // Two GUIDs give 64 hex digits, new on each call, so strangers do not share a login; the
        // device id borrows the first eight.
        var secret = Guid.NewGuid().ToString("N") + Guid.NewGuid().ToString("N");
        var login = GameJson.Read<LoginResult>(await PostAsync(http, Routes.Login, new LoginRequest(secret, "device-" + secret[..8]), null));
        var entry = new CloudScriptMethod { Method = Methods.PlayerLogin, Params = new() { [ParamKeys.DisplayName] = name } };
        await PostAsync(http, Routes.BackOffice, entry, login.Session);

        var hub = new HubConnectionBuilder()
            .WithUrl(new Uri(server, Routes.Chat), options => options.AccessTokenProvider = () => Task.FromResult<string?>(login.Session))
            .Build();
        var stranger = new ChatStranger(hub, login.PlayerId);
        // The handler is in place before the connection starts, so lines sent right after
        // subscribing are not missed. It runs off the test's thread, hence the concurrent queue.
        hub.On<string, ChatLine[]>(ChatProtocol.Receive, (_, lines) => Array.ForEach(lines, stranger.Heard.Enqueue));
        await hub.StartAsync();
        await hub.InvokeAsync(ChatProtocol.Subscribe, MetaStateSettings.ChatWorldMainLobby);
        return stranger;
    }

    public Task SayAsync(string text) => hub.InvokeAsync(ChatProtocol.Publish, MetaStateSettings.ChatWorldMainLobby, text);

    public ValueTask DisposeAsync() => hub.DisposeAsync();

    private static async Task<string> PostAsync(HttpClient http, string route, object body, string? session)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, route);
        request.Content = new StringContent(GameJson.Write(body), Encoding.UTF8, MediaTypeNames.Application.Json);
        // Login passes null, as no session exists yet.
        request.Headers.Authorization = session is null ? null : new AuthenticationHeaderValue("Bearer", session);
        using var response = await http.SendAsync(request);
        response.EnsureSuccessStatusCode();
        return await response.Content.ReadAsStringAsync();
    }
}
