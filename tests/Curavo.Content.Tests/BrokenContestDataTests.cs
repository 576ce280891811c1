/*
 * Swaps one passage of a contest or event file for a faulty one through ContentCopy and expects
 * the content check to report it. The sound passage must stand in the data file exactly as written
 * here, spaces and line breaks included, so an edit to that file may call for an edit here.
 */
namespace Curavo.Content.Tests;

/// <summary>Each case spoils the calendar or a ladder, and the check must name the file, the entry and the reason.</summary>
public sealed class BrokenContestDataTests
{
    /// <summary>
    /// The calendar may have no gap: a run of 84 hours that starts every 90 leaves 6 hours with
    /// nothing live, and an earlier end date leaves nothing from that month on. Ladder steps must
    /// keep their order, so 1200 cannot become 500, and the arena ladder must reach down to rank
    /// 10000.
    /// </summary>
    [Theory]
    [InlineData("contests/blitz", "until: 2040-01-01", "until: 2030-01-01", "calendar", "nothing is live from 2030-01")]
    [InlineData("contests/blitz", "type: BlitzShard", "type: BlitzOrb", "BlitzShard", "both kinds")]
    [InlineData("contests/blitz", "1200: { BlitzCredits: 150", "500: { BlitzCredits: 150", "RushHour", "higher score")]
    [InlineData("contests/blitz", "1: { BlitzKit-Fragment: 600, BlitzCredits: 1200 }", "1: {}", "RushHour", "pay something")]
    [InlineData("contests/blitz", "featured: [Kathy,", "featured: [Kathie,", "Headhunt", "there is no Kathie")]
    [InlineData("contests/blitz", "tiers: 8", "tiers: 0", "multipliers", "streaks 0 to 3")]
    [InlineData("missions/events", "until: 2040-01-01", "until: 2031-01-01", "calendar", "nothing is live from 2031-01")]
    [InlineData("missions/events", "everyHours: 84\n  hours: 84", "everyHours: 90\n  hours: 84", "calendar", "nothing is live")]
    [InlineData("contests/arena", "10000: { Gems", "9000: { Gems", "ranks", "reach rank 10000")]
    [InlineData("contests/arena", "3: { Gems: 160, ArenaCredits: 540 }", "3: { Gems: 160 }", "rank 3", "2 rewards")]
    [InlineData("contests/arena", "25: {", "2: {", "rank 2", "higher rank")]
    public void A_calendar_or_a_ladder(string file, string sound, string broken, string entry, string reason) =>
        ContentCopy.AssertCaught($"data/{file}.yaml", sound, broken, entry, reason);
}
