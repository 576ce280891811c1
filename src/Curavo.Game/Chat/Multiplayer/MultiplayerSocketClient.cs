using System.Text;

namespace Curavo.Game.Chat.Multiplayer;

/// <summary>
/// A room-based messaging client over <see cref="SocketClient"/>: it keeps its connection alive, joins rooms, sends game
/// data and turns received frames into events. The events come on the transport's worker threads: listeners hand their
/// work to the main thread themselves.
/// </summary>
public class MultiplayerSocketClient : IDisposable
{
    private static readonly Lazy<MultiplayerSocketClient> Shared = new(() => new MultiplayerSocketClient());

    private readonly Timer keepAliveTimer;
    private readonly Timer healthCheckTimer;
    private readonly TimeSpan keepAlivePeriod;
    private readonly TimeSpan healthCheckPeriod;
    private SocketClient socketClient = null!;

    public MultiplayerSocketClient()
        : this(TimeSpan.FromMilliseconds(1000), TimeSpan.FromMilliseconds(8000))
    {
    }

    /// <summary>With its keep-alive and health-check periods; both timers run from now on.</summary>
    protected internal MultiplayerSocketClient(TimeSpan keepAlivePeriod, TimeSpan healthCheckPeriod)
    {
        (this.keepAlivePeriod, this.healthCheckPeriod) = (keepAlivePeriod, healthCheckPeriod);
        InitSocketClient();
        keepAliveTimer = new Timer(_ => SendKeepAlive(), null, keepAlivePeriod, keepAlivePeriod);
        healthCheckTimer = new Timer(_ => SendHealthCheck(), null, healthCheckPeriod, healthCheckPeriod);
#pragma warning disable CA2214 // A derived client sets up its own timer here, after the base is whole.
        OnInstanceCreated();
#pragma warning restore CA2214
    }

    public event Action<MultiplayerSocketEvent>? OnMultiplayerSocketClientEvent;

    public static MultiplayerSocketClient Instance => Shared.Value;

    public bool IsConnected => socketClient.IsConnected;

    /// <summary>When the last health check was sent.</summary>
    public DateTimeOffset LastHealthCheck { get; private set; }

    protected string? UserId { get; private set; }

    protected string? ServerAddress { get; private set; }

    protected int Port { get; private set; }

    protected SocketClient Transport => socketClient;

    /// <summary>Connects with a user id to a numeric address; blocks for up to two seconds.</summary>
    public virtual void Connect(string userId, string ip, int port)
    {
        (UserId, ServerAddress, Port) = (userId, ip, port);
        socketClient.Connect(ip, port);
    }

    public void JoinRoom(string roomId) => SendBlock(MessageType.JoinRoom, UserId, roomId);

    public void SendGameData(string data) => SendBlock(MessageType.SendGameData, UserId, data);

    /// <summary>Sends bytes as one binary frame. Bytes that hold the end tag are refused: they would cut the frame.</summary>
    public void SendGameData(byte[] data)
    {
        var tag = Encoding.ASCII.GetBytes(MessageBlock.EOF_TAG);
        if (data.AsSpan().IndexOf(tag) >= 0)
        {
            Log.Warning("Game data holding the frame's end tag was not sent.");
            return;
        }

        socketClient.Send([.. data, .. tag]);
    }

    public void SendGameData(MultiplayerSocketGameData obj) => SendGameData(obj.ToByteArray());

