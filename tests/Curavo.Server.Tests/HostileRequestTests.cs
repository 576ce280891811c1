/*
 * Sends requests that a server must turn down and checks that each refusal is clear and leaves the
 * player's stored record as it was. A table of named cases drives one theory: a name leads to a
 * request and an expected Refused value, and Outcome folds HTTP statuses and back office codes
 * into that one enum so that they can be compared. Further tests cover the request rate, session
 * expiry and what one player may read of another. The rate and expiry tests start servers of their
 * own, because they need their own clock or limit; the others use the fixture's world.
 */
using System.Net;
using Curavo.Engine.Testing;

namespace Curavo.Server.Tests;

public sealed class HostileRequestTests(TestWorld world) : IClassFixture<TestWorld>
{
    private const string NoSession = "";

    /// <summary>
    /// Each case is sent by a level-30 player beside another one; the player's stored record must be the same after it.
    /// A case may first do something legal that it then replays.
    /// </summary>
    private static readonly Dictionary<string, Hostile> Cases = new Hostile[]
    {
        new("no session", Refused.Unauthorized, s => s.Post(Routes.BackOffice, VolumeOf("5"), NoSession)),
        new("an unknown session", Refused.Unauthorized, s => s.Post(Routes.BackOffice, VolumeOf("5"), "0123abcd")),
        new("no session for the player's data", Refused.Unauthorized, s =>
            s.Post(Routes.PlayerData, """{"Keys":["MetaDataState"]}""", NoSession)),
        new("no session for chat", Refused.Unauthorized, s => s.Player.GetAsync(Routes.Chat + "/negotiate")),
        new("malformed JSON", Refused.BadRequest, s => s.Post(Routes.BackOffice, """{"Method": "SetSetting", """)),
        new("JSON of another shape", Refused.BadRequest, s => s.Post(Routes.BackOffice, "42")),
        new("a null method in a stack", Refused.BadRequest, s => s.Post(Routes.BackOffice, "[null]")),
        new("parameters that are not text", Refused.BadRequest, s =>
            s.Post(Routes.BackOffice, """{"Method":"SetSetting","Params":{"value":5}}""")),
        new("malformed JSON at login", Refused.BadRequest, s => s.Post(Routes.Login, "{\"Secret\":", NoSession)),
        new("a login secret too short", Refused.BadRequest, s => s.Post(Routes.Login, new LoginRequest("short", "device"))),
        new("a stack too large", Refused.BadRequest, s => s.Post(Routes.BackOffice, Enumerable.Repeat(VolumeOf("5"), 501))),
        new("a body too large", Refused.TooLarge, s => s.Post(Routes.BackOffice, VolumeOf(new string('9', 200_000)))),
        new("an unknown method", Refused.ProtocolError, s => s.Call("UpgradeManager/MakeRich")),
        new("a name of markup only", Refused.BadRequest, s => s.Post(Routes.DisplayName, new DisplayNameRequest("<<>>"))),
        new("a volume out of range", Refused.Mismatch, s => s.Post(Routes.BackOffice, VolumeOf("1000"))),
        new("a setting key too long", Refused.Mismatch, s =>
            s.Call(Methods.SetSetting, ("type", "setting"), ("key", new string('k', 65)), ("value", "1"))),
        new("a negative craft", Refused.Mismatch, s => s.Craft("-3")),
        new("a craft of the largest number", Refused.Mismatch, s => s.Craft(int.MaxValue.ToWire())),
        new("a craft beyond any number", Refused.Mismatch, s => s.Craft("99999999999999999999")),
        new("a level jump backwards", Refused.Mismatch, s => s.JumpTo("-1")),
        new("a level jump beyond the table", Refused.Mismatch, s => s.JumpTo("100000")),
        new("an auto-win a million times", Refused.EmptyResult, s => s.Win(count: "1000000", autoWin: true)),
        new("an auto-win a negative number of times", Refused.EmptyResult, s => s.Win(count: "-1", autoWin: true)),
        new("a mission won without a match", Refused.EmptyResult, s => s.Win(count: "1", autoWin: false)),
        new("an arena win without a match", Refused.Mismatch, s => s.Call(Methods.RegisterArenaWin)),
        new("a blitz result without a match", Refused.Mismatch, s =>
            s.Call(Methods.BlitzRegisterMatchResult, (ParamKeys.EventId, s.Blitz), (ParamKeys.Result, "1"))),
        new("an arena match against one never offered", Refused.Mismatch, s =>
            s.Call(Methods.RegisterArenaMatch, (ParamKeys.Opponent, s.Other.Id))),
        new("a message that is not in the inbox", Refused.Mismatch, s =>
            s.Call(Methods.ClaimInboxReward, (ParamKeys.MessageId, "arena-1"))),
        new("a level reward claimed again", Refused.EmptyResult, s =>
            s.Call(Methods.GetRewardForPlayerLevelUp, (ParamKeys.LevelId, "30"))),
        new("another player's receipt", Refused.EmptyResult, s => s.Buy(s.Player, "theirs"), s => s.Buy(s.Other, "theirs")),
        new("a receipt replayed", Refused.EmptyResult, s => s.Buy(s.Player, "mine"), s => s.Buy(s.Player, "mine")),
        new("a receipt made up", Refused.EmptyResult, s =>
            s.Post(Routes.StorePurchase, s.Purchase("forged") with { Receipt = "paid" })),
        new("an ad view replayed", Refused.Mismatch, s => s.Watch("view"), s => s.Watch("view")),
        new("a content path that leaves the folder", Refused.NotFound, s =>
            s.Player.GetAsync(Routes.Content + "..%2F..%2Fown%2Fworld.db")),
        new("a content path with dot segments", Refused.NotFound, s =>
            s.Player.GetAsync(Routes.Content + "%2e%2e/%2e%2e/etc/passwd")),
        new("a content address that leaves the folder", Refused.NotFound, s =>
            s.Post(Routes.ContentAddress, new ContentAddressRequest("../own/world.db"))),
        new("no such service", Refused.NotFound, s => s.Post("/api/admin/grant", "{}")),
    }.ToDictionary(hostile => hostile.Name);

