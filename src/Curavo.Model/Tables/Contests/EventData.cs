namespace Curavo.Model.Tables.Contests;

/// <summary>A dated period of extra content. The dates place it, but the server's flags start and end it.</summary>
public sealed class EventData : TableRow, IExternalMissionParent
{
    public const int CleanAfterDays = 30;

    private const int ListedDaysAfterEnd = 31;

    public string ImageName { get; set; } = "";

    public string Image2Name { get; set; } = "";

    /// <summary>Names one occurrence.</summary>
    public string EventId { get; set; } = "";

    /// <summary>Shared by all occurrences: the stem of the texts and of the attempts.</summary>
    public string EventName { get; set; } = "";

    public string StartTimeString { get; set; } = "";

    public string EndTimeString { get; set; } = "";

    public bool ActivateOnLocalTime { get; set; }

    public EventType EventType { get; set; }

    public PlayerSegment PlayerSegment { get; set; }

    public string StatisticSlots { get; set; } = "";

    public int ShowHoursBefore { get; set; }

    public EventTagType EventTagType { get; set; }

    public string NotificationTitle { get; set; } = "";

    public string NotificationMessage { get; set; } = "";

    public bool RunTaskOnSegment { get; set; }

    /// <summary>The flags that the client last read. Shared rules are given the flags instead.</summary>
    [IgnoreCodeFirst]
    public EventManagerStateItem? State { get; set; }

    public DateTime StartTime => TableDate.Parse(StartTimeString);

    public DateTime EndTime => TableDate.Parse(EndTimeString);

    public string MainImageName => string.IsNullOrEmpty(ImageName) ? EventName : ImageName;

    public string DisplayName => ResourceManager.GetValue($"Event.{EventName}.Name") is { Length: > 0 } text ? text : EventName;

    public string DisplaySubTitle => ResourceManager.GetValue($"Event.{EventName}.Subtitle");

    public Consumable? AttemptConsumable =>
        Consumable.GetByName(EventName + MetaStateSettings.ChallengeAttemptConsumableSuffix, Tables);

    public TimeSpan? TimeLeft => State is { IsLive: true } ? EndTime - CuravoUtils.GetServerUTCDatetime() : null;

    public TimeSpan? StartIn => State is { Started: true } ? null : StartTime - CuravoUtils.GetServerUTCDatetime();

    public bool SendPushNotification => !string.IsNullOrEmpty(NotificationTitle) && !string.IsNullOrEmpty(NotificationMessage);

    public bool MustBeStarted => State is { Started: false } && DeviceClock.UtcNow > StartTime;

    public bool MustBeClosed => State is { IsLive: true } && DeviceClock.UtcNow > EndTime;

    public bool MustBeCleaned => RunTaskOnSegment
        && State is { Started: true, Completed: true, MarkForDeletion: false }
        && DeviceClock.UtcNow > EndTime.AddDays(CleanAfterDays);

    public string TaskId => EventId + "_Completed";

    public static List<EventData> GetAllEvents() => GetAllEvents(DataLayer.Instance, DeviceClock.UtcNow);

    /// <summary>Every event that has not been over for long.</summary>
    public static List<EventData> GetAllEvents(DataLayer tables, DateTime utcNow) =>
        [.. tables.GetTable<EventData>().Where(row => row.EndTime.AddDays(ListedDaysAfterEnd) > utcNow)];

    /// <summary>The events that ended less than <paramref name="delay"/> hours ago.</summary>
    public static List<EventData> GetRecentlyCompletedEvents(int delay)
    {
        var now = DeviceClock.UtcNow;
        return [.. DataLayer.Instance.GetTable<EventData>().Where(row => row.EndTime < now && now < row.EndTime.AddHours(delay))];
    }

    public bool IsLiveIn(EventManagerState flags) => flags.Events.Exists(item => item.EventId == EventId && item.IsLive);

    /// <remarks>
    /// A turn that the server never started is to come only until its end: the server lists no turn long over, so
    /// every past turn of a rota would otherwise be announced as opening on its long-gone date.
    /// </remarks>
    public bool IsLiveOrSoonToBe() => State is { Completed: false }
        && (State.Started || (ShowHoursBefore > 0 && DeviceClock.UtcNow > StartTime.AddHours(-ShowHoursBefore) && DeviceClock.UtcNow < EndTime));

    /// <summary>Whether the event is completed and ended less than <paramref name="delay"/> hours ago.</summary>
    public bool ShowAsReference(int delay) => State is { Completed: true } && DeviceClock.UtcNow < EndTime.AddHours(delay);
}
