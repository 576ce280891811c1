namespace Curavo.Game.App.Reminders;

/// <summary>
/// The desktop's reminders: recorded while the game runs, and shown as a ticker when one falls due before it ends.
/// Nothing outlives the process, as a phone's reminders would; the next pause schedules them again.
/// </summary>
public sealed class ReminderBoard : Component, ILocalNotifications
{
    private readonly List<PendingNotification> pending = [];

    /// <summary>Raised when a reminder falls due, before it is shown.</summary>
    public event Action<LocalNotification>? Due;

    public IReadOnlyList<PendingNotification> Pending => pending;

    /// <summary>Makes the board and hands it the reminders of <see cref="LocalNotificationManager"/>.</summary>
    public static ReminderBoard Start()
    {
        var board = new ReminderBoard();
        Scenes.Persistent.Add(new Node("ReminderBoard").With(board));
        LocalNotificationManager.Platform = board;
        return board;
    }

    public LocalNotification? CreateNotification() => new();

    public PendingNotification Schedule(LocalNotification notification)
    {
        var scheduled = new PendingNotification(notification);
        pending.Add(scheduled);
        return scheduled;
    }

    public void CancelAll() => pending.Clear();

    protected override void OnFrame()
    {
        if (pending.Count == 0)
        {
            return;
        }

        var now = DeviceClock.Source.GetLocalNow().DateTime;
        foreach (var due in pending.Where(reminder => reminder.Notification.DeliveryTime <= now).ToList())
        {
            pending.Remove(due);
            Due?.Invoke(due.Notification);
            MessageManager.Instance.AddMessage(new Message
            {
                StyleName = MessageStyles.Ticker,
                Title = due.Notification.Title,
                Description = due.Notification.Body,
            });
        }
    }

    protected override void OnDestroy()
    {
        if (LocalNotificationManager.Platform == this)
        {
            LocalNotificationManager.Platform = null;
        }
    }
}
