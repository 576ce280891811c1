namespace Curavo.Game.App.Reminders;

/// <summary>One reminder as the platform holds it. Times are the device's local time.</summary>
public sealed class LocalNotification
{
    public string Title { get; set; } = "";

    public string Body { get; set; } = "";

    /// <summary>The channel it is shown in.</summary>
    public string Group { get; set; } = "";

    public DateTime DeliveryTime { get; set; }

    public string? SmallIcon { get; set; }

    public string? LargeIcon { get; set; }

    public int? BadgeNumber { get; set; }
}
