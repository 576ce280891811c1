/*
 * Exercises the multiplayer socket client and the notification client against a real socket on
 * loopback. Listened hooks a client to the event queue and Connect opens the connection; Accept
 * must come before the server sends, as it picks the peer the server writes to. What the client
 * sends is looked up in the server's received text, and what the server sends is expected as
 * events in the queue. Both arrive in the background, so the tests poll for them. Intervals of an
 * hour keep timed messages out of tests that aren't about them.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Curavo.Game.Backend.WebBackOffice;
using Curavo.Game.Chat.Multiplayer;
using MessageType = Curavo.Game.Chat.Multiplayer.MessageType;

namespace Curavo.Game.Tests.Chat;

public sealed class MultiplayerClientTests : IDisposable
{
    private static readonly TimeSpan Fast = TimeSpan.FromMilliseconds(100);

    private readonly LoopbackSocketServer server = new();
    /// <summary>
    /// Events can be raised on another thread than the test's, hence a concurrent queue. It also
    /// keeps their order, which the tests compare.
    /// </summary>
    private readonly ConcurrentQueue<MultiplayerSocketEvent> events = [];

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_connected_client_says_who_it_is_keeps_the_line_alive_and_turns_frames_into_events()
    {
        using var client = Listened(new MultiplayerSocketClient(Fast, TimeSpan.FromMilliseconds(250)));

        client.Connect("42", "127.0.0.1", server.Port);
        server.Accept();

        Assert.True(server.Saw("{\"UserId\":\"42\",\"ToUser\":null,\"BlockId\":null,\"Type\":1,\"Data\":null}{EOF}"));
        Assert.True(server.Saw("\"Type\":97") && server.Saw("\"Type\":98"));
        // The server has sent nothing yet, so the client must set this time without any reply.
        Assert.True(client.LastHealthCheck > DateTimeOffset.MinValue);

        client.JoinRoom("room");
        Assert.True(server.Saw("{\"UserId\":\"42\",\"ToUser\":null,\"BlockId\":null,\"Type\":4,\"Data\":\"room\"}{EOF}"));

        var data = new MultiplayerSocketGameData { DataType = 3, FromUser = 8 }.ToByteArray();
        // These three frames raise no event: the four expected ones come from the frames sent
        // after them.
        server.Send(Frame(MessageType.HealthCheck) + Frame(MessageType.Disconnect) + Frame(MessageType.KillRoom));
        // The frame is cut after ten characters, so the client has to keep the first part until
        // the rest comes.
        server.Send(Frame(MessageType.NotifyPlayerJoined)[..10]);
        server.Send(Frame(MessageType.NotifyPlayerJoined)[10..] + Frame(MessageType.SendGameData, "hello"));
        // The junk frame raises no event, yet the JoinRoom frame after it must still get through.
        // As JoinRoom comes last, its event shows that the earlier frames were handled.
        server.Send([.. data, .. "{EOF}"u8.ToArray(), .. "#junk{EOF}"u8.ToArray()]);
        server.Send(Frame(MessageType.JoinRoom));

        Assert.True(Eventually.Holds(() => events.Count >= 4));
        Assert.Equal(
            [MultiplayerSocketEventType.NotifyRoomJoined, MultiplayerSocketEventType.GameData,
                MultiplayerSocketEventType.GameDataBinary, MultiplayerSocketEventType.RoomJoined],
            events.Select(e => e.Type));
        Assert.Equal("hello", events.ElementAt(1).Data!.Data);
        Assert.Equal(8, events.ElementAt(2).MultiplayerSocketGameData!.FromUser);
    }

    [Fact]
    public void Raw_game_data_holding_the_end_tag_is_refused_and_other_bytes_go_as_one_binary_frame()
    {
        using var client = Listened(new MultiplayerSocketClient(TimeSpan.FromHours(1), TimeSpan.FromHours(1)));
        client.Connect("1", "127.0.0.1", server.Port);
        server.Accept();

        client.SendGameData("x{EOF}y"u8.ToArray());
        client.SendGameData("plain"u8.ToArray());

        // The refused bytes were handed over first, so once "plain" has arrived they would have
        // been there too.
        Assert.True(server.Saw("plain{EOF}"));
        Assert.DoesNotContain("x{EOF}", server.Received, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Disconnecting_says_goodbye_closes_the_socket_and_reports_a_loss_only_when_asked(bool dispatchEvent)
    {
        using var client = Listened(new MultiplayerSocketClient(TimeSpan.FromHours(1), TimeSpan.FromHours(1)));
        client.Connect("5", "127.0.0.1", server.Port);
        server.Accept();

        client.Disconnect(dispatchEvent);

        // Type 2 is the goodbye. It has to be sent before the socket closes, or the server could
        // not read it.
        Assert.True(server.Saw("\"UserId\":\"5\",\"ToUser\":null,\"BlockId\":null,\"Type\":2,"));
        Assert.True(server.PeerClosed());
        Assert.False(client.IsConnected);
        Assert.Equal(dispatchEvent ? [MultiplayerSocketEventType.ConnectionLoss] : [], events.Select(e => e.Type));
    }

    [Fact]
    public void A_peer_that_goes_away_is_a_loss_and_a_closed_port_a_failure()
    {
        using var client = Listened(new MultiplayerSocketClient(TimeSpan.FromHours(1), TimeSpan.FromHours(1)));
        client.Connect("5", "127.0.0.1", server.Port);
        server.Accept();

        server.Drop();
        Assert.True(Eventually.Holds(() => events.Any(e => e.Type == MultiplayerSocketEventType.ConnectionLoss)));

        client.Connect("5", "127.0.0.1", ClosedPort());
        client.Connect("5", "not an address", 1);
        // There is no polling here, so Connect has to report both failures before it returns: one
        // for a port nobody listens on, one for text that is no address.
        Assert.Equal(2, events.Count(e => e.Type == MultiplayerSocketEventType.ConnectionFailed));
    }

    [Fact]
    public void The_notification_client_retries_until_its_server_is_up_and_carries_inbox_messages()
    {
        var port = ClosedPort();
        using var client = Listened(new NotificationClient(TimeSpan.FromHours(1), TimeSpan.FromHours(1), Fast));

        client.Connect("7", "127.0.0.1", port);
        // Nothing listens on the port yet, but the client counts as in service and goes on trying
        // at the short third interval, until the server below opens that same port.
        Assert.True(client.InService);
        using var late = new LoopbackSocketServer(port);
        late.Accept();
        Assert.True(late.Saw("\"UserId\":\"7\",\"ToUser\":null,\"BlockId\":null,\"Type\":1,"));

        // Connect raises an event here and JoinRoom raises none, so two events are expected from
        // three frames.
        late.Send(Frame(MessageType.Connect) + Frame(MessageType.JoinRoom) + Frame(MessageType.InboxMessage, "hi"));
        Assert.True(Eventually.Holds(() => events.Count >= 2));
        Assert.Equal([MultiplayerSocketEventType.Connected, MultiplayerSocketEventType.InboxMessage], events.Select(e => e.Type));

        var from = new UserInfo { UserId = 7, NickName = "Ana" };
        client.SendGameRequest(from, "9", new BackOfficeMatchMaking.RoomInfo { RoomId = "abc", Server = "host", Port = 7 });
        Assert.True(late.Saw("\"UserId\":\"7\",\"ToUser\":\"9\""));
        var request = Assert.Single(Blocks(late.Received), block => block.Type == MessageType.InboxMessage);
        var message = InboxMessage.FromString(request.Data)!;
        // The payload is the room written as id;server:port.
        Assert.Equal(("Ana", 7L, InboxMessageType.GameRequest, "abc;host:7"), (message.FromUserName, message.FromUserId, message.Type, message.Payload));

        late.Drop();
        late.Accept();
        // The received text runs on across connections, so the Connect block of the first
        // connection and that of the reconnection add up to two.
        Assert.True(Eventually.Holds(() => Blocks(late.Received).Count(block => block.Type == MessageType.Connect) == 2));
    }

    private static string Frame(MessageType type, string? data = null) => new MessageBlock { Type = type, Data = data }.ToString();

    /// <summary>
    /// A last piece that is still incomplete reads as null and is dropped by OfType, so this can be
    /// called while data is arriving.
    /// </summary>
    private static IEnumerable<MessageBlock> Blocks(string stream) =>
        stream.Split("{EOF}", StringSplitOptions.RemoveEmptyEntries).Select(MessageBlock.FromString).OfType<MessageBlock>();

    /// <summary>
    /// Binding to port 0 lets the system choose a free port. The probe is disposed as the method
    /// returns, so nothing listens there unless another program takes the port in between.
    /// </summary>
    private static int ClosedPort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>
    /// Returns the client in its own type, so a test can use NotificationClient members without a
    /// cast.
    /// </summary>
    private T Listened<T>(T client)
        where T : MultiplayerSocketClient
    {
        client.OnMultiplayerSocketClientEvent += events.Enqueue;
        return client;
    }
}
