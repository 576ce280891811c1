/*
 * Checks three rules of the Blitz mode with plain numbers and no running game: when a change of
 * power calls for new opponents, how a milestone row rounds its percent, and how many milestones a
 * score has reached.
 */
using Curavo.Game.Modes.Blitz;

namespace Curavo.Game.Tests.Modes;

public sealed class BlitzRuleTests
{
    private static readonly BlitzMilestoneData[] Milestones =
    [
        new() { Milestone = 1, Threshold = 200 }, new() { Milestone = 2, Threshold = 600 },
        new() { Milestone = 3, Threshold = 1000 }, new() { Milestone = 4, Threshold = 2000 },
    ];

    /// <summary>
    /// The tenth is measured from the remembered power, and the bound itself still keeps the
    /// opponents: from 1000, both 900 and 1100 stay. A remembered 0 leaves no margin.
    /// </summary>
    [Theory]
    [InlineData(1000, 1100, false)]
    [InlineData(1000, 900, false)]
    [InlineData(1000, 1100.5f, true)]
    [InlineData(1000, 899, true)]
    [InlineData(0, 1000, true)]
    public void A_squad_keeps_its_opponents_unless_its_power_moved_by_more_than_a_tenth(float remembered, float now, bool reload) =>
        Assert.Equal(reload, BlitzSquadScreen.MustReloadOpponents(remembered, now));

    /// <summary>
    /// 1999 of 2000 is 99.95 percent and must read 99, so a row never claims 100 just short of its
    /// threshold.
    /// </summary>
    [Theory]
    [InlineData(1999, 2000, 99)]
    [InlineData(2000, 2000, 100)]
    [InlineData(0, 200, 0)]
    [InlineData(1, 3, 33)]
    public void A_milestone_row_truncates_its_percent(int score, int threshold, int percent) =>
        Assert.Equal(percent, BlitzMilestoneProgress.RowPercent(score, threshold));

    /// <summary>
    /// A threshold met exactly counts: 600 reaches the second milestone, while 199 misses the first
    /// by one.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(199, 0)]
    [InlineData(600, 2)]
    [InlineData(1500, 3)]
    [InlineData(9000, 4)]
    public void Milestones_reached_are_those_at_or_below_the_score_and_an_unknown_score_reaches_none(int score, int reached) =>
        Assert.Equal(reached, BlitzMilestoneProgress.ReachedCount(Milestones, score));
}
