using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Curavo.Game.Tests.Chat;

/// <summary>A socket server on loopback that records what it receives and sends what the test gives it.</summary>
internal sealed class LoopbackSocketServer : IDisposable
{
    private readonly TcpListener listener;
    private readonly BlockingCollection<TcpClient> accepted = [];
    private readonly StringBuilder received = new();
    private TcpClient? peer;
    private volatile bool closed;

    public LoopbackSocketServer(int port = 0)
    {
        listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        _ = AcceptAsync();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public string Received
    {
        get
        {
            lock (received)
            {
                return received.ToString();
            }
        }
    }

    /// <summary>Waits for the client to connect.</summary>
    public void Accept()
    {
        Assert.True(accepted.TryTake(out peer, TimeSpan.FromSeconds(10)), "No client connected.");
        _ = ReadAsync(peer);
    }

    public void Send(byte[] bytes) => peer!.GetStream().Write(bytes);

    public void Send(string text) => Send(Encoding.ASCII.GetBytes(text));

    public void Drop() => peer!.Close();

    /// <summary>Waits until the received text holds the given text, and says whether it came.</summary>
    public bool Saw(string text) => Eventually.Holds(() => Received.Contains(text, StringComparison.Ordinal));

    public bool PeerClosed() => Eventually.Holds(() => closed);

    public void Dispose()
    {
        peer?.Dispose();
        listener.Stop();
        accepted.Dispose();
    }

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
            {
                accepted.Add(await listener.AcceptTcpClientAsync());
            }
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException or InvalidOperationException)
        {
            // The listener stopped.
        }
    }

    private async Task ReadAsync(TcpClient client)
    {
        var buffer = new byte[4096];
        try
        {
            while (await client.GetStream().ReadAsync(buffer) is > 0 and var count)
            {
                lock (received)
                {
                    received.Append(Encoding.ASCII.GetString(buffer, 0, count));
                }
            }
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException)
        {
            // Dropped by the test.
        }

        closed = true;
    }
}
