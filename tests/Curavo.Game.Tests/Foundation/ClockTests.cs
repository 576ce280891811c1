/*
 * Drives a clock with quarter-second host frames to check how game speed, pausing and resuming act
 * on its time and day count.
 */
namespace Curavo.Game.Tests.Foundation;

public sealed class ClockTests : IDisposable
{
    private readonly SteppedHost host = new() { FrameSeconds = 0.25f };
    private readonly Clock clock = Scenes.Active.Add(new Node("Clock")).Add(new Clock());

    public void Dispose() => host.Dispose();

    [Fact]
    public void Game_speed_runs_the_days_faster_and_a_pause_freezes_them_without_a_jump()
    {
        var changes = 0;
        clock.ClockStateChanged += () => changes++;
        Assert.Equal(clock.StartDate, clock.CurrentDate);

        Time.Scale = 2;
        // Six frames of 0.25 s at double speed make 3 of clock time, and these sums are exact in
        // floats.
        host.Run(1.5f);
        Assert.Equal((3f, 1), (clock.Time, clock.Days));

        clock.Pause();
        clock.Pause();
        // These five seconds must not be caught up after the resume.
        host.Run(5);
        Assert.Equal((3f, 1), (clock.Time, clock.Days));

        clock.Resume();
        host.Run(0.5f);
        Assert.Equal((4f, 2), (clock.Time, clock.Days));
        Assert.Equal(clock.StartDate.AddDays(2), clock.CurrentDate);
        Assert.Equal(3, changes);
    }
}
