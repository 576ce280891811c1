/*
 * Turns the player's record into reminders that the platform delivers later. SetNotifications
 * drops the scheduled ones, works out when energy and free kits will be refilled, and passes each
 * time with its text keys through Send to SendNotification, which fills in and schedules the
 * notification. All of it goes through the shared Platform, which must be set beforehand and is
 * cleared when the game loop resets.
 */
namespace Curavo.Game.App.Reminders;

/// <summary>Schedules the reminders for refilled energy and free kits when the game goes to the background.</summary>
public static class LocalNotificationManager
{
    public const string DefaultChannel = "game_channel0";
    public const string LargeIcon = "app_icon";

    // Five minutes for each missing energy point, the pace of the refill.
    private const float MinutesPerEnergyPoint = 1 / 0.2f;
    private const int ExtraMinutes = 5;

    static LocalNotificationManager() => GameLoop.Resetting += () => Platform = null;

    /// <summary>Where reminders go; without one nothing is scheduled.</summary>
    public static ILocalNotifications? Platform { get; set; }

    public static void Clear() => Platform?.CancelAll();

    public static void SendNotification(
        DateTime deliveryTime,
        string title,
        string body,
        int? badgeNumber = null,
        bool reschedule = false,
        string? channelId = null,
        string? smallIcon = null,
        string? largeIcon = null)
    {
        // Covers both a missing platform and one that has no notification to give.
        if (Platform?.CreateNotification() is not { } notification)
        {
            return;
        }

        notification.Title = title;
        notification.Body = body;
        notification.Group = string.IsNullOrEmpty(channelId) ? DefaultChannel : channelId;
        notification.DeliveryTime = deliveryTime;
        notification.SmallIcon = smallIcon;
        notification.LargeIcon = largeIcon;
        if (badgeNumber is { } badge)
        {
            notification.BadgeNumber = badge;
        }

        Platform.Schedule(notification).Reschedule = reschedule;
    }

    /// <summary>Rebuilds the reminders from the player's record.</summary>
    public static void SetNotifications(MetaDataState playerState)
    {
        if (!DataLayer.Instance.IsOpen || !GameData.IsLoaded || !GameData.Current.NotificationEnabled)
        {
            return;
        }

        // Cancelling first lets repeated calls replace the reminders instead of piling them up.
        Clear();
        var tables = DataLayer.Instance;
        var localNow = DeviceClock.Source.GetLocalNow().DateTime;
        var energy = playerState.Consumables.GetConsumableAmount(MetaStateSettings.EnergyId, tables);
        var cap = playerState.GetPlayerLevel(tables).EnergyCap;
        // The cap check keeps the division meaningful, and the cast keeps it from being cut to a
        // whole number. Exactly half, such as 15 of 30, brings no reminder.
        if (cap > 0 && (float)energy / cap < 0.5f)
        {
            // With 10 of 30 energy, 20 points are missing: 20 * 5 + 5 gives 105 minutes.
            var minutes = (int)((cap - energy) * MinutesPerEnergyPoint) + ExtraMinutes;
            Send(localNow.AddMinutes(minutes), "LocalNotification.Energy.Title", "LocalNotification.Energy");
        }

        var fragments = playerState.Consumables.GetConsumableAmount(MetaStateSettings.FreeKitFragment, tables);
        var state = playerState.InternalDataState?.EnergyRefillState.Find(refill => refill.Id == MetaStateSettings.FreeKitFragment);
        // No free kit reminder without a refill entry, at the cap, or before a first refill time
        // is recorded.
        if (state is null || fragments >= MetaStateSettings.FreeKitFragmentCap || state.LastRefill <= 0)
        {
            return;
        }

        // LastRefill holds Unix seconds, so it is compared with the server's UTC time. Only the
        // resulting span is added to local time, so the device's time zone does not distort it.
        var hours = (ServerClock.UtcNow - DateTime.UnixEpoch.AddSeconds(state.LastRefill)).TotalHours;
        var period = MetaStateSettings.FreeKitRefillPeriodInHours;

        // Only a full period's worth is worth a reminder; amounts in between come from elsewhere and are left alone.
        if (fragments == MetaStateSettings.FreeKitRefillPerPeriod)
        {
            Send(localNow.AddHours(period - hours), "LocalNotification.FreeKit.Title", "LocalNotification.FreeKit");
        }
        else if (fragments == 0)
        {
            // An empty stock gets one reminder for each of the next two refills. If the period
            // were 24 hours and 5 had passed, they would come in 19 and 43 hours.
            Send(localNow.AddHours(period - hours), "LocalNotification.FreeKit.Title", "LocalNotification.FreeKit");
            Send(localNow.AddHours((2 * period) - hours), "LocalNotification.FreeKit.Title", "LocalNotification.FreeKit");
        }
    }

    private static void Send(DateTime when, string titleKey, string bodyKey) =>
        SendNotification(when, ResourceManager.GetValue(titleKey), ResourceManager.GetValue(bodyKey), largeIcon: LargeIcon);
}