    /// <summary>Says goodbye to the server and closes the connection; the client can connect again.</summary>
    public virtual void Disconnect(bool dispatchEvent = true)
    {
        SendBlock(MessageType.Disconnect, UserId, null);
        socketClient.OnSocketConnectionLoss -= SocketClient_OnSocketConnectionLoss;
        socketClient.Close();
        InitSocketClient();
        if (dispatchEvent)
        {
            DispatchMultiplayerEvent(new MultiplayerSocketEvent(MultiplayerSocketEventType.ConnectionLoss));
        }
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposing)
        {
            keepAliveTimer.Dispose();
            healthCheckTimer.Dispose();
            socketClient.Close();
        }
    }

    protected virtual void OnInstanceCreated()
    {
    }

    protected virtual void SocketClient_OnSocketConnectionLoss(object? sender, SocketClientEventArgs args)
    {
        InitSocketClient();
        DispatchMultiplayerEvent(new MultiplayerSocketEvent(MultiplayerSocketEventType.ConnectionLoss));
    }

    protected virtual void SocketClient_OnSocketConnectionFailed(object? sender, SocketClientEventArgs args) =>
        DispatchMultiplayerEvent(new MultiplayerSocketEvent(MultiplayerSocketEventType.ConnectionFailed));

    protected virtual void SocketClient_OnDataReceived(object? sender, SocketClientEventArgs args)
    {
        if (BinaryEvent(args) is { } binary)
        {
            DispatchMultiplayerEvent(binary);
            return;
        }

        var block = MessageBlock.FromString(args.StringData);
        MultiplayerSocketEventType? type = block?.Type switch
        {
            MessageType.Connect => MultiplayerSocketEventType.Connected,
            MessageType.CreateRoom => MultiplayerSocketEventType.RoomCreated,
            MessageType.JoinRoom => MultiplayerSocketEventType.RoomJoined,
            MessageType.SendGameData => MultiplayerSocketEventType.GameData,
            MessageType.NotifyDisconnect => MultiplayerSocketEventType.NotifyPlayerDisconnect,
            MessageType.NotifyPlayerJoined => MultiplayerSocketEventType.NotifyRoomJoined,
            _ => null,
        };
        if (type is { } known)
        {
            DispatchMultiplayerEvent(new MultiplayerSocketEvent(known, block));
        }
    }

    protected virtual void DispatchMultiplayerEvent(MultiplayerSocketEvent e) => OnMultiplayerSocketClientEvent?.Invoke(e);

    /// <summary>The event of a binary frame whose bytes hold a known record; null for a text frame or unknown bytes.</summary>
    protected static MultiplayerSocketEvent? BinaryEvent(SocketClientEventArgs args)
    {
        if (!args.IsBinaryData || args.Data is not { } bytes)
        {
            return null;
        }

        var binary = new MultiplayerSocketEvent(bytes);
        return binary.MultiplayerSocketGameData is null ? null : binary;
    }

    protected void SendBlock(MessageType type, string? userId, string? data, string? toUser = null) =>
        socketClient.Send(new MessageBlock { Type = type, UserId = userId, ToUser = toUser, Data = data }.ToString());

    private void InitSocketClient()
    {
        if (socketClient is { } old)
        {
            old.OnSocketConnected -= SocketClient_OnSocketConnected;
            old.OnDataReceived -= SocketClient_OnDataReceived;
            old.OnSocketConnectionFailed -= SocketClient_OnSocketConnectionFailed;
            old.OnSocketConnectionLoss -= SocketClient_OnSocketConnectionLoss;
        }

        socketClient = new SocketClient();
        socketClient.OnSocketConnected += SocketClient_OnSocketConnected;
        socketClient.OnDataReceived += SocketClient_OnDataReceived;
        socketClient.OnSocketConnectionFailed += SocketClient_OnSocketConnectionFailed;
        socketClient.OnSocketConnectionLoss += SocketClient_OnSocketConnectionLoss;
    }

    private void SocketClient_OnSocketConnected(object? sender, SocketClientEventArgs args)
    {
        SendBlock(MessageType.Connect, UserId, null);
        keepAliveTimer.Change(keepAlivePeriod, keepAlivePeriod);
        healthCheckTimer.Change(healthCheckPeriod, healthCheckPeriod);
    }

    private void SendKeepAlive() => SendBlock(MessageType.KeepAlive, null, null);

    private void SendHealthCheck()
    {
        LastHealthCheck = TimeProvider.System.GetUtcNow();
        SendBlock(MessageType.HealthCheck, null, null);
    }
}