    /// <summary>
    /// xUnit gets only the names, because a case holds delegates, which it cannot serialize to list
    /// and run the cases one by one. The name is also the dictionary key, so two cases of the same
    /// name make ToDictionary throw while the class initializes.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task A_hostile_request_is_refused_clearly_and_changes_nothing(string name)
    {
        var hostile = Cases[name];
        // Each case gets two fresh accounts, so what one case buys or claims cannot decide the
        // outcome of the next.
        var scene = await Scene.SetUpAsync(world);
        if (hostile.Before is { } before)
        {
            await before(scene);
        }

        // Read after the preparatory step, so that a legal purchase counts as part of the starting
        // state. In "a receipt replayed" the first purchase of "mine" is already in this record,
        // and the second must add nothing to it.
        var stored = await scene.Player.RecordAsync();
        var answer = await hostile.Send(scene);

        // A crash is ruled out first, with the body as the message; otherwise it could show up
        // only as an unnamed Refused value that differs from the expected one.
        Assert.True(answer.Status != HttpStatusCode.InternalServerError, answer.Body);
        Assert.False(string.IsNullOrWhiteSpace(answer.Reason), $"No reason given: {answer.Status} {answer.Body}");
        // Outcome throws instead of returning when the back office granted the request, so that
        // failure shows the body too.
        Assert.Equal(hostile.Expect, Outcome(answer));
        Assert.Equal(stored, await scene.Player.RecordAsync());
    }

