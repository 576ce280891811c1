using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Curavo.Game.Chat.Multiplayer;

/// <summary>
/// The TCP transport of the multiplayer clients: text and binary frames, each ended by <see cref="MessageBlock.EOF_TAG"/>.
/// Connecting blocks its caller; received frames and losses are reported on worker threads.
/// </summary>
public partial class SocketClient
{
    private const int ConnectWaitMilliseconds = 2000;

    private readonly Lock sending = new();
    private Socket? socket;
    private volatile bool connected;
    private SocketReceiveState? receiveState;

    public SocketClient()
    {
    }

    public SocketClient(int id) => Id = id;

    public event EventHandler<SocketClientEventArgs>? OnSocketConnected;

    public event EventHandler<SocketClientEventArgs>? OnSocketConnectionFailed;

    public event EventHandler<SocketClientEventArgs>? OnSocketConnectionLoss;

    public event EventHandler<SocketClientEventArgs>? OnDataReceived;

    public int Id { get; } = -1;

    /// <summary>False once the peer has closed its side, or when there is no socket.</summary>
    public bool IsConnected
    {
        get
        {
            try
            {
                return socket is { } open && !(open.Poll(1, SelectMode.SelectRead) && open.Available == 0);
            }
            catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
            {
                return false;
            }
        }
    }

    /// <summary>Connects to a numeric address, waiting at most two seconds; reports success or failure by event.</summary>
    public void Connect(string ipAddress, int port)
    {
        try
        {
            var endPoint = new IPEndPoint(IPAddress.Parse(ipAddress), port);
            var attempt = socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            using var done = new ManualResetEventSlim();
            attempt.BeginConnect(endPoint, result => ConnectCallback(attempt, done, result), null);
            if (!done.Wait(ConnectWaitMilliseconds))
            {
                attempt.Close();
                socket = null;
                SocketConnectionFailed();
                return;
            }

            connected = true;
            SocketConnected();
            StartReceiving(attempt);
        }
        catch (Exception failure) when (failure is FormatException or SocketException or ArgumentException
            or ObjectDisposedException or InvalidOperationException)
        {
            Log.Warning($"The socket could not connect: {failure.Message}");
            SocketConnectionFailed();
        }
    }

    /// <summary>Sends a text frame's characters as ASCII; characters beyond it travel as "?".</summary>
    public void Send(string data) => Send(Encoding.ASCII.GetBytes(data));

    public void Send(byte[] byteData)
    {
        if (!connected || socket is not { } open)
        {
            return;
        }

        // Frames come from the caller's thread and from timers: each must be written whole before the next.
        lock (sending)
        {
            try
            {
                open.Send(byteData);
            }
            catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
            {
                Log.Warning($"A frame could not be sent: {failure.Message}");
            }
        }
    }

    public void Close(bool fromEmptyBuffer = false)
    {
        if (!connected)
        {
            return;
        }

        connected = false;
        if (socket is { } open)
        {
            // A lost connection is closed as well: its descriptor would otherwise stay open until collected.
            try
            {
                if (!fromEmptyBuffer && open.Connected)
                {
                    open.Shutdown(SocketShutdown.Both);
                }
            }
            catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
            {
                Log.Info($"The socket was already gone: {failure.Message}");
            }

            open.Close();
        }

        receiveState = null;
        socket = null;
    }

    protected virtual void SocketConnected() => OnSocketConnected?.Invoke(this, SocketClientEventArgs.Empty);

    protected virtual void SocketConnectionFailed() => OnSocketConnectionFailed?.Invoke(this, SocketClientEventArgs.Empty);

    protected virtual void SocketConnectionLoss() => OnSocketConnectionLoss?.Invoke(this, SocketClientEventArgs.Empty);

    protected virtual void DataReceived(SocketClientEventArgs args) => OnDataReceived?.Invoke(this, args);

    private static void ConnectCallback(Socket attempt, ManualResetEventSlim done, IAsyncResult result)
    {
        try
        {
            attempt.EndConnect(result);
            done.Set();
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            Log.Info($"The socket's connection failed: {failure.Message}");
        }
    }
}
