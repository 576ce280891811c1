namespace Curavo.Model.PlayerState;

/// <summary>The client's idea of the server's time: the device clock, corrected at each login.</summary>
public static class ServerClock
{
    public static TimeSpan ServerUTCDiff { get; set; }

    public static DateTime UtcNow => DeviceClock.UtcNow + ServerUTCDiff;

    public static void Synchronize(DateTime serverDateTime) => ServerUTCDiff = serverDateTime - DeviceClock.UtcNow;
}
