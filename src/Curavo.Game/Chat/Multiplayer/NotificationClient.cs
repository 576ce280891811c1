using System.Globalization;
using Curavo.Game.Backend.WebBackOffice;

namespace Curavo.Game.Chat.Multiplayer;

/// <summary>
/// A long-lived connection for inbox messages between players. While in service it reconnects by itself, trying
/// every two seconds after a failure or a loss.
/// </summary>
public sealed class NotificationClient(TimeSpan keepAlivePeriod, TimeSpan healthCheckPeriod, TimeSpan reconnectPeriod)
    : MultiplayerSocketClient(keepAlivePeriod, healthCheckPeriod)
{
    private static readonly Lazy<NotificationClient> Shared = new(() => new NotificationClient());

    // Set before the base constructor runs, which creates the reconnect timer.
    private readonly TimeSpan reconnectPeriod = reconnectPeriod;
    private Timer? reconnectTimer;
    private volatile bool inService;

    public NotificationClient()
        : this(TimeSpan.FromMilliseconds(1000), TimeSpan.FromMilliseconds(8000), TimeSpan.FromMilliseconds(2000))
    {
    }

    public static new NotificationClient Instance => Shared.Value;

    public bool InService => inService;

    public override void Connect(string userId, string ip, int port)
    {
        base.Connect(userId, ip, port);
        inService = true;
    }

    public override void Disconnect(bool dispatchEvent = true)
    {
        base.Disconnect(dispatchEvent);
        inService = false;
    }

    public void SendInboxMessage(UserInfo from, string toUser, InboxMessageType type, string payload) =>
        SendBlock(
            MessageType.InboxMessage,
            from.UserId.ToString(CultureInfo.InvariantCulture),
            new InboxMessage(from.NickName, from.UserId, type, payload).ToString(),
            toUser);

    public void SendGameRequest(UserInfo from, string toUser, BackOfficeMatchMaking.RoomInfo roomInfo) =>
        SendInboxMessage(from, toUser, InboxMessageType.GameRequest, roomInfo.ToString());

    protected override void OnInstanceCreated() => StartReconnectTimer();

    protected override void SocketClient_OnSocketConnectionFailed(object? sender, SocketClientEventArgs args) =>
        StartReconnectTimer();

    protected override void SocketClient_OnDataReceived(object? sender, SocketClientEventArgs args)
    {
        if (BinaryEvent(args) is { } binary)
        {
            DispatchMultiplayerEvent(binary);
            return;
        }

        var block = MessageBlock.FromString(args.StringData);
        if (block?.Type == MessageType.InboxMessage)
        {
            DispatchMultiplayerEvent(new MultiplayerSocketEvent(MultiplayerSocketEventType.InboxMessage, block));
        }
        else if (block?.Type == MessageType.Connect)
        {
            DispatchMultiplayerEvent(new MultiplayerSocketEvent(MultiplayerSocketEventType.Connected, block));
            StartReconnectTimer();
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            reconnectTimer?.Dispose();
        }

        base.Dispose(disposing);
    }

    private void StartReconnectTimer()
    {
        reconnectTimer ??= new Timer(_ => Reconnect());
        reconnectTimer.Change(reconnectPeriod, Timeout.InfiniteTimeSpan);
    }

    private void Reconnect()
    {
        if (inService && !IsConnected && UserId is { } user && ServerAddress is { } address)
        {
            // A failure restarts the timer, and so does the server's answer to the connect.
            Connect(user, address, Port);
            return;
        }

        StartReconnectTimer();
    }
}
