/*
 * Plays a client that rushes, repeats or overloads the server, and checks the answers and the
 * stored record. Each test gets its own server, whose clock is moved by hand, so that battle
 * lengths, event starts and login times pass without waiting. The helpers at the end prepare the
 * pair of calls that opens and wins a match: Mission only builds them, while ArenaAsync and
 * BlitzAsync first bring the player to the point where an opponent is offered. WinAsync plays such
 * a pair in full, and ChatterAsync opens a named player's chat connection.
 */
using Curavo.Engine.Testing;
using Microsoft.AspNetCore.SignalR.Client;

namespace Curavo.Server.Tests;

/// <summary>A player who sends what a game would send, only faster, more often or under another's name.</summary>
public sealed class HostilePlayerTests(TestWorld world) : IClassFixture<TestWorld>, IAsyncLifetime
{
    private const string Tutorial = "1.1.1";

    /// <summary>
    /// Shared by the test and its server; a test advances it to let time pass for both.
    /// </summary>
    private readonly SteppedClock clock = new(new DateTimeOffset(2026, 12, 1, 8, 0, 0, TimeSpan.Zero));
    /// <summary>
    /// Null until InitializeAsync has run, which xUnit awaits before each test.
    /// </summary>
    private GameServer? server;

    private GameServer Server => server!;

    public async Task InitializeAsync() =>
        server = await GameServer.StartAsync(
            TestWorld.OptionsFor(Path.Combine(world.Folder, Guid.NewGuid().ToString("N"))) with { Clock = clock });

    public async Task DisposeAsync() => await Server.DisposeAsync();

    /// <summary>
    /// The three modes have their own start and result calls, but the same shortest battle must
    /// hold for them.
    /// </summary>
    [Theory]
    [InlineData("campaign")]
    [InlineData("arena")]
    [InlineData("blitz")]
    public async Task A_win_sooner_than_any_battle_is_refused_and_the_match_stays_open_for_the_real_result(string mode)
    {
        // Picks an event that has not begun yet, because the clock is only moved forward here.
        var blitz = Server.Tables.GetTable<BlitzData>().First(row => row.EventData!.StartTime > clock.GetUtcNow().UtcDateTime);
        if (mode == "blitz")
        {
            // One hour after the start the event is open for registration.
            clock.Advance(blitz.EventData!.StartTime.AddHours(1) - clock.GetUtcNow().UtcDateTime);
        }

        var player = await WirePlayer.JoinAsync([Server.Address], level: 30);
        var (start, win) = mode switch
        {
            "campaign" => Mission(Tutorial, StageScore.Star_3),
            "arena" => await ArenaAsync(player),
            _ => await BlitzAsync(player, blitz.EventId),
        };
        await player.CallAsync(start.Method, [.. start.Params.Select(pair => (pair.Key, pair.Value))]);
        // Taken after the match was opened, so that the comparison below sees only what the early
        // win might change.
        var stored = await player.RecordAsync();

        // The clock stands 100 milliseconds short of the limit.
        clock.Advance(BattleLength.Shortest - TimeSpan.FromMilliseconds(100));
        var early = await player.PostAsync(Routes.BackOffice, win);
        Assert.Equal(BattleLength.TooSoon, early.Reason);
        // The refusal must leave no trace: neither a reward nor a closed match.
        Assert.Equal(stored, await player.RecordAsync());

        // The time now equals the shortest battle exactly, and that is enough. The same result is
        // sent again, which also shows that the refusal did not use up the match.
        clock.Advance(TimeSpan.FromMilliseconds(100));
        var played = await player.PostAsync(Routes.BackOffice, win);
        Assert.True(played.Response is { ResponseCode: ResponseCode.Success, ErrorMessage: null or "" }, played.Body);
    }

    /// <summary>
    /// Starts from 40 wins with one star. Twelve more of the same score add nothing, the first win
    /// with two stars adds a play, and the second adds none, which makes 41. The last play must be
    /// the better one, and the 40 before it must be untouched.
    /// </summary>
    [Fact]
    public async Task A_mission_won_over_and_over_stops_growing_the_history_and_keeps_what_it_held()
    {
        var player = await WirePlayer.JoinAsync([Server.Address], level: 30);
        await Server.EditAsync(player.Id, (_, campaign) =>
        {
            // Earlier plays of this mission would shift the count, so they go first.
            campaign.StageHistory.RemoveAll(play => play.StageId == Tutorial);
            campaign.StageHistory.AddRange(Enumerable.Range(0, 40)
                .Select(_ => new StageHistory { StageId = Tutorial, UserWon = true, Score = StageScore.Star_1 }));
        });

        foreach (var score in (StageScore[])[.. Enumerable.Repeat(StageScore.Star_1, 12), StageScore.Star_2, StageScore.Star_2])
        {
            await WinAsync(player, Tutorial, score);
        }

        var history = (await Server.ReadAsync(player.Id)).Campaign.StageHistory.Where(play => play.StageId == Tutorial).ToList();
        Assert.Equal(41, history.Count);
        Assert.All(history[..40], play => Assert.Equal(StageScore.Star_1, play.Score));
        Assert.Equal(StageScore.Star_2, history[^1].Score);
    }

