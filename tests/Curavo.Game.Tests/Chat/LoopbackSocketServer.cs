using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Curavo.Game.Tests.Chat;

/// <summary>
/// A socket server on loopback that records what it receives and sends what the test gives it. It reads every
/// connection, and takes as its peer one that has said something: on a busy machine a client may give up waiting for a
/// connection that the listener has already taken, and try again on a new one.
/// </summary>
internal sealed class LoopbackSocketServer : IDisposable
{
    private readonly TcpListener listener;
    private readonly BlockingCollection<TcpClient> talking = [];
    private readonly ConcurrentBag<TcpClient> all = [];
    private readonly HashSet<TcpClient> ended = [];
    private readonly StringBuilder received = new();
    private TcpClient? peer;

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

    /// <summary>Waits for the client to connect and speak, on a connection not taken before.</summary>
    public void Accept() => Assert.True(talking.TryTake(out peer, Eventually.Patience), "No client connected.");

    public void Send(byte[] bytes) => peer!.GetStream().Write(bytes);

    public void Send(string text) => Send(Encoding.ASCII.GetBytes(text));

    public void Drop() => peer!.Close();

    /// <summary>Waits until the received text holds the given text, and says whether it came.</summary>
    public bool Saw(string text) => Eventually.Holds(() => Received.Contains(text, StringComparison.Ordinal));

    public bool PeerClosed() => Eventually.Holds(() =>
    {
        lock (ended)
        {
            return ended.Contains(peer!);
        }
    });

    public void Dispose()
    {
        listener.Stop();
        foreach (var client in all)
        {
            client.Dispose();
        }

        talking.Dispose();
    }

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
            {
                var client = await listener.AcceptTcpClientAsync();
                all.Add(client);
                _ = ReadAsync(client);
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
        var spoken = false;
        try
        {
            while (await client.GetStream().ReadAsync(buffer) is > 0 and var count)
            {
                lock (received)
                {
                    received.Append(Encoding.ASCII.GetString(buffer, 0, count));
                }

                if (!spoken)
                {
                    spoken = true;
                    talking.Add(client);
                }
            }
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException)
        {
            // Dropped by the test.
        }

        lock (ended)
        {
            ended.Add(client);
        }
    }
}
