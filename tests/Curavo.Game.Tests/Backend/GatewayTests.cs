/*
 * Checks in which order the backend sends its calls and what it does when one fails, the game
 * restarts or quits, or the session expires. Immediate calls go out one at a time, while stacked
 * calls wait for a delay and leave together as one request. The scripted network answers only when
 * a test tells it to, so Sent shows the exact order.
 */
using System.Net;

namespace Curavo.Game.Tests.Backend;

public sealed class GatewayTests : ScriptedBackend
{
    private const string Upgrades = UpgradeManager.BackOfficeStackId;

    [Fact]
    public void Immediate_calls_keep_their_order_and_wait_for_the_upgrades_but_not_for_the_settings()
    {
        // First leaves at once and the rest queue behind it. When it is answered, both upgrades go
        // as one request ahead of Second, while Volume waits out its delay and comes last.
        Call("First");
        Call("Second");
        Stack(SettingState.StackId, "Volume");
        Stack(Upgrades, "Recruit");
        Stack(Upgrades, "Train");
        Pending.Respond();
        Host.Step();
        Call("Third");
        Host.Run(0.2f);
        Respond();
        Respond();
        Respond();
        Host.Run(3.7f);

        Assert.Equal(["First", "Recruit,Train", "Second", "Third", "Volume"], Sent());
        Assert.Equal([2, 0, 2, 2, 0], Network.All.Select(request => request.Calls[0].Attempt));
    }

    [Fact]
    public void A_call_does_not_overtake_upgrades_that_are_waiting_out_their_delay()
    {
        Stack(SettingState.StackId, "Volume");
        Stack(Upgrades, "Recruit");
        // Moving the clock by an hour must not shorten the delay: nothing has left after 3.6
        // seconds of running, and 0.2 more let Volume go.
        Host.Clock.Advance(TimeSpan.FromHours(1));
        Host.Run(3.6f);
        Assert.Empty(Sent());

        Host.Run(0.2f);
        Respond();
        Call("Claim");
        Respond();
        Host.Run(1);

        Assert.Equal(["Volume", "Recruit", "Claim"], Sent());
    }

    /// <summary>
    /// A refusal by the server still runs the callback once, a lost connection never does.
    /// IgnoreError silences the announcement in both cases, and Next is sent regardless.
    /// </summary>
    [Theory]
    [InlineData(ResponseCode.MismatchDetected, false, OnDataMissMatchDetectedEventType.BackofficeError, 1)]
    [InlineData(ResponseCode.MismatchDetected, true, null, 1)]
    [InlineData(null, false, OnDataMissMatchDetectedEventType.HostUnreachable, 0)]
    [InlineData(null, true, null, 0)]
    public void A_failed_call_is_announced_once_and_frees_the_gateway(
        ResponseCode? code, bool ignoreError, OnDataMissMatchDetectedEventType? raised, int expectedCallbacks)
    {
        var callbacks = 0;
        Backend.InvokeBackOffice(new CloudScriptMethod { Method = "Doomed", IgnoreError = ignoreError }, (_, _) => callbacks++);
        Call("Next");
        (code is { } answer ? () => Pending.Respond(answer) : (Action)Pending.Fail)();
        // The callback does not run inside the answer but in a later step.
        Assert.Equal(0, callbacks);
        Host.Run(1);

        Assert.Equal(expectedCallbacks, callbacks);
        Assert.Equal(raised is { } type ? [type] : [], Mismatches);
        Assert.Equal(["Doomed", "Next"], Sent());
    }

    /// <summary>
    /// After a success the stacked Train is sent before the restart goes on; after a mismatch it is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(ResponseCode.Success, "Before Train")]
    [InlineData(ResponseCode.MismatchDetected, "Before")]
    public void A_restart_sends_what_is_stacked_unless_a_mismatch_caused_it(ResponseCode earlier, string expected)
    {
        Call("Before");
        Respond(earlier);
        Stack(Upgrades, "Train");
        var ready = 0;

        Backend.PrepareForRestart(() => ready++);
        Network.Open.ForEach(request => request.Respond());
        Host.HoldClockWhile = () => NetworkActivity.IsBusy;
        Host.Run(5);

        Assert.Equal(1, ready);
        Assert.Equal(expected.Split(' '), Sent());
    }

    [Fact]
    public void Quitting_sends_what_is_stacked_and_does_not_wait_for_ever_on_a_silent_server()
    {
        // Nobody answers here, so Quit has to give up by itself for the test to end.
        Stack(SettingState.StackId, "Volume");
        Stack(Upgrades, "Train");

        GameWindow.Quit();

        // Each waits for the one before it, to keep their order, so the second never leaves.
        Assert.Equal(["Volume"], Sent());
    }

    [Fact]
    public void An_expired_session_is_renewed_unnoticed_and_the_device_id_is_not_the_secret()
    {
        Backend.CreateFakeAccount(_ => { }, null);
        // Kept to compare with the second login, which must repeat the same credentials. The
        // refused Claim is then sent again under the session "new", and no mismatch is raised.
        var login = GameJson.Read<LoginRequest>(Pending.Body);
        Pending.Answer(new LoginResult("Me", true, "old"));
        Host.Step();

        Call("Claim");
        Pending.Answer(new ServiceError(401, "Expired"), HttpStatusCode.Unauthorized);
        Assert.Equal(login, GameJson.Read<LoginRequest>(Pending.Body));
        Pending.Answer(new LoginResult("Me", false, "new"));
        Assert.Equal(("Claim", "new"), (Pending.Methods, Pending.Session));
        Respond();

        Assert.Empty(Mismatches);
        Assert.DoesNotContain(Backend.DeviceId, login.Secret);
        Assert.Equal(Backend.DeviceId, Installation.Load(Folder).DeviceId);
    }

    private void Call(string method) => Backend.InvokeBackOffice(new CloudScriptMethod(method, allowRetry: false));

    private void Stack(string stack, string method) => Backend.AddToStack(stack, new CloudScriptMethod { Method = method });

    /// <summary>
    /// A request that carries several calls gives one entry with the names joined by commas.
    /// </summary>
    private IEnumerable<string> Sent() => Network.All.Select(request => request.Methods);
}
