/*
 * Checks that requests which change the account stay on disk until the server has answered them.
 * The backend keeps them in an outbox in Folder, each under its own id. An answer removes a
 * request, even a refusal, while a lost connection leaves it for SendKept at the next start. The
 * tests open a new Outbox on the same folder to see what a new process would find.
 */
namespace Curavo.Game.Tests.Backend;

public sealed class OutboxTests : ScriptedBackend
{
    /// <summary>
    /// Refused is a regular reply with a mismatch code, TurnedAway an HTTP 400, and Cut a request
    /// that gets no reply.
    /// </summary>
    public enum Reply
    {
        Success,
        Refused,
        TurnedAway,
        Cut,
    }

    private static readonly MissionData Mission = new() { Id = 1, CampaignId = 1, ChapterId = 2, Number = 1 };

    [Theory]
    [InlineData(Reply.Success, false)]
    [InlineData(Reply.Refused, false)]
    [InlineData(Reply.Cut, true)]
    public void A_won_battle_unanswered_is_kept_on_disk_and_sent_at_the_next_start_under_the_same_id(Reply reply, bool isKept)
    {
        RewardManager.GetRewardForMission(Record, Mission, 1, StageScore.Star_2, autoWin: false, callback: null);
        var first = Pending;
        Assert.Equal(Methods.GetRewardForMission, first.Methods);
        // The request is already on disk while its reply is still outstanding.
        Assert.Single(new Outbox(Folder).Requests(""));

        switch (reply)
        {
            case Reply.Cut:
                first.Fail();
                break;
            default:
                first.Respond(reply == Reply.Success ? ResponseCode.Success : ResponseCode.MismatchDetected);
                break;
        }

        Host.Run(0.2f);

        // As the next process finds it.
        var kept = new Outbox(Folder).Requests("");
        // A refusal empties the outbox just as a success does; only the cut request remains.
        Assert.Equal(isKept ? [first.CallId!] : [], kept.Select(request => request.Id));
        if (!isKept)
        {
            return;
        }

        var done = false;
        Backend.SendKept(() => done = true, () => Assert.Fail("The server answers now."));
        var again = Pending;
        Respond();

        Assert.True(done);
        // The repeat must carry the id and parameters of the first try, so that it is the same
        // call and not a second win.
        Assert.Equal((Methods.GetRewardForMission, first.CallId), (again.Methods, again.CallId));
        Assert.Equal(first.Calls[0].Params, again.Calls[0].Params);
        Assert.True(new Outbox(Folder).IsEmpty);
    }

    [Theory]
    [InlineData(Reply.Success, true)]
    [InlineData(Reply.Refused, true)]
    [InlineData(Reply.TurnedAway, true)]
    [InlineData(Reply.Cut, false)]
    public void At_a_start_each_kept_request_is_sent_in_turn_and_only_one_that_gets_no_answer_stops_the_start(
        Reply reply, bool goesOn)
    {
        // Kept before the battle's request, so SendKept must send it first.
        Backend.AddToStack(SettingState.StackId, new CloudScriptMethod { Method = "Volume" });
        RewardManager.GetRewardForMission(Record, Mission, 1, StageScore.Star_2, autoWin: false, callback: null);
        Pending.Fail();
        Host.Run(0.2f);
        var (done, unreachable) = (false, false);

        Backend.SendKept(() => done = true, () => unreachable = true);
        var first = Pending;
        switch (reply)
        {
            case Reply.Success or Reply.Refused:
                first.Respond(reply == Reply.Success ? ResponseCode.Success : ResponseCode.MismatchDetected);
                break;
            case Reply.TurnedAway:
                first.Answer(new ServiceError(400, "A stack holds 1 to 500 methods."), System.Net.HttpStatusCode.BadRequest);
                break;
            default:
                first.Fail();
                break;
        }

        Host.Run(0.2f);
        if (goesOn)
        {
            // Answers the battle's request, which goes out only after the first one has been
            // answered.
            Respond();
        }

        Assert.Equal((goesOn, !goesOn), (done, unreachable));
        Assert.Equal("Volume", first.Methods);
        // When the first request gets no answer, it stays and the second is not tried, so both are
        // still kept.
        Assert.Equal(goesOn ? 0 : 2, new Outbox(Folder).Requests("").Count);
        Assert.Empty(Network.Open);
    }

    [Fact]
    public void Stacked_changes_are_kept_until_their_flush_is_answered_and_dropped_when_the_server_refuses_them()
    {
        Backend.AddToStack(UpgradeManager.BackOfficeStackId, new CloudScriptMethod { Method = "Train" });
        Backend.AddToStack(UpgradeManager.BackOfficeStackId, new CloudScriptMethod { Method = "Rank" });
        RewardManager.GetRewardForMission(Record, Mission, 1, StageScore.Star_2, autoWin: false, callback: null);
        // The two stacked methods share one kept request, and the win has its own behind it.
        var onDisk = new Outbox(Folder).Requests("");

        Host.Run(0.2f);
        var upgrades = Pending;
        upgrades.Respond(ResponseCode.MismatchDetected);
        Host.Run(0.2f);

        Assert.Equal([true, false], onDisk.Select(request => request.IsStack));
        Assert.Equal(["Train", "Rank"], onDisk[0].Methods.Select(method => method.Method));
        Assert.Equal("Train,Rank", upgrades.Methods);
        Assert.Equal(onDisk[0].Id, upgrades.CallId);
        // The refused stack is gone from the disk, while the win stays because it has had no
        // answer yet.
        Assert.Equal([onDisk[1].Id], new Outbox(Folder).Requests("").Select(request => request.Id));
    }

    [Fact]
    public void A_win_kept_when_the_battle_is_decided_waits_on_disk_and_is_sent_under_the_same_id()
    {
        var kept = RewardManager.KeepMissionWin(Mission, StageScore.Star_3);
        var onDisk = new Outbox(Folder).Requests("");
        // Four seconds of frames show that keeping a win does not send it.
        Host.Run(4);

        Assert.Empty(Network.All);
        Assert.Equal([kept.Id], onDisk.Select(request => request.Id));

        // Handing over the kept request makes the call go out under the id already on disk, and
        // its answer then clears that entry.
        RewardManager.SendMissionWin(Record, Mission, StageScore.Star_3, kept, callback: null);
        var sent = Pending;
        Respond(ResponseCode.Success, (ReplyKeys.RewardRequestResult, GameJson.Write(new MissionRewardRequestResult())));

        Assert.Equal((Methods.GetRewardForMission, kept.Id), (sent.Methods, sent.CallId));
        Assert.Equal("3", sent.Calls[0].Params[ParamKeys.StageScore]);
        Assert.True(new Outbox(Folder).IsEmpty);
    }

    [Fact]
    public void A_damaged_outbox_is_set_aside_and_the_game_goes_on_with_none()
    {
        // Breaks off in the middle of an entry, so it cannot be read as JSON.
        File.WriteAllText(Path.Combine(Folder, Outbox.FileName), "[{\"Id\":");

        Assert.True(new Outbox(Folder).IsEmpty);
        // The unreadable file is still there under another name, so its content is not lost.
        Assert.True(File.Exists(Path.Combine(Folder, Outbox.FileName + ".damaged")));
    }
}
