using System.Net;
using System.Net.Sockets;
using Curavo.Server;

namespace Curavo.Desktop;

/// <summary>
/// The game's own server, started beside the game's first frames rather than before them. Its port is taken at once,
/// so the game has its address from the start; what the game asks before the server runs waits in the port's queue.
/// </summary>
internal sealed class OwnServer : IAsyncDisposable
{
    private readonly Socket listener;
    private readonly Task<GameServer> starting;

    private OwnServer(Socket listener, Task<GameServer> starting) => (this.listener, this.starting) = (listener, starting);

    public Uri Address => new($"http://{listener.LocalEndPoint}");

    /// <summary>Why the server could not start, once it has given up; null while it starts or runs.</summary>
    public Exception? Failure => starting.IsFaulted ? starting.Exception.InnerException : null;

    /// <param name="then">Runs on a pool thread once the server has started or failed to.</param>
    public static OwnServer Start(string folder, Action<OwnServer> then)
    {
        var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            listener.Listen();
        }
        catch
        {
            listener.Dispose();
            throw;
        }

        var options = ServerOptions.Local(folder) with { Listener = listener };
        var server = new OwnServer(listener, Task.Run(() => GameServer.StartAsync(options)));
        server.starting.ContinueWith(_ => then(server), TaskScheduler.Default);
        return server;
    }

    /// <summary>Lets the server finish what it is doing and stop; one still starting is stopped once it has started.</summary>
    public async ValueTask DisposeAsync()
    {
        try
        {
            await (await starting.ConfigureAwait(false)).DisposeAsync().ConfigureAwait(false);
        }
        catch (Exception) when (starting.IsFaulted)
        {
            // Told already, as the reason the game ended.
        }
        finally
        {
            // A server that failed before it reached the socket has not closed it.
            listener.Dispose();
        }
    }
}
