/*
 * Plays one battle setup under consecutive seeds and sums up the outcomes as rates from 0 to 1 and
 * a median length.
 */
using Curavo.Battle.Stages;
using Curavo.Battle.Stages.Play;

namespace Curavo.Tools.Simulation;

/// <summary>How one squad fared in one battle, played over and over.</summary>
public sealed record BattleSeries(double WinRate, double ThreeStarRate, double MedianDays)
{
    public static BattleSeries Play(BattleSetup setup, int battles, int firstSeed)
    {
        var outcomes = Enumerable.Range(firstSeed, battles)
            .Select(seed => BattleSimulation.Run(setup, seed))
            .OrderBy(outcome => outcome.Seconds)
            .ToList();
        // An undecided battle counts as not won. The median needs the sort above, and at least one
        // battle must be played.
        return new BattleSeries(
            outcomes.Average(outcome => outcome.UserWon == true ? 1.0 : 0),
            outcomes.Average(outcome => outcome.Score == StageScore.Star_3 ? 1.0 : 0),
            outcomes[battles / 2].Seconds);
    }
}