    /// <summary>
    /// A squad without doctors would lose at no cost, and each loss would lengthen the stored
    /// history. The match must therefore be refused when it is registered.
    /// </summary>
    [Fact]
    public async Task A_blitz_match_with_nobody_fielded_is_refused_so_that_free_losses_cannot_grow_the_event_record()
    {
        var blitz = Server.Tables.GetTable<BlitzData>().First(row => row.EventData!.StartTime > clock.GetUtcNow().UtcDateTime);
        clock.Advance(blitz.EventData!.StartTime.AddHours(1) - clock.GetUtcNow().UtcDateTime);
        var player = await WirePlayer.JoinAsync([Server.Address], level: 30);
        await player.CallAsync(Methods.BlitzRegister, (ParamKeys.EventId, blitz.EventId));
        // An empty squad, the one thing that sets this request apart from an ordinary one.
        var nobody = new SquadState { SquadId = MetaStateSettings.BlitzSquadId, SlotId = SquadState.DefaultSlot, Vazavuv = [] };

        var answers = new List<Answer>();
        for (var round = 0; round < 3; round++)
        {
            var offered = await player.CallAsync(
                Methods.BlitzGetOpponents, (ParamKeys.EventId, blitz.EventId), (ParamKeys.SquadState, GameJson.Write(nobody)));
            var opponent = GameJson.Read<List<BlitzMatchmakingResult>>(offered.Params[ReplyKeys.Opponents])[0].Id;
            // Opening and losing the match travel in one stack, as the game could send them. The
            // refusal must name the opening call, and the result behind it must not be recorded.
            answers.Add(await player.PostAsync(
                Routes.BackOffice,
                new[]
                {
                    WirePlayer.Method(Methods.BlitzRegisterMatch, (ParamKeys.EventId, blitz.EventId), (ParamKeys.Opponent, opponent)),
                    WirePlayer.Method(Methods.BlitzRegisterMatchResult, (ParamKeys.EventId, blitz.EventId), (ParamKeys.Result, "0")),
                }));
        }

        Assert.All(answers, answer => Assert.True(
            answer.Response is { ResponseCode: ResponseCode.MismatchDetected, Method: Methods.BlitzRegisterMatch, ErrorMessage.Length: > 0 },
            answer.Body));
        var entry = (await player.ReadRecordAsync()).BlitzDataState.BlitzEventState.Single(state => state.EventId == blitz.EventId);
        // Three rounds have been tried by now, so a single accepted loss would show here.
        Assert.Empty(entry.WinLossHistory);
    }

    /// <summary>
    /// Sums must stop at 2,147,483,647. A holding 24 below that limit plus a reward of 100 would
    /// wrap round to a negative number in plain int arithmetic.
    /// </summary>
    [Fact]
    public async Task A_reward_or_a_count_stops_at_the_largest_number_instead_of_turning_negative()
    {
        var player = await WirePlayer.JoinAsync([Server.Address], level: 30);
        var rewards = Server.Tables.GetTable<PlayerLevelData>().Single(row => row.LevelId == 30).Rewards!.RewardItems;
        await Server.EditAsync(player.Id, (record, _) =>
        {
            // Level 30 is then the next level reward to claim.
            record.LastPlayerLevelClaimed = 29;
            // The count is already at its limit, so the win below tries to push it beyond.
            record.DailyMissionStats[Tutorial] = int.MaxValue;
            foreach (var reward in rewards)
            {
                record.Consumables.SetConsumableAmount(reward.Consumable!, int.MaxValue - 24);
            }
        });

        await player.CallAsync(Methods.GetRewardForPlayerLevelUp, (ParamKeys.LevelId, "30"));
        await WinAsync(player, Tutorial, StageScore.Star_3);

        var record = await player.ReadRecordAsync();
        // Without rewards the check that follows would pass without testing anything.
        Assert.NotEmpty(rewards);
        Assert.All(rewards, reward => Assert.Equal(int.MaxValue, record.Consumables.GetConsumable(reward.Consumable!)!.Amount));
        Assert.Equal(int.MaxValue, record.DailyMissionStats[Tutorial]);
    }

