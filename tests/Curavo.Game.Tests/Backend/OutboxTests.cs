namespace Curavo.Game.Tests.Backend;

public sealed class OutboxTests : ScriptedBackend
{
    public enum Reply
    {
        Success,
        Refused,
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
        Assert.Equal((Methods.GetRewardForMission, first.CallId), (again.Methods, again.CallId));
        Assert.Equal(first.Calls[0].Params, again.Calls[0].Params);
        Assert.True(new Outbox(Folder).IsEmpty);
    }

    [Fact]
    public void Stacked_changes_are_kept_until_their_flush_is_answered_and_dropped_when_the_server_refuses_them()
    {
        Backend.AddToStack(UpgradeManager.BackOfficeStackId, new CloudScriptMethod { Method = "Train" });
        Backend.AddToStack(UpgradeManager.BackOfficeStackId, new CloudScriptMethod { Method = "Rank" });
        RewardManager.GetRewardForMission(Record, Mission, 1, StageScore.Star_2, autoWin: false, callback: null);
        var onDisk = new Outbox(Folder).Requests("");

        Host.Run(0.2f);
        var upgrades = Pending;
        upgrades.Respond(ResponseCode.MismatchDetected);
        Host.Run(0.2f);

        Assert.Equal([true, false], onDisk.Select(request => request.IsStack));
        Assert.Equal(["Train", "Rank"], onDisk[0].Methods.Select(method => method.Method));
        Assert.Equal("Train,Rank", upgrades.Methods);
        Assert.Equal(onDisk[0].Id, upgrades.CallId);
        Assert.Equal([onDisk[1].Id], new Outbox(Folder).Requests("").Select(request => request.Id));
    }

    [Fact]
    public void A_damaged_outbox_is_set_aside_and_the_game_goes_on_with_none()
    {
        File.WriteAllText(Path.Combine(Folder, Outbox.FileName), "[{\"Id\":");

        Assert.True(new Outbox(Folder).IsEmpty);
        Assert.True(File.Exists(Path.Combine(Folder, Outbox.FileName + ".damaged")));
    }
}
