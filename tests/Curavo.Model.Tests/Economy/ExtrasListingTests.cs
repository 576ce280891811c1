/*
 * Checks which events and challenges the extras screen lists, and in what order. The event test
 * turns a compact table of hour offsets into rows, installs them with a Device whose clock stands
 * at noon, and compares the listed ids as one string. The challenge test needs no Device, because
 * it passes its table and time directly.
 */
using System.Globalization;

namespace Curavo.Model.Tests.Economy;

public sealed class ExtrasListingTests
{
    // The events by id: started, completed, start and end in hours from noon, hours announced before, tag.
    private static readonly (string Id, bool Started, bool Completed, int Start, int End, int Before, EventTagType Tag)[] Rows =
    [
        ("LateEnd", true, false, -10, 50, 0, EventTagType.Undefined),
        ("Tagged", true, false, -10, 20, 0, EventTagType.Epic),
        ("SoonEnd", true, false, -10, 10, 0, EventTagType.Undefined),
        ("Announced", false, false, 30, 60, 48, EventTagType.Legendary),
        ("Unannounced", false, false, 5, 60, 0, EventTagType.Undefined),
        ("DevTest!STOP-Later", false, false, 40, 60, 0, EventTagType.Undefined),
        ("JustDone", true, true, -100, -71, 0, EventTagType.Epic),
        ("LongDone", true, true, -200, -72, 0, EventTagType.Undefined),
        ("NeverRan", false, true, 20, 30, 0, EventTagType.Undefined),
        ("Missed", false, false, -100, -80, 48, EventTagType.Undefined), // a turn long over that was never started
    ];

    /// <summary>
    /// Live events are ordered by their end (10, 20, 50) and coming ones by their start (20, 30,
    /// 40). NeverRan is listed twice: its start is still ahead, so it is to come, and it is flagged
    /// completed, so it is also finished. JustDone ended 71 hours ago and is kept, while LongDone
    /// at 72 is dropped. Level 6 hides only Tagged: the tags on Announced and JustDone don't
    /// matter, as neither is live.
    /// </summary>
    [Theory]
    [InlineData(6, "SoonEnd LateEnd NeverRan Announced DevTest!STOP-Later JustDone NeverRan")]
    [InlineData(7, "SoonEnd Tagged LateEnd NeverRan Announced DevTest!STOP-Later JustDone NeverRan")]
    public void Live_events_come_first_then_those_to_come_then_the_finished_and_tagged_live_ones_wait_for_level_seven(
        int level, string expected)
    {
        var rows = Rows.Select((row, index) => new EventData
        {
            Id = index + 1,
            EventId = row.Id,
            EventName = row.Id,
            EventType = EventType.OfflineEvent,
            StartTimeString = World.Noon.AddHours(row.Start).ToString(MetaStateSettings.DateTimeFormat, CultureInfo.InvariantCulture),
            EndTimeString = World.Noon.AddHours(row.End).ToString(MetaStateSettings.DateTimeFormat, CultureInfo.InvariantCulture),
            ShowHoursBefore = row.Before,
            EventTagType = row.Tag,
            State = new EventManagerStateItem { EventId = row.Id, Started = row.Started, Completed = row.Completed },
        }).ToList<TableRow>();
        // This one is running by both dates and flags, so only its type keeps it out of the list.
        rows.Add(new EventData { Id = 99, EventId = "Blitz", EventType = EventType.Blitz, StartTimeString = "2024-03-04 00:00", EndTimeString = "2024-03-05 00:00", State = new() { Started = true } });
        // The type and dates fit here, but an event without a state must be left out rather than
        // break the listing.
        rows.Add(new EventData { Id = 98, EventId = "NoState", EventType = EventType.OfflineEvent, StartTimeString = "2024-03-04 00:00", EndTimeString = "2024-03-05 00:00" });
        using var device = new Device(new World([.. rows]));

        // The device has to exist by now: it sets DataLayer.Instance and the clock that the
        // offsets are measured against.
        var listed = ExtrasListing.Events(DataLayer.Instance.GetTable<EventData>(), level);

        Assert.Equal(expected, string.Join(' ', listed.Select(row => row.EventId)));
    }

    [Fact]
    public void Challenges_open_today_come_first_and_each_group_keeps_the_rows_order()
    {
        var world = new World(
            new ChallengeData { Id = 1, ChallengeId = "Tue", OpenOnDaysString = "Tuesday" },
            new ChallengeData { Id = 2, ChallengeId = "MonB", OpenOnDaysString = "Monday" },
            new ChallengeData { Id = 3, ChallengeId = "Wed", OpenOnDaysString = "Wednesday, Friday" },
            new ChallengeData { Id = 4, ChallengeId = "MonA", OpenOnDaysString = "Sunday, Monday" });

        var listed = ExtrasListing.Challenges(world.Tables.GetTable<ChallengeData>(), World.Noon);

        // Noon falls on a Monday. MonB stays ahead of MonA, so the groups are not sorted by name,
        // and one matching day in a list is enough.
        Assert.Equal(["MonB", "MonA", "Tue", "Wed"], listed.Select(row => row.ChallengeId));
    }
}
