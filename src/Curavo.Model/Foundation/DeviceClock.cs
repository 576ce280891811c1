namespace Curavo.Model.Foundation;

/// <summary>The device's own time, uncorrected. The host, or a test, chooses where it comes from.</summary>
public static class DeviceClock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;
}
