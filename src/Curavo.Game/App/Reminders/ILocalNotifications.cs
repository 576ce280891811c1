namespace Curavo.Game.App.Reminders;

/// <summary>What the platform offers for reminders shown outside the game's own screens.</summary>
public interface ILocalNotifications
{
    /// <summary>A new, unscheduled reminder; null when the platform has none to give.</summary>
    LocalNotification? CreateNotification();

    PendingNotification Schedule(LocalNotification notification);

    void CancelAll();
}