    [Fact]
    public async Task A_player_past_the_rate_is_told_to_slow_down_while_another_is_served()
    {
        // The clock stands, so however slowly the twenty arrive, the bucket of ten seconds' worth does not refill.
        var options = TestWorld.OptionsFor(Path.Combine(world.Folder, "slow")) with { RequestsPerSecond = 1, Clock = TestWorld.StandingClock() };
        // The fixture's server allows 100,000 requests a second, so this test needs one of its
        // own. Its folder lies inside the world's and is deleted along with it.
        await using var server = await GameServer.StartAsync(options);
        var player = await WirePlayer.JoinAsync([server.Address], level: 1);
        var status = GameJson.Write(WirePlayer.Method(Methods.PlayerStatus));

        // The requests go out together, and which of them are served does not matter: only the
        // number is checked.
        var answers = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => player.PostAsync(Routes.BackOffice, status)));
        // Joins once the first player's turns are spent, which shows that one player's requests do
        // not use up the turns of another.
        var other = await WirePlayer.JoinAsync([server.Address], level: 1);

        // Ten turns less the one for logging in leave nine, so 20 - 9 = 11 requests are turned
        // away.
        var slowed = answers.Where(answer => answer.Status == HttpStatusCode.TooManyRequests).ToList();
        // Of the ten turns, logging in took one.
        Assert.Equal(11, slowed.Count);
        Assert.All(slowed, answer => Assert.False(string.IsNullOrEmpty(answer.Reason)));
        // The rest must be real successes, so that a request which failed for another reason does
        // not pass as served.
        Assert.All(answers.Except(slowed), answer => Assert.Equal(ResponseCode.Success, answer.Response?.ResponseCode));
        Assert.Equal(ResponseCode.Success, (await other.PostAsync(Routes.BackOffice, status)).Response?.ResponseCode);
    }

    [Fact]
    public async Task An_expired_session_is_refused_and_logging_in_again_reaches_the_same_account()
    {
        var clock = new SteppedClock(new DateTimeOffset(2026, 12, 1, 8, 0, 0, TimeSpan.Zero));
        var options = TestWorld.OptionsFor(Path.Combine(world.Folder, "expiring")) with { Clock = clock };
        await using var server = await GameServer.StartAsync(options);
        var player = await WirePlayer.JoinAsync([server.Address], level: 1);
        var status = GameJson.Write(WirePlayer.Method(Methods.PlayerStatus));

        // Takes the server's time from 08:00 to 09:00 on the next day without waiting; the session
        // from the login above must be over by then.
        clock.Advance(TimeSpan.FromHours(25));
        var expired = await player.PostAsync(Routes.BackOffice, status);
        var again = await player.LogInAgainAsync();

        Assert.Equal(HttpStatusCode.Unauthorized, expired.Status);
        Assert.False(string.IsNullOrEmpty(expired.Reason));
        // The same Id shows that the login found the old account and did not make a new one; the
        // different Session shows that the expired one was not simply revived.
        Assert.Equal(player.Id, again.Id);
        Assert.NotEqual(player.Session, again.Session);
        Assert.Equal(ResponseCode.Success, (await again.PostAsync(Routes.BackOffice, status)).Response?.ResponseCode);
    }

    [Fact]
    public async Task Another_players_record_shows_only_name_doctors_and_squads()
    {
        var scene = await Scene.SetUpAsync(world);
        var keys = new[] { MetaStateSettings.DataKey_MetaDataState, MetaStateSettings.DataKey_CampaignData, "Inbox" };
        var answer = await scene.Post(Routes.PlayerData, new DataRequest(keys, scene.Other.Id));

        var data = GameJson.Read<DataResult>(answer.Body).Data;
        // Assert.Single fails unless exactly one entry came back, so two of the three keys asked
        // for must be missing altogether, not just empty. The entry's value is itself JSON text,
        // hence the second parse.
        var members = System.Text.Json.Nodes.JsonNode.Parse(Assert.Single(data).Value)!.AsObject().Select(member => member.Key);
        // The order counts as well, and a member newly shown to other players fails here until it
        // is listed.
        Assert.Equal(["ProfileName", "DoctorDataState", "Squads"], members);
    }

    /// <summary>
    /// The value is text, as parameters are on the wire, which lets a case send "1000" or 200,000
    /// digits.
    /// </summary>
    private static CloudScriptMethod VolumeOf(string value) =>
        WirePlayer.Method(Methods.SetSetting, ("type", "setting"), ("key", "MusicVolume"), ("value", value));

    /// <summary>
    /// Without a back office reply the status number itself becomes the enum value, which works
    /// because Refused numbers its HTTP members by status: 404 becomes NotFound. A status without a
    /// member, such as 429, still casts but equals no expected value. The back office outcomes are
    /// numbered 1 to 3, where no HTTP status can fall. A Success counts as a refusal only if it
    /// moved nothing; any reply left over throws.
    /// </summary>
    private static Refused Outcome(Answer answer) => answer.Response switch
    {
        null => (Refused)(int)answer.Status,
        { ResponseCode: ResponseCode.MismatchDetected } => Refused.Mismatch,
        { ResponseCode: ResponseCode.ProtocolError } => Refused.ProtocolError,
        { ResponseCode: ResponseCode.Success } response when IsEmptyResult(response) => Refused.EmptyResult,
        _ => throw new Xunit.Sdk.XunitException($"The request was granted: {answer.Body}"),
    };

    /// <summary>
    /// The shop result is looked up first and the reward result only if that is absent; with
    /// neither, the answer is no refusal. An Error alone is not enough: a reply that reports one
    /// but still lists a reward or a cost counts as granted.
    /// </summary>
    private static bool IsEmptyResult(CloudScriptResponse response) =>
        (response.Params.GetValueOrDefault(ReplyKeys.ShopRequestResult)
            ?? response.Params.GetValueOrDefault(ReplyKeys.RewardRequestResult)) is { } value
        && GameJson.Read<GenericRequestRewardResult>(value) is { Result: GenericRequestRewardResultType.Error } result
        && result.Rewards.Count == 0 && result.Cost is null or { Count: 0 };

    /// <summary>
    /// Before runs ahead of Send although it is declared after it, so that a case without a
    /// preparatory step can leave it out.
    /// </summary>
    private sealed record Hostile(string Name, Refused Expect, Func<Scene, Task<Answer>> Send, Func<Scene, Task>? Before = null);
}
