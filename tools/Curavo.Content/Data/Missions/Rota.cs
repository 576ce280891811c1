using System.Globalization;

namespace Curavo.Content.Data.Missions;

/// <summary>A calendar on which events take turns: one starts every so many hours.</summary>
public class Rota
{
    public DateOnly From { get; init; }

    public DateOnly Until { get; init; }

    public int EveryHours { get; init; }

    public int Hours { get; init; }

    /// <summary>How long before its start an event is shown as coming.</summary>
    public int AnnouncedHours { get; init; }

    /// <summary>Adds a row for each turn, giving the names their turns in order.</summary>
    public List<EventData> AddTurns(DataBuilder data, EventType type, IReadOnlyList<string> names)
    {
        var turns = new List<EventData>();
        if (Hours < 1 || EveryHours < Hours || names.Count == 0)
        {
            data.Problem("a rota needs events, and turns of an hour or more that do not overlap");
            return turns;
        }

        var end = Until.ToDateTime(TimeOnly.MinValue);
        for (var start = From.ToDateTime(TimeOnly.MinValue); start < end; start = start.AddHours(EveryHours))
        {
            var name = names[turns.Count % names.Count];
            data.Entry(name);
            turns.Add(data.Add(new EventData
            {
                EventName = name,
                EventId = $"{name}_{Format(start, "yyyyMMdd")}",
                EventType = type,
                StartTimeString = Format(start, MetaStateSettings.DateTimeFormat),
                EndTimeString = Format(start.AddHours(Hours), MetaStateSettings.DateTimeFormat),
                ShowHoursBefore = AnnouncedHours,
                PlayerSegment = PlayerSegment.AllPlayers,
            }));
        }

        return turns;
    }

    private static string Format(DateTime time, string format) => time.ToString(format, CultureInfo.InvariantCulture);
}