    /// <summary>
    /// The allowance is two requests a second, and a stack of 60 methods is let through once but
    /// uses up so much that the next one is refused. The standing clock gives no time for the
    /// allowance to return between the two.
    /// </summary>
    [Fact]
    public async Task A_stack_weighs_on_the_rate_by_its_methods_so_that_a_player_cannot_send_a_hundred_requests_as_one()
    {
        var options = TestWorld.OptionsFor(Path.Combine(world.Folder, Guid.NewGuid().ToString("N"))) with { RequestsPerSecond = 2, Clock = TestWorld.StandingClock() };
        await using var slow = await GameServer.StartAsync(options);
        var player = await WirePlayer.JoinAsync([slow.Address], level: 1);
        var other = await WirePlayer.JoinAsync([slow.Address], level: 1);
        var stack = Enumerable.Range(1, 60).Select(value =>
            WirePlayer.Method(Methods.SetSetting, ("type", "setting"), ("key", "MusicVolume"), ("value", (value % 100).ToWire())));

        var first = await player.PostAsync(Routes.BackOffice, stack);
        var second = await player.PostAsync(Routes.BackOffice, stack);

        Assert.Equal(ResponseCode.Success, first.Response?.ResponseCode);
        Assert.Equal(System.Net.HttpStatusCode.TooManyRequests, second.Status);
        Assert.False(string.IsNullOrEmpty(second.Reason));
        // The limit belongs to the player: another one on the same server is still served.
        Assert.Equal(ResponseCode.Success, (await other.PostAsync(Routes.BackOffice, stack.Take(1))).Response?.ResponseCode);
    }

    [Fact]
    public async Task Logging_in_over_and_over_keeps_only_the_newest_sessions_of_the_account()
    {
        var player = await WirePlayer.JoinAsync([Server.Address], level: 1);
        var sessions = new List<WirePlayer> { player };
        // Twelve logins after the first make 13 sessions, held in the list from oldest to newest.
        for (var login = 0; login < 12; login++)
        {
            // Gives the sessions different times, so that their age decides which are the newest.
            clock.Advance(TimeSpan.FromSeconds(1));
            sessions.Add(await player.LogInAgainAsync());
        }

        var status = GameJson.Write(WirePlayer.Method(Methods.PlayerStatus));
        var answers = await Task.WhenAll(sessions.Select(session => session.PostAsync(Routes.BackOffice, status)));
        // WhenAll keeps the order of the sessions, so the answers read from oldest to newest: the
        // first 5 are shut out and the last 8 still work.
        Assert.Equal(
            [.. Enumerable.Repeat(System.Net.HttpStatusCode.Unauthorized, 5), .. Enumerable.Repeat(System.Net.HttpStatusCode.OK, 8)],
            answers.Select(answer => answer.Status));
    }

    /// <summary>
    /// Two accounts take the same display name. The sender id must tell them apart for the program,
    /// and the shown name, which has a # and an ending, must do so for the reader.
    /// </summary>
    [Fact]
    public async Task A_chat_line_names_its_sender_so_that_a_namesake_cannot_pass_for_them()
    {
        var (first, firstId) = await ChatterAsync("NurseRatchet");
        var (second, secondId) = await ChatterAsync("NurseRatchet");
        // A shared database keeps the lines of earlier runs, so this one hears only its own.
        var tag = Guid.NewGuid().ToString("N");
        var heard = new List<ChatLine>();
        var both = new TaskCompletionSource();
        // Registered before the subscription, so that no line arrives without a handler.
        first.On<string, ChatLine[]>(ChatProtocol.Receive, (_, lines) =>
        {
            // The handler does not run on the test's own flow, so the list is guarded while it
            // grows.
            lock (heard)
            {
                // Lines may come singly or several at once, so the count is taken over what has
                // been heard so far and not over calls.
                heard.AddRange(lines.Where(line => line.Text.EndsWith(tag, StringComparison.Ordinal)));
                if (heard.Count >= 2)
                {
                    both.TrySetResult();
                }
            }
        });
        await first.InvokeAsync(ChatProtocol.Subscribe, MetaStateSettings.ChatWorldMainLobby);

        // Each publish is awaited before the next is sent, which fixes the order expected below.
        await first.InvokeAsync(ChatProtocol.Publish, MetaStateSettings.ChatWorldMainLobby, $"Hello from the first {tag}");
        await second.InvokeAsync(ChatProtocol.Publish, MetaStateSettings.ChatWorldMainLobby, $"Hello from the second {tag}");
        // A lost line ends the test with a timeout instead of leaving it to hang.
        await both.Task.WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal([firstId, secondId], heard.Select(line => line.SenderId));
        Assert.Equal(2, heard.Select(line => line.ShownSender).Distinct().Count());
        Assert.All(heard, line => Assert.StartsWith("NurseRatchet#", line.ShownSender, StringComparison.Ordinal));
        await first.DisposeAsync();
        await second.DisposeAsync();
    }

