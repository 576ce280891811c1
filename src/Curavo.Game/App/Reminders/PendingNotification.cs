namespace Curavo.Game.App.Reminders;

/// <summary>A reminder that is scheduled and has not been shown.</summary>
public sealed class PendingNotification(LocalNotification notification)
{
    public LocalNotification Notification { get; } = notification;

    /// <summary>Scheduled again after the device restarts.</summary>
    public bool Reschedule { get; set; }
}
