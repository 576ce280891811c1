/*
 * Checks the web services for registration, user look-up, bug reports, match-making and avatars
 * against scripted replies. A test calls a service, reads the request it made from Pending or
 * Network, answers it, and lets Host run so that the reply is handled and events are raised. The
 * services keep their state in static members, so the constructor sets the address and resets
 * three of them before each test. Match-making also needs a registered user before it sends its
 * own registration, and its polling goes through a dispatcher that the test empties itself.
 */
using System.Text;
using Curavo.Game.Backend.WebBackOffice;
using Curavo.Game.Tests.Backend;
using static Curavo.Game.Backend.WebBackOffice.BackOfficeMatchMaking;

namespace Curavo.Game.Tests.Chat;

public sealed class WebBackOfficeTests : ScriptedBackend
{
    /// <summary>
    /// NickName is left unset and goes out as an empty field, not as a missing one.
    /// </summary>
    private static readonly UserInfo Player = new() { BundleId = "app", UserId = 77, Version = "1.2", CultureCode = "fr", PlayerLvl = 4 };

    public WebBackOfficeTests()
    {
        ApiSettings.BASE_HTTP_PATH = "http://office/";
        BackOfficeUser.Reset();
        BackOfficeMatchMaking.Reset();
        SteamWebApi.Reset();
    }

    [Fact]
    public void Registration_is_retried_until_the_office_says_true_in_any_case_and_only_then_are_keep_alives_sent()
    {
        var completions = 0;
        BackOfficeUser.OnRegisterUserCompleted += () => completions++;
        BackOfficeUser.RegisterUser(Player);

        Assert.Equal(("/RegisterUser.aspx", "bundleId=app&userId=77&version=1.2&culture=fr&nickName=&playerLvl=4"), (Pending.Path, Pending.Body));
        Answer("<response><result>false</result></response>");
        // The completed event is raised after a failed attempt too: the count is 1 while the user
        // id is still -1.
        Assert.Equal((1, -1L), (completions, BackOfficeUser.UserId));

        // The first keep-alive round falls before the retried registration succeeds; the chain goes on regardless.
        Host.Run(10.5f);
        Assert.Equal("/RegisterUser.aspx", Pending.Path);
        Answer("<response><result>TRUE</result></response>");
        Assert.Equal((2, 77L, true), (completions, BackOfficeUser.UserId, BackOfficeUser.RegistrationCompleted));

        Host.Run(10);
        Assert.Equal(("/KeepAlive.aspx", "userId=77"), (Pending.Path, Pending.Body));
        Answer("");
        // Registering again must not start a second keep-alive chain, or more than one request
        // would be open ten seconds later.
        BackOfficeUser.RegisterUser(Player);
        Answer("<response><result>true</result></response>");
        Host.Run(10);
        Assert.Single(Network.Open, request => request.Path == "/KeepAlive.aspx");
    }

    /// <summary>
    /// The replies are, in turn, one with a document type, one with an unclosed root, one with
    /// another root name and an empty one. Each ends as completed but not registered.
    /// </summary>
    [Theory]
    [InlineData("<!DOCTYPE response [<!ENTITY e SYSTEM \"file:///etc/passwd\">]><response><result>true</result></response>")]
    [InlineData("<response><result>true</result>")]
    [InlineData("<reply><result>true</result></reply>")]
    [InlineData("")]
    public void A_reply_that_is_not_the_pages_plain_xml_is_a_failed_registration(string reply)
    {
        BackOfficeUser.RegisterUser(Player);
        Answer(reply);
        Assert.Equal((false, true), (BackOfficeUser.Registered, BackOfficeUser.RegistrationCompleted));
    }

    [Fact]
    public void A_user_look_up_gives_the_profile_or_null()
    {
        var found = new List<ApiUserInfo?>();
        BackOfficeUser.OnGetUserInfoCompleted += found.Add;

        BackOfficeUser.GetUserInfo(5, "Bo");
        Assert.Equal("bundleId=&userId=5&nickName=Bo", Pending.Body);
        Answer("{\"Name\":\"Bo\",\"Lvl\":12,\"Country\":\"SE\"}");
        BackOfficeUser.GetUserInfo(5, "Bo");
        // A reply that isn't JSON still raises the event, with null, so the listener learns that
        // the look-up has ended.
        Answer("not json");

        Assert.Equal(("Bo", 12, "SE"), (found[0]!.Name, found[0]!.Lvl, found[0]!.Country));
        Assert.Null(found[1]);
    }

