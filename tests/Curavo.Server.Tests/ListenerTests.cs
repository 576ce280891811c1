/*
 * Checks that a server can take over a socket that is already listening, so that a player who
 * connects before it starts waits instead of failing.
 */
using System.Net;
using System.Net.Sockets;

namespace Curavo.Server.Tests;

public sealed class ListenerTests(TestWorld world) : IClassFixture<TestWorld>
{
    [Fact]
    public async Task A_player_who_logs_in_before_the_server_has_started_on_its_socket_is_served_once_it_has()
    {
        using var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system pick a free port, so the address can be read only after this.
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        var address = new Uri($"http://{listener.LocalEndPoint}");

        var joining = WirePlayer.JoinAsync([address], level: 1);
        // The connection waits in the socket's backlog; nothing accepts it yet, so the login
        // cannot have finished.
        Assert.False(joining.IsCompleted);
        var options = TestWorld.OptionsFor(Path.Combine(world.Folder, "listener")) with { Listener = listener };
        await using var server = await GameServer.StartAsync(options);
        var player = await joining;

        Assert.Equal(address, server.Address);
        var status = await player.PostAsync(Routes.BackOffice, GameJson.Write(WirePlayer.Method(Methods.PlayerStatus)));
        Assert.Equal(ResponseCode.Success, status.Response?.ResponseCode);
    }
}
