using System.Collections.Concurrent;
using Microsoft.AspNetCore.SignalR.Client;

namespace Curavo.Game.Chat;

/// <summary>The connection to the server's chat hub. Its events are raised inside <see cref="Service"/>.</summary>
public sealed class ChatClient(BackendClient backend)
{
    // Each piece of news names its connection, so that what an earlier one left behind is dropped.
    private readonly ConcurrentQueue<(HubConnection From, Action Deliver)> news = [];
    private HubConnection? connection;

    public event Action? Connected;

    public event Action<string, ChatLine[]>? MessagesReceived;

    public ChatState State { get; private set; }

    public void Connect()
    {
        Disconnect();
        var hub = connection = new HubConnectionBuilder()
            .WithUrl(backend.AddressOf(Routes.Chat), options => options.AccessTokenProvider = backend.GetLiveSessionAsync)
            .Build();
        hub.On<string, ChatLine[]>(
            ChatProtocol.Receive, (channel, lines) => news.Enqueue((hub, () => MessagesReceived?.Invoke(channel, lines))));
        hub.Closed += _ =>
        {
            news.Enqueue((hub, Disconnect));
            return Task.CompletedTask;
        };

        State = ChatState.Connecting;
        Track(hub.StartAsync(), succeeded => news.Enqueue((hub, succeeded ? OnConnected : Disconnect)));
    }

    public void Disconnect()
    {
        _ = connection?.DisposeAsync().AsTask();
        connection = null;
        State = ChatState.Disconnected;
    }

    public void Service()
    {
        while (news.TryDequeue(out var item))
        {
            if (item.From == connection)
            {
                item.Deliver();
            }
        }
    }

    /// <summary>The channel's kept history arrives first, then each new message.</summary>
    public bool Subscribe(string channel) => Invoke(ChatProtocol.Subscribe, channel);

    /// <summary>False when there is no connection to send it on.</summary>
    public bool Publish(string channel, string message) => Invoke(ChatProtocol.Publish, channel, message);

    private static void Track(Task request, Action<bool>? done = null)
    {
        NetworkActivity.Deliver(Finish(), _ => done?.Invoke(true), failure =>
        {
            Log.Info($"A chat request failed: {failure.Message}");
            done?.Invoke(false);
        });

        async Task<bool> Finish()
        {
            await request.ConfigureAwait(false);
            return true;
        }
    }

    private bool Invoke(string method, params object[] arguments)
    {
        if (State != ChatState.Connected || connection is null)
        {
            return false;
        }

        Track(connection.InvokeCoreAsync(method, arguments));
        return true;
    }

    private void OnConnected()
    {
        State = ChatState.Connected;
        Connected?.Invoke();
    }
}