    [Fact]
    public void A_bug_report_carries_the_player_line_by_line()
    {
        BackOfficeBugTracker.TrackBug(Player, "broke", "at x", "curavo");
        // Form encoding writes a space as a plus sign, which UnescapeDataString leaves alone, so
        // it is turned back first. A real plus sign is still %2B at that point and survives.
        var form = Uri.UnescapeDataString(Pending.Body.Replace('+', ' '));
        Assert.StartsWith("bundleId=app&message=broke&stack=at x&userinfo=BundleId: app\nUserId: 77\nNickName: \n", form);
        Assert.EndsWith("ProfileType: 0\n&appName=curavo", form);
    }

    [Fact]
    public void Match_making_polls_every_second_until_a_room_is_found_and_ignores_late_replies()
    {
        var dispatcher = new QueueDispatcher();
        var found = new List<RoomInfo>();
        var registered = new List<bool>();
        OnMatchMakingRoomFound += found.Add;
        OnMatchMakingRegister += registered.Add;

        // No user is registered yet, so this call sends nothing; the same call goes out after the
        // registration below.
        RegisterForMatchmaking(Player, dispatcher, 1.5f, true);
        Assert.Empty(Network.All);
        BackOfficeUser.RegisterUser(Player);
        Answer("<response><result>true</result></response>");
        RegisterForMatchmaking(Player, dispatcher, 1.5f, true);
        Assert.Equal(("?messageType=1", "userId=77&playerLvl=4&version=1.2&stageId=1.5&allowFlexibleStageId=1"), (Pending.Query, Pending.Body));
        Answer("<response><result>nope</result></response>");
        Assert.Equal([false], registered);

        StartMatchmaking();
        StartMatchmaking();
        // The checks are queued as real time passes and run when the test calls RunAll. Waiting
        // for two pieces of work gives two checks that are open at once.
        Assert.True(Eventually.Holds(() => dispatcher.Count >= 2));
        dispatcher.RunAll();
        Host.Run(0.2f);
        var checks = Network.Open;
        Assert.All(checks, check => Assert.Equal(("?messageType=2", "userId=77"), (check.Query, check.Body)));

        // The result is true but the message isn't a room, so the search goes on and the second
        // reply can still find one.
        checks[0].Answer(Encoding.UTF8.GetBytes("<response><result>true</result><message>no room here</message></response>"));
        checks[1].Answer(Encoding.UTF8.GetBytes("<response><result>true</result><message>ROOM9;Host.Example:7001</message></response>"));
        Host.Run(0.2f);
        // Room and host come out in lower case: ROOM9;Host.Example:7001 reads as room9,
        // host.example and 7001.
        Assert.Equal(("room9", "host.example", 7001), (found.Single().RoomId, found.Single().Server, found.Single().Port));
        Assert.False(IsMatchMakingRunning);

        StartMatchmaking();
        Stop();
        // This check is sent after Stop, and its reply names a proper room. The reply must be
        // ignored, so the number of rooms found stays at 1.
        CheckMatchMakingResult();
        Host.Run(0.2f);
        Assert.Equal("?messageType=3", Network.Open[0].Query);
        Network.Open[^1].Answer(Encoding.UTF8.GetBytes("<response><result>true</result><message>r;h:1</message></response>"));
        Host.Run(0.2f);
        // The attempt count reads 1 although earlier checks were made, as a new start counts from
        // the beginning.
        Assert.Equal((1, 1), (CurrentMatchMakingAttempt, found.Count));
    }

    [Theory]
    [InlineData("abc;host:7", "abc", "host", 7)]
    [InlineData("abc;host:7;more", "abc", "host", 7)]
    [InlineData("abc;host", null, null, 0)]
    [InlineData("abc;host:port", null, null, 0)]
    [InlineData("abc", null, null, 0)]
    public void Room_texts_read_back_to_their_parts_or_to_nothing(string text, string? id, string? host, int port)
    {
        var room = RoomInfo.FromString(text);
        // A text that can't be read gives a null room, which shows here as two nulls and port 0.
        Assert.Equal((id, host, port), (room?.RoomId, room?.Server, room?.Port ?? 0));
        // A third part is lost on reading, so "abc;host:7;more" can't be written back the same.
        // The round trip is therefore checked for texts with one semicolon.
        if (room is not null && text.Count(c => c == ';') == 1)
        {
            Assert.Equal(text, room.ToString());
        }
    }

