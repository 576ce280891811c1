namespace Curavo.Server.Contests;

/// <summary>The live events. Their flags follow from the dates and the clock, so every process gives the same ones.</summary>
internal sealed class EventCalendar(DataLayer tables)
{
    // Longer than the client lists an event that has ended.
    private static readonly TimeSpan ListedAfterEnd = TimeSpan.FromDays(32);

    private List<Occurrence> Occurrences =>
        field ??= [.. tables.GetTable<EventData>().Select(row => new Occurrence(row, row.StartTime, row.EndTime))];

    /// <summary>An event that has not started is left out, which the client takes as just that.</summary>
    public EventManagerState FlagsAt(DateTime now) => new()
    {
        Events =
        [
            .. Occurrences
                .Where(one => one.Start <= now && now < one.End + ListedAfterEnd)
                .Select(one => new EventManagerStateItem { EventId = one.Row.EventId, Started = true, Completed = one.End <= now }),
        ],
    };

    public DateTime NextEndAfter(DateTime now) =>
        Occurrences.Select(one => one.End).Where(end => end > now).DefaultIfEmpty(DateTime.MaxValue).Min();

    public BlitzData? FindBlitz(string eventId) =>
        tables.GetTable<BlitzData>().FirstOrDefault(row => row.EventId == eventId && row.EventData is not null);

    /// <summary>Events take turns in using a statistic: it belongs to the last that has started.</summary>
    public BlitzData? FindBlitzByStatistic(string name, DateTime now) =>
        Occurrences.Where(one => one.Row.StatisticSlots == name && one.Start <= now).MaxBy(one => one.Start) is { } latest
            ? FindBlitz(latest.Row.EventId)
            : null;

    private sealed record Occurrence(EventData Row, DateTime Start, DateTime End);
}
