/*
 * Checks how BackendManager sends calls gathered in named stacks, and how it counts the sends of a
 * call. A test stacks calls, runs the host's stepped time past the flush delays, and answers the
 * requests that come out. Sent then gives the methods of each request in the order of sending,
 * with calls that shared a request joined by a comma.
 */
namespace Curavo.Game.Tests.Backend;

public sealed class StackTests : ScriptedBackend
{
    private const string Upgrades = UpgradeManager.BackOfficeStackId;

    public enum Reply
    {
        Success,
        Refused,
        Unreadable,
        Cut,
    }

    [Theory]
    [InlineData(Reply.Success, null)]
    [InlineData(Reply.Refused, OnDataMissMatchDetectedEventType.BackofficeError)]
    [InlineData(Reply.Unreadable, OnDataMissMatchDetectedEventType.BackofficeError)]
    [InlineData(Reply.Cut, OnDataMissMatchDetectedEventType.HostUnreachable)]
    public void A_stack_that_is_not_a_readable_success_is_announced_and_frees_the_gateway(
        Reply reply, OnDataMissMatchDetectedEventType? raised)
    {
        // After 3.8 seconds Train is in flight and unanswered. Next has to wait behind it, since
        // Pending below accepts just one open request, and it appears in Sent only if the outcome
        // of Train frees the gateway.
        Stack(Upgrades, "Train");
        Host.Run(3.8f);
        Backend.InvokeBackOffice(new CloudScriptMethod { Method = "Next", IgnoreError = true });

        switch (reply)
        {
            case Reply.Success or Reply.Refused:
                Pending.Respond(reply == Reply.Success ? ResponseCode.Success : ResponseCode.Error);
                break;
            case Reply.Unreadable:
                // A lone opening brace arrives with status OK but cannot be parsed, so it differs
                // from both a refusal and a broken connection.
                Pending.Answer("{"u8.ToArray());
                break;
            default:
                Pending.Fail();
                break;
        }

        Host.Run(0.2f);

        // A null case means that nothing may be announced.
        Assert.Equal(raised is { } type ? [type] : [], Mismatches);
        Assert.Equal(["Train", "Next"], Sent());
    }

    [Fact]
    public void A_call_stacked_while_a_flush_waits_out_its_delays_goes_with_the_next_flush()
    {
        Stack(SettingState.StackId, "Volume");
        Stack(Upgrades, "Train");
        Host.Run(3.8f);
        // Only Volume is open now; Train is part of the flush but has not gone out. Late joins the
        // same stack as Train, yet must not slip into its request.
        Stack(Upgrades, "Late");
        Respond();
        Host.Run(0.5f);
        Respond();
        Host.Run(2.5f);
        // By now 3.4 seconds have passed since Late was stacked, and it is still waiting; one more
        // second brings the next flush.
        Assert.Empty(Network.Open);

        Host.Run(1);

        Assert.Equal(["Volume", "Train", "Late"], Sent());
        // Volume carries -1 because Stack turns retries off for the settings stack; the other two
        // allow them and carry 0.
        Assert.Equal([-1, 0, 0], Network.All.Select(request => request.Calls[0].Attempt));
    }

    [Fact]
    public void A_record_sent_again_counts_its_sends_from_where_its_constructor_left_it()
    {
        var once = new CloudScriptMethod("Once", allowRetry: false);
        var plain = new CloudScriptMethod { Method = "Plain" };
        for (var round = 0; round < 2; round++)
        {
            Backend.InvokeBackOffice(once);
            Respond();
            Backend.InvokeBackOffice(plain);
            Respond();
        }

        // The requests alternate between the two records: once goes out as 2 and then 3, plain as
        // 1 and then 2. Each send raises the count held by the record itself, so reusing a record
        // continues its count.
        Assert.Equal([2, 1, 3, 2], Network.All.Select(request => request.Calls[0].Attempt));
        Assert.All(Network.All, request => Assert.Equal(nameof(BackOfficeEnvironement.Prod), request.Calls[0].Environement));
    }

    private void Stack(string stack, string method) =>
        Backend.AddToStack(stack, new CloudScriptMethod(method, allowRetry: stack != SettingState.StackId));

    private IEnumerable<string> Sent() => Network.All.Select(request => request.Methods);
}
