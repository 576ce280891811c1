/*
 * Checks the reward ladders of the blitz and the arena. For each kind of blitz in use, the
 * milestones and ranks go through CheckClimb and each prize must pay; the arena's bands get the
 * same treatment with a higher minimum of rewards. Rows are compared in table order, without
 * sorting, so a step in the wrong place is found.
 */
namespace Curavo.Content.Checks.Contests;

/// <summary>The blitz milestones, ranks and multipliers, and the arena's bands, climb in order and each pays something.</summary>
public sealed class LadderRule : IContentRule
{
    private const int Streaks = 4;
    private const int ArenaShownRewards = 2;

    public void Check(CheckedContent content)
    {
        var types = content.Rows<BlitzData>().Select(blitz => blitz.BlitzEventType).Distinct();
        foreach (var type in types)
        {
            var milestones = content.Rows<BlitzMilestoneData>().Where(row => row.BlitzEventType == type).ToList();
            var ranks = content.Rows<BlitzRankRewards>().Where(row => row.BlitzEventType == type).ToList();
            // CheckClimb accepts an empty list, so missing rows need this test of their own.
            if (milestones.Count == 0 || ranks.Count == 0)
                content.Fail("data/contests/blitz.yaml", $"{type}", "a kind of blitz in use needs milestones and ranks");

            CheckClimb(content, milestones, row => row.Threshold, "score");
            CheckClimb(content, ranks, row => row.MaxRank, "rank");
            foreach (var prize in milestones.Cast<BlitzPrize>().Concat(ranks))
            {
                content.Require(content.Pays(prize.RewardData_Id), prize, "a prize must pay something");
            }
        }

        var steps = content.Rows<BlitzMultiplierData>();
        // Only the number of rows is tested: 12 make three full tiers of 4, while 10 leave a tier
        // incomplete.
        if (steps.Count == 0 || steps.Count % Streaks != 0)
            content.Fail("data/contests/blitz.yaml", "multipliers", $"every tier needs streaks 0 to {Streaks - 1}");

        var bands = content.Rows<ArenaRewardData>();
        CheckClimb(content, bands, row => row.RankRequired, "rank");
        foreach (var band in bands)
        {
            content.Require(
                content.Pays(band.RewardData_Id, ArenaShownRewards), band, $"the arena shows {ArenaShownRewards} rewards a band");
        }

        // The count is tested first because an empty list has no last band.
        if (bands.Count == 0 || bands[^1].RankRequired < MetaStateSettings.ArenaPlayerLimit)
            content.Fail("data/contests/arena.yaml", "ranks", $"the bands must reach rank {MetaStateSettings.ArenaPlayerLimit}");
    }

    /// <summary>
    /// Each bound is compared with the row just before it, even if that row failed. Bounds 10, 5, 7
    /// give one breach, at 5, since 7 is above 5. Starting from 0 makes the first bound at least 1.
    /// </summary>
    private static void CheckClimb<T>(CheckedContent content, IReadOnlyList<T> rows, Func<T, int> bound, string what)
        where T : TableRow
    {
        var before = 0;
        foreach (var row in rows)
        {
            content.Require(bound(row) > before, row, $"each step needs a higher {what} than the one before, above 0");
            before = bound(row);
        }
    }
}
