namespace Curavo.Engine.Testing;

/// <summary>A calendar clock that moves only with the frames, or when told to.</summary>
public sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    private long elapsedTicks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp());

    public override long GetTimestamp() => Interlocked.Read(ref elapsedTicks);

    /// <summary>Hears the new moment after each move, for a copy of the clock kept elsewhere.</summary>
    public event Action<DateTimeOffset>? Moved;

    public void Advance(TimeSpan span)
    {
        Interlocked.Add(ref elapsedTicks, span.Ticks);
        Moved?.Invoke(GetUtcNow());
    }
}
