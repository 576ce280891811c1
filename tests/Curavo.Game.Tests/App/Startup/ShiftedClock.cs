namespace Curavo.Game.Tests.App.Startup;

/// <summary>Another clock's time, moved by a fixed span: a server whose clock is not the device's.</summary>
internal sealed class ShiftedClock(TimeProvider inner, TimeSpan by) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => inner.GetUtcNow() + by;

    public override long GetTimestamp() => inner.GetTimestamp();

    public override long TimestampFrequency => inner.TimestampFrequency;
}
