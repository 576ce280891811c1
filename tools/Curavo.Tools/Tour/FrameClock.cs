namespace Curavo.Tools.Tour;

/// <summary>
/// The time of a tour's server: never behind the wall clock, and never behind the frames played either. A tour steps
/// its frames at a fixed length however fast it draws them, so a battle can end sooner in wall time than it was played,
/// and the server would turn its win down.
/// </summary>
public sealed class FrameClock : TimeProvider
{
    private readonly DateTimeOffset start = System.GetUtcNow();
    private readonly long started = System.GetTimestamp();
    private long steppedTicks;

    public void Advance(TimeSpan played) => Interlocked.Add(ref steppedTicks, played.Ticks);

    public override DateTimeOffset GetUtcNow()
    {
        var wall = System.GetElapsedTime(started);
        var stepped = TimeSpan.FromTicks(Interlocked.Read(ref steppedTicks));
        return start + (wall > stepped ? wall : stepped);
    }
}
