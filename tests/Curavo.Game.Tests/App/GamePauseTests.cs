using Curavo.Game.App;

namespace Curavo.Game.Tests.App;

public sealed class GamePauseTests : IDisposable
{
    private readonly SteppedHost host = new();
    private readonly GamePause pause;
    private readonly List<string> calls = [];

    public GamePauseTests() => pause = new GamePause(Scenes.Active.Add(new Node("Host")).Add(new Witness()));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0f, false, "")]
    [InlineData(0f, true, "call")]
    [InlineData(0.5f, false, "call")]
    public void A_call_made_during_a_pause_waits_for_the_time_it_counts(float scale, bool realTime, string after)
    {
        pause.Pause(scale);
        pause.DelayedCall(1, () => calls.Add("call"), realTime);

        host.Run(2.5f);

        Assert.Equal(after, string.Join(",", calls));
    }

    [Fact]
    public void A_full_pause_holds_tracked_calls_until_resume_and_a_second_pause_changes_nothing()
    {
        pause.DelayedCall(1, () => calls.Add("held"), ignoreTimeScale: true);
        pause.Pause(0);
        pause.Pause(0.5f);
        host.Run(2);
        Assert.Equal((0f, 1f, true), (Time.Scale, pause.CurrentGameSpeed, calls.Count == 0));

        pause.Resume();
        host.Run(1.5f);

        Assert.Equal((1f, "held"), (Time.Scale, string.Join(",", calls)));
    }

    [Fact]
    public void Finishing_all_runs_each_call_once_even_one_already_in_its_last_frame()
    {
        pause.DelayedCall(1, () => calls.Add("waiting"), ignoreTimeScale: true);
        pause.DelayedCall(0, () => calls.Add("due"), ignoreTimeScale: true);
        host.Step(1);

        pause.FinishAllDelayedTweens();
        host.Run(2);

        Assert.Equal(["due", "waiting"], calls.Order());
        Assert.Empty(pause.AllDelayedTweens);
    }

    private sealed class Witness : Component;
}