    [Fact]
    public void A_private_room_is_kept_and_a_failed_one_leaves_the_last()
    {
        var rooms = new List<RoomInfo?>();
        CreatePrivateRoomCompleted += rooms.Add;

        CreatePrivateRoom();
        Assert.Equal(("?messageType=4", ""), (Pending.Query, Pending.Body));
        Answer("<response><result>true</result><message>Mine;Srv:9</message></response>");
        CreatePrivateRoom();
        // This message can't be read as a room: the event still comes, with null, and the last
        // room stays the first one.
        Answer("<response><result>true</result><message>garbled</message></response>");

        Assert.Equal("mine;srv:9", rooms[0]!.ToString());
        Assert.Null(rooms[1]);
        Assert.Same(rooms[0], LastRoomInfo);
    }

    [Fact]
    public void An_avatar_look_up_serves_the_oldest_caller_of_its_id_and_a_failed_one_waits_for_nothing()
    {
        SteamWebApi.BaseAddress = "http://avatars/";
        SteamWebApi.ApiKey = "0123456789ABCDEF0123456789ABCDEF";
        var served = new List<string>();

        // The id is escaped in the query: & becomes %26 and = becomes %3D, so the text stays one
        // value and adds no parameter of its own.
        SteamWebApi.GetSteamUserAvatar("1&x=2", _ => served.Add("first"));
        Assert.Equal(("/ISteamUser/GetPlayerSummaries/v0002/", "?key=0123456789ABCDEF0123456789ABCDEF&steamids=1%26x%3D2"), (Pending.Path, Pending.Query));
        // With no player in the reply the caller is dropped from the waiting ones without being
        // called, so "first" is missing from the served list.
        Answer("{\"response\":{\"players\":[]}}");
        Assert.Equal(0, SteamWebApi.PendingCount);

        SteamWebApi.GetSteamUserAvatar("9", _ => served.Add("second"));
        SteamWebApi.GetSteamUserAvatar("9", _ => served.Add("third"));
        // A look-up takes two replies: this one gives the picture's address, the next one the
        // picture. One finished look-up serves one caller, the oldest for that id, so "third"
        // stays pending.
        Network.Open[0].Answer(Encoding.UTF8.GetBytes("{\"response\":{\"players\":[{\"avatarmedium\":\"http://pictures/a.png\"}]}}"));
        Host.Run(0.2f);
        Assert.Single(Network.Open, request => request.Path == "/a.png").Answer(Picture());
        Host.Run(0.2f);

        Assert.Equal(["second"], served);
        Assert.Equal(1, SteamWebApi.PendingCount);
    }

    [Fact]
    public void A_failed_avatar_look_up_takes_only_its_own_caller_away()
    {
        SteamWebApi.BaseAddress = "http://avatars/";
        var served = new List<string>();

        SteamWebApi.GetSteamUserAvatar("9", _ => served.Add("first"));
        SteamWebApi.GetSteamUserAvatar("9", _ => served.Add("second"));
        // The second look-up fails before the first is answered. It must remove its own caller and
        // not the oldest, or "first" would not be served.
        Network.Open[1].Answer(Encoding.UTF8.GetBytes("{\"response\":{\"players\":[]}}"));
        Network.Open[0].Answer(Encoding.UTF8.GetBytes("{\"response\":{\"players\":[{\"avatarmedium\":\"http://pictures/a.png\"}]}}"));
        Host.Run(0.2f);
        Assert.Single(Network.Open, request => request.Path == "/a.png").Answer(Picture());
        Host.Run(0.2f);

        Assert.Equal(["first"], served);
        Assert.Equal(0, SteamWebApi.PendingCount);
    }

    /// <summary>
    /// Encodes a real 2 by 2 PNG, so that the scripted reply can be decoded as a picture.
    /// </summary>
    private static byte[] Picture()
    {
        using var bitmap = new SkiaSharp.SKBitmap(2, 2);
        using var image = SkiaSharp.SKImage.FromBitmap(bitmap);
        return image.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>
    /// The reply is handled while Host runs, so after this call a test can check events and state
    /// directly.
    /// </summary>
    private void Answer(string body)
    {
        Pending.Answer(Encoding.UTF8.GetBytes(body));
        Host.Run(0.2f);
    }

    /// <summary>
    /// Holds the work until the test asks for it, so polls run on the test's own thread at a chosen
    /// point. The queue is concurrent because work may be added from another thread meanwhile.
    /// </summary>
    private sealed class QueueDispatcher : IMainThreadDispatcher
    {
        private readonly System.Collections.Concurrent.ConcurrentQueue<Action> work = [];

        public int Count => work.Count;

        public void Enqueue(Action action) => work.Enqueue(action);

        /// <summary>
        /// The loop ends when the queue is empty, so work that is added by a running action is run
        /// as well.
        /// </summary>
        public void RunAll()
        {
            while (work.TryDequeue(out var action))
            {
                action();
            }
        }
    }
}