    /// <summary>
    /// Builds the two calls without sending them, so that a caller can let time pass between them.
    /// The score travels as its number and not as its name.
    /// </summary>
    private static (CloudScriptMethod Start, CloudScriptMethod Win) Mission(string missionId, StageScore score) => (
        WirePlayer.Method(Methods.RegisterMissionRequest, (ParamKeys.MissionId, missionId)),
        WirePlayer.Method(
            Methods.GetRewardForMission,
            (ParamKeys.MissionId, missionId),
            (ParamKeys.Count, "1"),
            (ParamKeys.StageScore, ((int)score).ToWire()),
            (ParamKeys.AutoWin, "False")));

    /// <summary>
    /// The arena must be unlocked before opponents are asked for, and the match is registered
    /// against one of those offered. The calls returned have not been sent yet.
    /// </summary>
    private async Task<(CloudScriptMethod Start, CloudScriptMethod Win)> ArenaAsync(WirePlayer player)
    {
        await player.CallAsync(Methods.ArenaUnlock);
        var offered = await player.CallAsync(Methods.GetArenaOpponents);
        var opponent = GameJson.Read<List<ArenaMatchmakingResult>>(offered.Params[ReplyKeys.Opponents])[0].Id;
        return (WirePlayer.Method(Methods.RegisterArenaMatch, (ParamKeys.Opponent, opponent)), WirePlayer.Method(Methods.RegisterArenaWin));
    }

    /// <summary>
    /// Registration for the event comes first, then the offer of opponents for a squad. The calls
    /// returned are still unsent.
    /// </summary>
    private static async Task<(CloudScriptMethod Start, CloudScriptMethod Win)> BlitzAsync(WirePlayer player, string blitz)
    {
        await player.CallAsync(Methods.BlitzRegister, (ParamKeys.EventId, blitz));
        // Takes doctors the player owns, up to the largest squad allowed, since an empty squad
        // would be refused.
        var doctors = (await player.ReadRecordAsync()).DoctorDataState.Take(SquadState.MaxSize).Select(doctor => doctor.ObjectId!);
        var squad = new SquadState { SquadId = MetaStateSettings.BlitzSquadId, SlotId = SquadState.DefaultSlot, Vazavuv = [.. doctors] };
        var offered = await player.CallAsync(
            Methods.BlitzGetOpponents, (ParamKeys.EventId, blitz), (ParamKeys.SquadState, GameJson.Write(squad)));
        var opponent = GameJson.Read<List<BlitzMatchmakingResult>>(offered.Params[ReplyKeys.Opponents])[0].Id;
        return (
            WirePlayer.Method(Methods.BlitzRegisterMatch, (ParamKeys.EventId, blitz), (ParamKeys.Opponent, opponent)),
            WirePlayer.Method(Methods.BlitzRegisterMatchResult, (ParamKeys.EventId, blitz), (ParamKeys.Result, "1")));
    }

    /// <summary>
    /// Opens a mission, lets just enough time pass and reports the win. It moves the shared clock,
    /// so the time goes forward for the whole server.
    /// </summary>
    private async Task WinAsync(WirePlayer player, string missionId, StageScore score)
    {
        var (start, win) = Mission(missionId, score);
        await player.CallAsync(start.Method, [.. start.Params.Select(pair => (pair.Key, pair.Value))]);
        clock.Advance(BattleLength.Shortest);
        var answer = await player.PostAsync(Routes.BackOffice, win);
        Assert.True(answer.Response is { ResponseCode: ResponseCode.Success, ErrorMessage: null or "" }, answer.Body);
    }

    /// <summary>
    /// The display name is set by a login call before the hub connects. The player's session serves
    /// as the access token, which ties the connection to the account. The caller must dispose the
    /// hub.
    /// </summary>
    private async Task<(HubConnection Hub, string PlayerId)> ChatterAsync(string name)
    {
        var player = await WirePlayer.JoinAsync([Server.Address], level: 1);
        await player.CallAsync(Methods.PlayerLogin, (ParamKeys.DisplayName, name));
        var hub = new HubConnectionBuilder()
            .WithUrl(new Uri(Server.Address, Routes.Chat), options => options.AccessTokenProvider = () => Task.FromResult<string?>(player.Session))
            .Build();
        await hub.StartAsync();
        return (hub, player.Id);
    }
}
