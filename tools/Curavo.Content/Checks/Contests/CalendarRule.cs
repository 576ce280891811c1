/*
 * Checks that the calendar of contests has no gaps for ten years from the clock's present time.
 * Check tests the event rows one by one, then passes the blitz turns and the untagged offline
 * events to RequireCovered, which sweeps them in order of start. It also asks for future turns of
 * both kinds of blitz, enough recurring events and at least one tagged event. As the span moves
 * with the clock, the same rows can pass on one day and fail on a later one.
 */
namespace Curavo.Content.Checks.Contests;

/// <summary>
/// A blitz and an event that every player may enter are live at every moment of the years to come, so no
/// screen that a tutorial opens is ever empty, and both kinds of blitz keep coming round.
/// </summary>
/// <param name="clock">Where the years to come begin.</param>
public sealed class CalendarRule(TimeProvider clock) : IContentRule
{
    private const int YearsAhead = 10;
    /// <summary>
    /// The least number of offline event names that must have more than one turn.
    /// </summary>
    private const int RecurringEvents = 4;

    /// <summary>
    /// The rule list uses this constructor; the other lets a caller choose the moment from which
    /// the years are counted.
    /// </summary>
    public CalendarRule()
        : this(TimeProvider.System)
    {
    }

    public void Check(CheckedContent content)
    {
        var events = content.Rows<EventData>();
        foreach (var row in events)
        {
            // The count includes the row itself, so 1 means unique, and every row that shares an
            // id is reported.
            content.Require(events.Count(other => other.EventId == row.EventId) == 1, row, $"another event has the id {row.EventId}");
            content.RequireTexts(row, $"Event.{row.EventName}.Name", $"Event.{row.EventName}.Subtitle");
            if (row.EventTagType != EventTagType.Undefined)
                content.RequireTexts(row, $"Homescreen.EventsTag.{row.EventTagType}");
        }

        var from = clock.GetUtcNow().UtcDateTime;
        var until = from.AddYears(YearsAhead);
        var blitzes = content.Rows<BlitzData>().ToDictionary(blitz => blitz.EventId);
        var blitzTurns = events.Where(row => row.EventType == EventType.Blitz).ToList();
        RequireCovered(content, "data/contests/blitz.yaml", "calendar", blitzTurns, from, until);
        foreach (var type in (BlitzEventType[])[BlitzEventType.BlitzOrb, BlitzEventType.BlitzShard])
        {
            // A turn that is already running does not count, as its start must lie after the
            // present. A turn without a blitz row yields null, which matches neither kind.
            if (!blitzTurns.Exists(row => row.StartTime > from && blitzes.GetValueOrDefault(row.EventId)?.BlitzEventType == type))
                content.Fail("data/contests/blitz.yaml", $"{type}", "both kinds of blitz must come round in the years to come");
        }

        // Tagged events stay hidden until the featured panel opens, a level after the events' tutorial.
        var open = events.Where(row => row is { EventType: EventType.OfflineEvent, EventTagType: EventTagType.Undefined });
        // Tagged events are not in this list, so a gap that only a tagged event fills is still
        // reported.
        RequireCovered(content, "data/missions/events.yaml", "calendar", open, from, until);

        var offline = events.Where(row => row.EventType == EventType.OfflineEvent).ToList();
        // Rows with the same name are turns of one event, which counts once however many it has:
        // A, A, A, B gives 1.
        var recurring = offline.GroupBy(row => row.EventName).Count(turns => turns.Count() > 1);
        if (recurring < RecurringEvents)
            content.Fail("data/missions/events.yaml", "events", $"{RecurringEvents} events must come round again, not {recurring}");

        if (!offline.Exists(row => row.EventTagType != EventTagType.Undefined))
            content.Fail("data/missions/events.yaml", "ribbon", "the featured panel needs a Legendary or an Epic event");

        CheckBlitzes(content);
    }

    private static void CheckBlitzes(CheckedContent content)
    {
        var doctors = content.Rows<CardData>().Select(card => card.Name).ToHashSet();
        foreach (var blitz in content.Rows<BlitzData>())
        {
            content.Require(
                blitz.BlitzEventType != BlitzEventType.BlitzShard || doctors.Contains(blitz.FeaturedDoctor),
                blitz,
                $"a blitz for shards must feature a doctor, and there is no {blitz.FeaturedDoctor}");
        }
    }

    /// <summary>
    /// Moves reached forward for as long as the next turn starts no later than it. From day 10,
    /// turns of days 8 to 12 and 11 to 20 bring it to day 20; a turn from day 21 then ends the
    /// sweep, and day 20 is reported as the start of the gap.
    /// </summary>
    private static void RequireCovered(
        CheckedContent content, string file, string entry, IEnumerable<EventData> turns, DateTime from, DateTime until)
    {
        var reached = from;
        foreach (var turn in turns.OrderBy(turn => turn.StartTime))
        {
            if (turn.StartTime > reached)
                break;

            // A short turn inside a longer one must not pull the covered time back.
            if (turn.EndTime > reached)
                reached = turn.EndTime;
        }

        if (reached < until)
            content.Fail(file, entry, $"nothing is live from {reached:yyyy-MM-dd HH:mm}, and it must be until {until:yyyy-MM-dd}");
    }
}
